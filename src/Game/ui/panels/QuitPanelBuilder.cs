using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The quit question over the title: a card with the question and Yes and No.</summary>
public static class QuitPanelBuilder
{
    public static void Build(GameObject root, UIManager ui, LocalizeManager localize)
    {
        var lang = localize.Lang;
        var panel = PanelKit.HiddenPanel(root, "QuitPanel");
        ui.QuitPanel = panel;
        // The veil takes the clicks meant for the title behind it.
        PanelKit.Veil(panel, 0.55f).raycastTarget = true;
        var card = UiKit.Image(panel, "QuitPanel.Card", new Vector2(0, 0), new Vector2(600, 360), UiKit.Paper.WithAlpha(0.98f), corner: 36f);
        card.raycastTarget = true;
        UiKit.Text(card.gameObject, "QuitPanel.Question", Notices.QuitQuestion[lang], new Vector2(0, 70), new Vector2(540, 120), 40f,
            UiKit.Ink, bold: true);
        ui.BtnQuit_Yes = UiKit.Button(card.gameObject, "BtnQuit_Yes", Notices.Yes[lang], new Vector2(-135, -85), new Vector2(230, 96),
            Color4.Hex("#8A8178"));
        ui.BtnQuit_No = UiKit.Button(card.gameObject, "BtnQuit_No", Notices.No[lang], new Vector2(135, -85), new Vector2(230, 96));
    }
}
