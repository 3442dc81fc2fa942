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
            case "Left": Press(cam.ButtonLeft); break;
            case "Right": Press(cam.ButtonRight); break;
            case "Down" or "Backspace": Press(cam.ButtonBack); break;
            case "1" or "2" or "3" or "4" or "5" or "6":
                // The item slots, as a click on the slot would select or open it.
                Press(ItemManager.Instance.getItemsArray[key[0] - '1'].RequireComponent<UIButton>());
                break;
            case "C": Press(ui.BtnHeader_Camera); break;
            case "Escape":
                // Leaves whatever page is open, or opens the menu from play.
                foreach (var b in new[] { ui.BtnStart_No, AlbumManager.Instance.BtnAlbum_Back, ui.BtnMenu_Back, ui.BtnEdit_Back, ui.BtnHint_Back, ui.BtnMap_Back, ui.BtnMemo_Close, ui.BtnHeader_Menu })
                    if (Press(b)) break;
                break;
        }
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
