using LittleTown.Engine;

namespace LittleTown.Game;

public sealed partial class QuitSweep
{
    /// <summary>One launch of the game on its own data folder, played piece by piece by play-script lines.</summary>
    private sealed class Session
    {
        private PlayRunner? _runner;
        private readonly List<Exception> _loose = new();

        public HeadlessHost Host { get; }
        public string Dir { get; }

        public Session(GameOptions options, string dir)
        {
            Dir = dir;
            Host = new HeadlessHost(options with { DataDir = dir, Headless = true }, Sink);
        }

        private void Sink(Exception ex)
        {
            if (_runner != null) _runner.Capture(ex); else _loose.Add(ex);
        }

        public Scene Scene => Host.Scene;

        /// <summary>The player quits and launches the game again.</summary>
        public void Relaunch()
        {
            _runner = null;
            Host.Restart();
        }

        /// <summary>
        /// Plays lines (numbered by their place in the list; blank ones are skipped). After each frame <paramref name="afterFrame"/>
        /// is told the line and how many of its frames ran; it returns true to stop there. Returns the failure, if any,
        /// and whether play stopped early.
        /// </summary>
        public (string? Failure, bool Stopped) Play(string name, IReadOnlyList<string> lines,
            Func<ScriptLine, int, bool>? afterFrame = null, Action<ScriptLine>? starting = null, Action<ScriptLine>? passed = null)
        {
            var output = new StringWriter();
            var runner = new PlayRunner(new HeadlessDriver(Host), name, lines, output) { EndsQuietly = true };
            foreach (var ex in _loose) runner.Capture(ex);
            _loose.Clear();
            ScriptLine? line = null;
            int frames = 0;
            runner.LineStarting = l => { line = l; frames = 0; starting?.Invoke(l); };
            runner.LinePassed = passed;
            _runner = runner;
            try
            {
                foreach (var _ in runner.Execute())
                {
                    Host.Frame();
                    frames++;
                    if (afterFrame != null && line != null && afterFrame(line, frames)) return (null, true);
                }
            }
            finally
            {
                _runner = null;
            }
            return (runner.ExitCode == 0 ? null : runner.Failure ?? output.ToString(), false);
        }

        /// <summary>What is running, with its times: two moments with the same signature are the same moment.</summary>
        public string Signature() => string.Join(" | ", GameProbe.Busy(Scene));

        public Dictionary<string, string> Record()
        {
            var data = SaveLoadSystem.Instance.gameData;
            var record = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var name in GameDataJson.MemberNames) record[name] = GameDataJson.MemberJson(data, name);
            return record;
        }

        public Look Look()
        {
            var record = Record();
            return new Look(
                CameraManager.Instance?.CurrentPositionName ?? "",
                ItemManager.Instance.SelectItem,
                Shown("GamePanel"),
                Shown("StoryPanel"),
                ItemManager.Instance.ItemPanel.activeInHierarchy,
                Panels(),
                record);
        }

        /// <summary>The shown panels a launch could have to bring back, other than the item view and the passing fade and block.</summary>
        public string Panels() => string.Join(",", GameProbe.Panels(Scene)
            .Where(p => p.activeInHierarchy && p.Name is not ("ItemPanel" or "Fade.Panel" or "BlockPanel.Panel"))
            .Select(p => p.Name));

        public bool Shown(string name) => Scene.Find(name)?.activeInHierarchy == true;

        public bool Interactable(string name) =>
            Scene.Find(name) is { activeInHierarchy: true } go && go.GetComponent<UIButton>() is { interactable: true };

        /// <summary>Every file of the data folder, by its path inside it, in a fixed order.</summary>
        public List<(string Name, byte[] Bytes)> Files() =>
            Directory.GetFiles(Dir, "*", SearchOption.AllDirectories)
                .Select(f => Path.GetRelativePath(Dir, f))
                .OrderBy(f => f, StringComparer.Ordinal)
                .Select(f => (f, File.ReadAllBytes(Path.Combine(Dir, f))))
                .ToList();

        public byte[]? SaveOnDisk()
        {
            var path = Path.Combine(Dir, SaveLoadSystem.FileName);
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
    }

    /// <summary>What a player has in front of them before a line: the viewpoint, the selected item, what is open, the record.</summary>
    private sealed record Look(string View, string Selected, bool InPlay, bool Story, bool ItemView, string Panels, Dictionary<string, string> Record)
    {
        /// <summary>A launch can come back here: playing in the town, with no story or item shown large.</summary>
        public bool Enterable => InPlay && !Story && !ItemView;
    }
}
