using System.Diagnostics;
using LittleTown.Desktop;
using LittleTown.Game;

var sinceStart = Stopwatch.StartNew();
var (options, error) = CommandLine.Parse(args);
if (options == null)
{
    Console.Error.WriteLine($"LittleTown: {error}");
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
return Launcher.Run(options, sinceStart);

namespace LittleTown.Desktop
{
    /// <summary>Starts the mode the command line asked for: headless, play script, benchmark or the window.</summary>
    internal static class Launcher
    {
        public static int Run(GameOptions options, Stopwatch sinceStart)
        {
            // One game per data folder: a second one would write its stale record over the first one's progress.
            var folder = options.DataDir ?? CommandLine.DefaultDataDir();
            using var folderLock = DataFolderLock.Take(folder);
            if (folderLock == null)
            {
                Console.Error.WriteLine($"LittleTown: {DataFolderLock.Refusal(folder)}");
                return 1;
            }
            return RunMode(options, sinceStart);
        }

        private static int RunMode(GameOptions options, Stopwatch sinceStart)
        {
            if (options.Headless)
            {
                // The picture modes draw: without a window they are a wrong command line, answered as the parser does.
                if (options.ShotsDir != null || options.BenchViews)
                {
                    Console.Error.WriteLine($"LittleTown: {(options.ShotsDir != null ? "--shots" : "--bench-views")} draws the viewpoints, so it needs the window: leave out --headless");
                    Console.Error.WriteLine(CommandLine.Usage);
                    return 2;
                }
                if (options.Bench)
                {
                    Bench.Run(Console.Out);
                    return 0;
                }
                // QA automation on the virtual clock: the play-script runner owns the headless loop.
                if (options.PlayScript != null) return PlayRunner.RunHeadless(options, Console.Out);
                if (options.QuitSweep != null) return Game.QuitSweep.RunHeadless(options, options.QuitSweep, Console.Out);
                if (options.MonkeySeconds != null) return Monkey.RunHeadless(options, Console.Out);
                return SmokeRun(options);
            }
            if (options.QuitSweep != null) return Game.QuitSweep.RunHeadless(options, options.QuitSweep, Console.Out);
            if (options.MonkeySeconds != null) return MonkeyInWindow(options, sinceStart);
            if (options.PlayScript != null) return PlayInWindow(options, sinceStart);
            if (options.ShotsDir != null) return Shots(options, sinceStart);
            if (options.BenchViews) return BenchViews(options, sinceStart);
            if (options.Bench) return FullBench.Run(options, sinceStart, (o, prepare) => Window(o, null, sinceStart, prepare));
            return Window(options, null, sinceStart, null);
        }

        // One second of game time with no window: the game starts, runs and ends cleanly, or says what it threw.
        private static int SmokeRun(GameOptions options)
        {
            var errors = new ErrorLog(options.DataDir ?? CommandLine.DefaultDataDir(), Console.Error);
            var host = new HeadlessHost(options, errors.Report);
            host.Run(1.0);
            return errors.Count == 0 ? 0 : 1;
        }

        // Random play you can watch: the same monkey as headless, at a fixed 1/60 s a frame.
        private static int MonkeyInWindow(GameOptions options, Stopwatch sinceStart)
        {
            Monkey? monkey = null;
            var early = new List<Exception>();
            return Window(options, ex => { if (monkey != null) monkey.Capture(ex); else early.Add(ex); }, sinceStart, game =>
            {
                monkey = new Monkey(new DesktopDriver(game), options.MonkeySeconds!.Value, options.Seed, Console.Out);
                foreach (var ex in early) monkey.Capture(ex);
                game.Automate(monkey.Execute().GetEnumerator(), () => monkey.ExitCode);
            });
        }

        private static int PlayInWindow(GameOptions options, Stopwatch sinceStart)
        {
            var path = options.PlayScript!;
            string[] lines;
            try { lines = path == "-" ? Console.In.ReadToEnd().Split('\n') : File.ReadAllLines(path); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Console.Out.WriteLine($"play: {path}: cannot read the script: {ex.Message}");
                return 1;
            }
            if (ScriptRecord.Prepare(lines, options.DataDir ?? CommandLine.DefaultDataDir()) is { } problem)
            {
                Console.Out.WriteLine($"play: {path}: {problem}");
                return 1;
            }
            PlayRunner? runner = null;
            var early = new List<Exception>();
            return Window(options, ex => { if (runner != null) runner.Capture(ex); else early.Add(ex); }, sinceStart, game =>
            {
                runner = new PlayRunner(new DesktopDriver(game), path, lines, Console.Out);
                foreach (var ex in early) runner.Capture(ex);
                game.Automate(runner.Execute().GetEnumerator(), () => runner.ExitCode);
            });
        }

        // Every viewpoint saved as a picture, on the fixed frame of the automation, at a phone's screen unless told otherwise.
        private static int Shots(GameOptions options, Stopwatch sinceStart)
        {
            options = options with { Size = options.Size ?? (GameOptions.DefaultHeadlessWidth, GameOptions.DefaultHeadlessHeight) };
            return Window(options, null, sinceStart, game =>
            {
                var tour = new ShotTour(new DesktopDriver(game), options.ShotsDir!, Console.Out);
                game.Automate(tour.Execute().GetEnumerator(), () => tour.ExitCode);
            });
        }

        // The renderer's figures at the busiest viewpoints; the game screen is a phone's, the back buffer takes each bench size.
        private static int BenchViews(GameOptions options, Stopwatch sinceStart)
        {
            options = options with { Size = options.Size ?? (GameOptions.DefaultHeadlessWidth, GameOptions.DefaultHeadlessHeight) };
            return Window(options, null, sinceStart, game =>
            {
                var bench = new ViewBench(game, options.BenchStress, Console.Out);
                game.Automate(bench.Execute().GetEnumerator(), () => bench.ExitCode);
            });
        }

        private static int Window(GameOptions options, Action<Exception>? sink, Stopwatch sinceStart, Action<DesktopGame>? prepare)
        {
            AlsaMessages.Silence();
            DesktopGame game;
            try { game = new DesktopGame(options, sink, Console.Out, Console.Error, sinceStart); }
            catch (Exception ex) when (ex is not OutOfMemoryException)
            {
                Console.Error.WriteLine($"LittleTown: cannot open the window: {ex.Message}");
                return 1;
            }
            using (game)
            {
                prepare?.Invoke(game);
                game.Run();
                return game.ExitCode;
            }
        }
    }
}
