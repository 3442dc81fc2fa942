using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The desktop keys: each presses the button a player would click, and only while that button could be clicked.</summary>
public sealed class GameKeys : Component
{
    public override void Start() => Scene.KeyPressed += OnKey;

    private void OnKey(string key)
    {
        // A key must not slip past the input block that stops the clicks.
        if (BlockPanel.Instance.IsUp) return;
        var cam = CameraManager.Instance;
        var ui = UIManager.Instance;
        switch (key)
        {
            case "Left" or "PadLB": Press(cam.ButtonLeft); break;
            case "Right" or "PadRB": Press(cam.ButtonRight); break;
            case "Down" or "Backspace": Press(cam.ButtonBack); break;
            // The gamepad's B is Back; where no Back arrow is shown it leaves the open page, as Escape does.
            case "PadB":
                if (!Press(cam.ButtonBack)) LeavePage(ui, openMenu: false);
                break;
            case "Escape" or "PadStart": LeavePage(ui, openMenu: true); break;
            case "R": Press(ui.BtnHeader_Reveal); break;
        }
    }

    // Leaves whatever page is open, or opens the menu from play.
    private void LeavePage(UIManager ui, bool openMenu)
    {
        if (Press(ui.BtnStart_No) || Press(ui.BtnMenu_Back) || Press(ui.BtnEdit_Back) || Press(ui.BtnHint_Back) || Press(ui.BtnMemo_Close)) return;
        if (openMenu) Press(ui.BtnHeader_Menu);
    }

    private bool Press(UIButton button)
    {
        if (!button.gameObject.activeInHierarchy || !button.interactable) return false;
        var c = button.gameObject.RequireComponent<UIElement>().ScreenRect.Center;
        if (Scene.Canvas?.HitTest(c.X, c.Y)?.ClickTarget != button) return false;
        button.Click();
        return true;
    }
}
