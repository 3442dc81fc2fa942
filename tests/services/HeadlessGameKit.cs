using LittleTown.Game;

namespace LittleTown.Tests.Services;

// The managers and the save system are single instances of the running game, so these tests run one game at a time.
[CollectionDefinition(nameof(HeadlessGame), DisableParallelization = true)]
public sealed class HeadlessGame;

/// <summary>The whole game with no window, in a data folder of its own that goes away afterwards.</summary>
sealed class GameRun : IDisposable
{
    public string DataDir { get; } = Path.Combine(Path.GetTempPath(), "littletown-services-" + Guid.NewGuid().ToString("N"));
    public HeadlessHost Host { get; }
    public List<Exception> Reported { get; } = new();

    public GameRun(bool withSink = false)
    {
        Directory.CreateDirectory(DataDir);
        Host = new HeadlessHost(new GameOptions { DataDir = DataDir }, withSink ? Reported.Add : null);
    }

    public IReadOnlyList<string> Played => Host.Game.Sounds.Played;
    public IReadOnlyList<float> Volumes => Host.Game.Sounds.Volumes;

    public void Dispose()
    {
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
    }
}
