using LittleTown.Engine;
using LittleTown.Game;
using LittleTown.Tests.Town;

namespace LittleTown.Tests.Ending;

/// <summary>The hunt's reward, the twenty dolls on the veranda, is seen whole between the ending's banner and its buttons on every
/// kind of screen: the last picture of the hunt must show what the player found.</summary>
public sealed class RewardFramingTests
{
    [Theory]
    [MemberData(nameof(FramingTests.Screens), MemberType = typeof(FramingTests))]
    public void The_twenty_dolls_stand_whole_below_the_banner_and_above_the_buttons(int width, int height)
    {
        using var g = new GameFixture(width, height);
        g.StartNewGame();
        g.Settle();
        ClearManager.Instance.Escape();
        g.Settle();
        g.UI.BtnClear_Omake.Click();
        g.Settle();
        g.UI.BtnStory_Close.Click();
        g.Host.Frame();
        ClearManager.Instance.EscapeOmake();
        g.Settle();
        Assert.Equal("End_Omake", g.Camera.CurrentPositionName);

        // The banner is a unit square the ending's bounce scales up, about its centre.
        var banner = ClearManager.Instance.ClearImage;
        var unit = Rect(banner.gameObject);
        float top = unit.Center.Y + unit.Height * banner.transform.localScale.Y / 2;
        float bottom = new[] { g.UI.BtnClear_OtherApp2, g.UI.BtnClear_X, g.UI.BtnClear_LINE, g.UI.BtnClear_Title }
            .Where(b => b.gameObject.activeInHierarchy).Min(b => Rect(b.gameObject).Y);
        var problems = new List<string>();
        for (int k = 1; k <= 20; k++)
        {
            var doll = g.Object($"House1.LinedDoll{k}");
            Assert.True(doll.activeInHierarchy, doll.Name);
            var r = ScreenFrame.Covered(g.Scene, doll);
            if (r is not { } c || c.X < 0 || c.Max.X > width || c.Y < top || c.Max.Y > bottom)
                problems.Add($"{doll.Name} covers {(r is { } x ? $"x {x.X:0}..{x.Max.X:0}, y {x.Y:0}..{x.Max.Y:0}" : "a place behind the eye")}; " +
                             $"the band between banner and buttons is y {top:0}..{bottom:0}");
        }
        Assert.True(problems.Count == 0, $"at {width}x{height}:\n" + string.Join("\n", problems));
    }

    private static Rect Rect(GameObject go) => go.RequireComponent<UIElement>().ScreenRect;
}
