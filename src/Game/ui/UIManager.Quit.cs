using LittleTown.Engine;

namespace LittleTown.Game;

// The question Escape asks on the title: quit the game, or stay.
public sealed partial class UIManager
{
    public GameObject QuitPanel = null!;
    public UIButton BtnQuit_Yes = null!;
    public UIButton BtnQuit_No = null!;

    /// <summary>Whether the title is up and free to take a click, so that Escape may ask to quit.</summary>
    public bool TitleIsOpen => TitlePanel.activeInHierarchy && !QuitPanel.activeSelf && !BlockPanel.Instance.IsUp;

    public void AskQuit()
    {
        Audio.SoundSE("TapUIBtn");
        QuitPanel.SetActive(true);
    }

    public void OnTapQuitYes()
    {
        Audio.SoundSE("TapUIBtn");
        // Everything is already saved as it happens: there is nothing to write on the way out.
        Scene.Platform.Quit();
    }

    public void OnTapQuitNo()
    {
        Audio.SoundSE("TapUIBtn");
        QuitPanel.SetActive(false);
    }

    private void WireQuit()
    {
        BtnQuit_Yes.AddListener(OnTapQuitYes);
        BtnQuit_No.AddListener(OnTapQuitNo);
    }
}
