using System.Text;
using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Random play for soak testing: random clicks, buttons and taps with short waits, checking the game's invariants every frame.</summary>
public sealed class Monkey
{
    private readonly IGameDriver _driver;
    private readonly double _seconds;
    private readonly int _seed;
    private readonly Random _random;
    private readonly TextWriter _out;
    private readonly List<Exception> _thrown = new();
    private readonly Queue<string> _lastClicks = new();
    private int _clicks;
    private long _frames;
    private int _idleUp;
    private int _spent;

    public int ExitCode { get; private set; } = 1;

    public Monkey(IGameDriver driver, double seconds, int seed, TextWriter output)
    {
        _driver = driver;
        _seconds = seconds;
        _seed = seed;
        _random = new Random(seed);
        _out = output;
    }

    /// <summary>Give this to the game as its exception sink.</summary>
    public void Capture(Exception ex) => _thrown.Add(ex);

    private Scene Scene => _driver.Game.Scene;

    /// <summary>Each item yielded asks the driver to run one frame.</summary>
    public IEnumerable<bool> Execute()
    {
        long total = (long)Math.Ceiling(_seconds * _driver.Game.Options.Fps);
        while (_frames < total)
        {
            // A monkey that found the way to quit launches the game again, as a player would.
            if (_driver.HasQuit)
            {
                _driver.Restart();
                Remember("restart after quitting");
            }
            Act();
            int wait = 1 + _random.Next(_random.Next(4) == 0 ? 90 : 12);
            for (int i = 0; i < wait && _frames < total; i++)
            {
                yield return true;
                _frames++;
                var broken = Check();
                if (broken != null)
                {
                    _out.WriteLine($"monkey: {broken}; seed {_seed}, after {_clicks} clicks, {_frames} frames; last clicks: {string.Join(" | ", _lastClicks)}");
                    yield break;
                }
            }
        }
        _out.WriteLine($"monkey: {_clicks} clicks, {_frames} frames, seed {_seed}, ok ({_spent} items spent from the middle of the bar)");
        ExitCode = 0;
    }

    private void Act()
    {
        var scene = Scene;
        int w = scene.Platform.ScreenWidth, h = scene.Platform.ScreenHeight;
        string what;
        float x, y;
        // Now and then a key, or odd text into a focused field, as a player's keyboard would send them.
        if (_random.Next(6) == 0)
        {
            if (scene.Canvas?.Focused != null && _random.Next(2) == 0)
            {
                var text = OddTexts[_random.Next(OddTexts.Length)];
                scene.Input.Text(text);
                Remember($"text \"{text.Replace("\n", "\\n")}\"");
            }
            else
            {
                var key = Keys[_random.Next(Keys.Length)];
                scene.Input.Key(key);
                Remember("key " + key);
            }
            return;
        }
        // Now and then an item spent from the middle of the bar, as a puzzle takes the one it needs: the items after it move up.
        if (_random.Next(30) == 0 && SpendFromTheMiddle()) return;
                // Now and then the other things a mouse does: a right click, the wheel, or a press dragged off before it is let go.
        if (_random.Next(12) == 0)
        {
            (x, y) = (_random.Next(w), _random.Next(h));
            switch (_random.Next(3))
            {
                case 0: scene.Input.RightClick(x, y); Remember($"right click at ({x:0}, {y:0})"); break;
                case 1: scene.Input.Wheel(x, y, _random.Next(2) == 0 ? 1 : -1); Remember($"wheel at ({x:0}, {y:0})"); break;
                default:
                    float x2 = _random.Next(w), y2 = _random.Next(h);
                    scene.Input.Press(x, y);
                    scene.Input.Release(x2, y2);
                    Remember($"press at ({x:0}, {y:0}), release at ({x2:0}, {y2:0})");
                    break;
            }
            return;
        }
        switch (_random.Next(3))
        {
            case 0:
                // Buttons, slots and action buttons alike.
                var buttons = scene.ComponentsOf<UIButton>().Where(b => b.gameObject.activeInHierarchy && b.interactable).ToList();
                if (buttons.Count == 0) goto default;
                var button = buttons[_random.Next(buttons.Count)];
                var c = button.gameObject.RequireComponent<UIElement>().ScreenRect.Center;
                (x, y, what) = (c.X, c.Y, "button " + button.name);
                break;
            case 1:
                var taps = scene.ComponentsOf<TapCollider>().Where(t => t.gameObject.activeInHierarchy && t.Area.Pickable).ToList();
                if (taps.Count == 0) goto default;
                var target = taps[_random.Next(taps.Count)];
                if (TapFinder.PixelFor(scene, target) is not { } p) goto default;
                (x, y, what) = (p.X, p.Y, $"tap {target.GetType().Name} {target.AutomationKey}");
                break;
            default:
                (x, y) = (_random.Next(w), _random.Next(h));
                what = "click";
                break;
        }
        scene.Input.Click(x, y);
        _clicks++;
        Remember($"{what} at ({x:0}, {y:0})");
    }

    private bool SpendFromTheMiddle()
    {
        var items = ItemManager.Instance;
        if (!UIManager.Instance.GamePanel.activeInHierarchy || BlockPanel.Instance.IsUp || items.ItemPanel.activeInHierarchy) return false;
        var held = GameProbe.BarPictures();
        if (held.Count < 3) return false;
        var middle = held[1 + _random.Next(held.Count - 2)];
        items.ChangeSelect(middle);
        items.UseItem();
        _spent++;
        Remember($"spend {middle} from the middle of [{string.Join(' ', held)}]");
        return true;
    }

    private static readonly string[] Keys = { "Left", "Right", "Down", "Backspace", "Escape", "Enter", "Delete", "Home", "End", "F5",
        "Space", "Up", "Ctrl+A", "Ctrl+Z", "Ctrl+Y", "Shift+Left", "Tab", "Shift+Tab", "R", "C", "1", "2", "6",
        "PadA", "PadB", "PadStart", "PadUp", "PadRight", "PadLB" };

    private static readonly string[] OddTexts =
    {
        "4:23", "時計は4時23分", "咖啡 카페 café", "\n", "\r\n", "\t", "😀👍🏽", "\ud83d", "\ude00", "\u0000\u0007", "\"}{\\",
        "e\u0301", new string('x', 300),
    };

    private void Remember(string what)
    {
        _lastClicks.Enqueue($"{what} in {CameraManager.Instance.CurrentPositionName}");
        if (_lastClicks.Count > 8) _lastClicks.Dequeue();
    }

    // The invariants a player relies on, checked after every frame.
    private string? Check()
    {
        if (_thrown.Count > 0) return $"the game threw {_thrown[0].GetType().Name}: {_thrown[0].Message}\n{_thrown[0].StackTrace}";
        var save = SaveLoadSystem.Instance;
        if (File.Exists(save.SaveDataPath))
        {
            var onDisk = File.ReadAllBytes(save.SaveDataPath);
            var record = GameDataJson.FileBytes(save.gameData);
            if (!onDisk.AsSpan().SequenceEqual(record))
                return "the save file differs from the record: " + Encoding.UTF8.GetString(onDisk).Trim();
        }
        else return "the save file is missing";
        // The bar's rules hold while the game shows it; at the title the record keeps items the empty bar does not show.
        if (UIManager.Instance.GamePanel.activeInHierarchy && !UIManager.Instance.TitlePanel.activeInHierarchy
            && GameProbe.BarProblem() is { } bar) return "the item bar is wrong: " + bar;
        // The block may stay up for a frame between two steps, never while nothing is running.
        bool idleUp = BlockPanel.Instance.Panel.activeInHierarchy && Scene.Scheduler.PendingCount == 0 && Scene.Tweens.RunningCount == 0;
        _idleUp = idleUp ? _idleUp + 1 : 0;
        if (_idleUp > 2) return "the input block is up while nothing is running";
        return null;
    }

    /// <summary>Runs the monkey on the headless host; returns the exit code.</summary>
    public static int RunHeadless(GameOptions options, TextWriter output)
    {
        Monkey? monkey = null;
        var early = new List<Exception>();
        var host = new HeadlessHost(options, ex => { if (monkey != null) monkey.Capture(ex); else early.Add(ex); });
        monkey = new Monkey(new HeadlessDriver(host), options.MonkeySeconds ?? 60, options.Seed, output);
        foreach (var ex in early) monkey.Capture(ex);
        foreach (var _ in monkey.Execute()) host.Frame();
        return monkey.ExitCode;
    }
}
