using System.Globalization;
using System.Text;
using LittleTown.Engine;
using LittleTown.Game;

namespace LittleTown.Tests.Screens;

/// <summary>The fades and the rebuild behind the white run by the game clock: every frame rate sees the same thing at the same time.</summary>
public sealed class FadeClockTests
{
    public static readonly int[] Rates = [10, 30, 60, 144];

    // The ways into play that rebuild the town behind the white, each from the record that leads to it.
    private static readonly Dictionary<string, Action<GameFixture>> Entries = new()
    {
        ["continue"] = g =>
        {
            Saved(g, d =>
            {
                foreach (var f in typeof(GameData).GetFields().Where(f => f.FieldType == typeof(bool) && f.Name.StartsWith("isClear")))
                    f.SetValue(d, true);
                d.isClear = d.isClearAll = d.isOmake = false;
                d.isGetReader = d.isGetDriver = true;
                d.getItems = "Driver;";
            });
            g.UI.BtnTitle_Continue.Click();
        },
        ["title bonus"] = g =>
        {
            Saved(g, d => { d.isClearAll = d.isClear = true; d.OmakeCnt = 3; });
            g.UI.BtnTitle_Omake.Click();
        },
        ["ending bonus"] = g =>
        {
            g.StartNewGame();
            g.Settle();
            ClearManager.Instance.Escape();
            g.Settle();
            ClearManager.Instance.ToOmake.Click();
        },
    };

    public static TheoryData<string, int> EntriesAtRates()
    {
        var data = new TheoryData<string, int>();
        foreach (var entry in Entries.Keys)
            foreach (int fps in Rates) data.Add(entry, fps);
        return data;
    }

    private static void Saved(GameFixture g, Action<GameData> edit)
    {
        edit(g.Data);
        SaveLoadSystem.Instance.Save();
        g.Host.Restart();
        g.Host.Frame();
    }

    // What a player sees of the town: the viewpoint, the bar and every object of the world shown or hidden.
    private static string Town(GameFixture g)
    {
        var sb = new StringBuilder();
        sb.Append(g.Camera.CurrentPositionName).Append('|').Append(string.Join(",", GameProbe.BarPictures())).Append('|');
        var stack = new Stack<Transform>();
        stack.Push(g.World.Root.Transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            sb.Append(t.GameObject.activeSelf ? '1' : '0');
            foreach (var c in t.Children) stack.Push(c);
        }
        return sb.ToString();
    }

    [Theory]
    [MemberData(nameof(EntriesAtRates))]
    public void The_town_is_set_up_and_rebuilt_only_in_frames_that_show_full_white(string entry, int fps)
    {
        using var g = new GameFixture(fps: fps);
        // The entry's own preparation may change the town; what counts is from the tap on.
        Entries[entry](g);
        var fade = FadeManager.Instance;
        string before = Town(g);
        int changes = 0;
        double from = g.Scene.Clock.Time;
        while (g.Scene.Clock.Time - from < 6.0)
        {
            g.Host.Frame();
            var now = Town(g);
            if (now == before) continue;
            changes++;
            Assert.True(fade.Panel.activeSelf && fade.fade.alpha == 1f,
                $"{entry} at {fps} fps: the town changed at {g.Scene.Clock.Time - from:0.###} s with the white at {(fade.Panel.activeSelf ? fade.fade.alpha : 0f):0.###}");
            before = now;
        }
        Assert.True(changes > 0, $"{entry} at {fps} fps: the town never changed");
        Assert.False(fade.Panel.activeSelf);
        Assert.Equal("Room1Start", g.Camera.CurrentPositionName);
    }

    private static readonly string[] TwoViews = ["Car", "Board"];

    // The fades, each started in a game at rest, with the marks where a frame stops (read from the fade's own timeline);
    // what each shows is sampled every frame.
    private static readonly Dictionary<string, (Action<GameFixture> Start, Func<double[]> Holds, double Seconds)> Fades = new()
    {
        ["start fade and story"] = (g => g.UI.BtnTitle_Start.Click(), () => [UIManager.Instance.FadeStart()[UIManager.FullWhite]], 7.5),
        ["fade-move over two viewpoints"] = (g => { g.StartNewGame(); g.Settle(); FadeManager.Instance.FadeChangePositon(TwoViews); },
            () => [.. Enumerable.Range(0, 2).Select(i => FadeManager.Instance.FadeMove(TwoViews)[FadeManager.JumpMark(i)])], 3.5),
        ["mid-game story"] = (g => { g.StartNewGame(); g.Settle(); g.UI.MidStory(); }, () => [], 3.5),
        ["ending flash"] = (g => { g.StartNewGame(); g.Settle(); ClearManager.Instance.DelayFade(); }, () => [], 7.5),
        ["ending buttons"] = (g => { g.StartNewGame(); g.Settle(); ClearManager.Instance.DelayFadeBtn(); }, () => [], 5.0),
    };

    public static TheoryData<string, int> FadesAtRates()
    {
        var data = new TheoryData<string, int>();
        foreach (var fade in Fades.Keys)
            foreach (int fps in Rates.Where(r => r != 60)) data.Add(fade, fps);
        return data;
    }

    private static string Shown(GameFixture g)
    {
        var f = FadeManager.Instance;
        var ui = g.UI;
        var c = ClearManager.Instance;
        string A(GameObject go, UIImage img) => go.activeSelf ? img.alpha.ToString("R", CultureInfo.InvariantCulture) : "-";
        var story = ui.StoryPanel.RequireComponent<UIImage>();
        var shownStory = ui.StoryPictures.FirstOrDefault(p => p.gameObject.activeSelf);
        return $"fade {A(f.Panel, f.fade)} at {g.Camera.CurrentPositionName}; story {A(ui.StoryPanel, story)} {shownStory?.alpha.ToString("R", CultureInfo.InvariantCulture)};"
               + $" white {A(c.White.gameObject, c.White)}; button {A(c.ToOmake.gameObject, c.ToOmake.gameObject.RequireComponent<UIImage>())}; block {GameProbe.BlockState()}";
    }

    // Each frame's time from the start of the fade, and what it showed.
    private static List<(double At, string Shown)> Record(string name, int fps, out double[] holds)
    {
        using var g = new GameFixture(fps: fps);
        var (start, holdsOf, seconds) = Fades[name];
        start(g);
        holds = holdsOf();
        double from = g.Scene.Clock.Time;
        var seen = new List<(double, string)> { (0, Shown(g)) };
        while (g.Scene.Clock.Time - from < seconds)
        {
            g.Host.Frame();
            seen.Add((g.Scene.Clock.Time - from, Shown(g)));
        }
        return seen;
    }

    [Theory]
    [MemberData(nameof(FadesAtRates))]
    public void A_fade_shows_at_every_rate_what_it_shows_at_sixty_frames_a_second_at_the_same_time(string fade, int fps)
    {
        var reference = Record(fade, 60, out _);
        var seen = Record(fade, fps, out var holds);
        Assert.All(holds, h => Assert.Contains(reference, r => Math.Abs(r.At - h) < 1e-9));
        double previous = -1;
        foreach (var (at, shown) in seen)
        {
            // A frame that reaches a hold shows the hold; any other the sixtieth of a second it falls in.
            double when = holds.Where(h => h > previous + 1e-9 && h <= at + 1e-9).DefaultIfEmpty(at).Min();
            var expected = reference.Last(r => r.At <= when + 1e-9);
            Assert.True(expected.Shown == shown,
                $"{fade} at {fps} fps, {at:0.####} s: {shown}\n  at 60 fps, {expected.At:0.####} s: {expected.Shown}");
            previous = at;
        }
    }
}
