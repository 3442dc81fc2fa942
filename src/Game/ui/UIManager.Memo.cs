namespace LittleTown.Game;

// Opening and closing the memo; the text itself belongs to the memo's manager.
public sealed partial class UIManager
{
    public void OnTapHeadMemo()
    {
        Audio.SoundSE("TapUIBtn");
        GamePanel.SetActive(false);
        MemoPanel.SetActive(true);
    }

    public void OnTapMemoClose()
    {
        Audio.SoundSE("TapUIBtn");
        // A closed memo takes no more typing.
        if (Scene.Canvas is { } canvas && canvas.Focused == MemoManager.Instance.Memo) canvas.Focused = null;
        MemoPanel.SetActive(false);
        GamePanel.SetActive(true);
    }
}
