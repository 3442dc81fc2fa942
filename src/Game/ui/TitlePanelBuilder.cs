/*
 * Builds the title panel on the canvas and hands it, with its three buttons, to the UIManager,
 * whose other methods show the panel again on the way back from play and switch its buttons on or
 * off. The words are picked once, while building.
 */
using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>The title screen: the game's name, the three entry buttons and the languages it speaks.</summary>
public static class TitlePanelBuilder
{
    /// <summary>
    /// Build indexes this table directly, so a language without a row here throws
    /// KeyNotFoundException before any panel is made.
    /// </summary>
    private static readonly Dictionary<Language, (string Name, string Start, string Continue, string Bonus)> Words = new()
    {
        [Language.Japanese] = ("リトルタウン脱出", "はじめから", "つづきから", "おまけ"),
        [Language.Chinese] = ("逃离小镇", "开始游戏", "继续游戏", "特别篇"),
        [Language.Korean] = ("리틀 타운 탈출", "처음부터", "이어하기", "보너스"),
        [Language.English] = ("Little Town Escape", "New Game", "Continue", "Bonus"),
    };

    public static void Build(GameObject canvas, UIManager ui, Language lang)
    {
        var w = Words[lang];
        var panel = UiKit.Panel(canvas, "TitlePanel");
        ui.TitlePanel = panel;

        var card = UiKit.Image(panel, "Title", new Vector2(0, 440), new Vector2(620, 300), UiKit.Paper.WithAlpha(0.92f), corner: 36f);
        // The card is only a backdrop and takes no pointer hits.
        card.raycastTarget = false;
        UiKit.Text(card.gameObject, "Title.Name", w.Name, new Vector2(0, 40), new Vector2(600, 120), 54f, UiKit.Ink, bold: true);
        // The same line in every language, so it is not in the table.
        UiKit.Text(card.gameObject, "Title.Languages", "日本語 · 中文 · 한국어 · English", new Vector2(0, -70), new Vector2(580, 50), 28f,
            UiKit.Ink.WithAlpha(0.7f));

        ui.BtnTitle_Start = UiKit.Button(panel, "BtnTitle_Start", w.Start, new Vector2(0, -290), new Vector2(400, 72));
        ui.BtnTitle_Continue = UiKit.Button(panel, "BtnTitle_Continue", w.Continue, new Vector2(0, -450), new Vector2(400, 72));
        ui.BtnTitle_Omake = UiKit.Button(panel, "BtnTitle_Omake", w.Bonus, new Vector2(0, -630), new Vector2(400, 72),
            fill: Color4.Hex("#6C8C5A"));
    }
}
