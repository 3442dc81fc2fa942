using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The desktop keys: each presses the button a player would click, and only while that button could be clicked.</summary>
public sealed class GameKeys : Component
{
    /// <summary>How far the story's Close button has faded in before a key may close the story: a key never presses
    /// what the player cannot yet see.</summary>
    public const float StoryCloseShownAlpha = 0.5f;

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
            case "1" or "2" or "3" or "4" or "5" or "6":
                // The item slots, as a click on the slot would select or open it.
                Press(ItemManager.Instance.getItemsArray[key[0] - '1'].RequireComponent<UIButton>());
                break;
            case "C": Press(ui.BtnHeader_Camera); break;
            case "R": Press(ui.BtnHeader_Reveal); break;
            case "Enter" or "Space":
                // With the focus ring on something, these keys click that instead.
                if (KeyFocus.Instance.Current == null) PressStoryClose(ui);
                break;
            // The gamepad's B is Back; where no Back arrow is shown it leaves the open page, as Escape does.
            case "PadB":
                if (!Press(cam.ButtonBack) && !PressStoryClose(ui)) LeavePage(ui, openMenu: false);
                break;
            case "Escape" or "PadStart":
                if (PressStoryClose(ui) || LeavePage(ui, openMenu: true)) break;
                // On the title, Escape asks whether to quit.
                if (ui.TitleIsOpen && ui.BtnTitle_Start.CanBeClicked) ui.AskQuit();
                break;
            case "Ctrl+Z" or "Ctrl+Y" or "Ctrl+Shift+Z":
                // The memo's text still undoes after a click elsewhere on its page (the trash button) took the caret away.
                if (!ui.BtnMemo_Close.CanBeClicked) break;
                var memo = MemoManager.Instance.Memo;
                if (key == "Ctrl+Z" ? memo.Undo() : memo.Redo()) Scene.Canvas!.Focused = memo;
                break;
        }
    }

    private bool PressStoryClose(UIManager ui)
    {
        var close = ui.BtnStory_Close;
        if (close.gameObject.RequireComponent<UIImage>().color.A < StoryCloseShownAlpha) return false;
        return Press(close);
    }

    // Leaves whatever page is open (the innermost first), or opens the menu from play.
    private bool LeavePage(UIManager ui, bool openMenu)
    {
        foreach (var b in new[] { ui.BtnQuit_No, ui.BtnStart_No, AlbumManager.Instance.BtnAlbum_Back, ui.BtnMenu_Back, ui.BtnEdit_Back,
                     ui.BtnHint_Back, ui.BtnMap_Back, ui.BtnMemo_Close })
            if (Press(b)) return true;
        // The large item view is left as Back leaves it, before the menu opens over it.
        if (ItemManager.Instance.ItemPanel.activeInHierarchy && Press(CameraManager.Instance.ButtonBack)) return true;
        return openMenu && Press(ui.BtnHeader_Menu);
    }

    private bool Press(UIButton button)
    {
        if (!button.CanBeClicked) return false;
        button.Click();
        return true;
    }
}
