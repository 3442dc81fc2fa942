/*
 * Lays out each hint text in the game's own fonts and compares its height with the card behind it.
 * A game is started at the given window size, the label and card rectangles are taken from its
 * scene, and the texts are read straight from the two resources. Misfits over the languages,
 * modes, steps and levels are gathered and reported in one failure at the end.
 */
using LittleTown.Desktop;
using LittleTown.Engine;
using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Hints;

/// <summary>Every hint level as shipped fits the card it is drawn on: the text neither scrolls nor shrinks, so a longer hint
/// would run over the card's edge into the next caption.</summary>
public sealed class HintFitTests
{
    private static readonly FileResources Assets = new(FileResources.LocateAssets());

    [Theory]
    [MemberData(nameof(HintTitleTests.Screens), MemberType = typeof(HintTitleTests))]
    public void Every_level_fits_its_box_in_every_language(int width, int height)
    {
        using var game = new GameFixture(width, height);
        var hints = HintManager.Instance;
        var boxes = new[] { hints.HintTxt1, hints.HintTxt2, hints.HintTxt3 };
        var cards = new[] { hints.TxtObject1, hints.TxtObject2, hints.TxtObject3 };
        // The rectangles below are in screen pixels, so the font size has to be multiplied by this
        // factor too; unscaled, the text would wrap and stand as if for another window.
        float scale = game.Scene.Canvas!.ScaleFactor;
        var fonts = Path.Combine(FileResources.LocateAssets(), "fonts");
        var faults = new List<string>();
        foreach (var lang in Enum.GetValues<Language>())
        {
            using var library = FontLibrary.Load(fonts, lang);
            foreach (var (path, steps) in HintResourceTests.Modes().Select(m => ((string)m[0], (int[])m[1])))
            {
                var data = new HintData();
                HintLoad.Fill(data, Assets.LoadText(path)!);
                foreach (int step in steps)
                    for (int level = 1; level <= 3; level++)
                    {
                        var box = boxes[level - 1];
                        var rect = box.gameObject.RequireComponent<UIElement>().ScreenRect;
                        var card = cards[level - 1].RequireComponent<UIElement>().ScreenRect;
                        var text = HintManager.Repl(data.For(lang).Text(level, step));
                        var layout = new TextLayout();
                        layout.Build(text, library.Get(box.bold, box.fontSize * scale), rect.Width);
                        // The wrapping width came from the text box, but the limit is the card's
                        // height. Half a pixel of excess is let through: on a card of 200, a
                        // layout of 200.4 passes and 200.6 is a fault.
                        if (layout.Height > card.Height + 0.5f)
                            faults.Add($"{lang} {path} step {step} level {level}: {layout.Lines.Count} lines, " +
                                $"{layout.Height:0} px on a card of {card.Height:0}: \"{text}\"");
                    }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
