using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>One running game: its scene built, its services recorded; a restart makes a new one.</summary>
public sealed class GameInstance
{
    public Scene Scene { get; }
    public GameOptions Options { get; }
    public SoundLog Sounds { get; }
    public EventLog Events { get; }
    public string DataDir { get; }

    private GameInstance(Scene scene, GameOptions options, SoundLog sounds, EventLog events, string dataDir)
    {
        Scene = scene;
        Options = options;
        Sounds = sounds;
        Events = events;
        DataDir = dataDir;
    }

    /// <summary>Builds the scene and runs its start hooks; the first frame has not run yet.</summary>
    public static GameInstance Create(GameOptions options, IPlatform platform, IResources resources, IAudioDevice? audio,
        Action<Exception>? exceptionSink = null, TimeProvider? wallClock = null, TextWriter? errors = null)
    {
        var dataDir = platform.PersistentDataPath;
        try { Directory.CreateDirectory(dataDir); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be made: the game plays with its progress in memory, and each save tries again.
        }
        var sounds = new SoundLog(audio);
        var events = new EventLog(dataDir);
        // Pictures the game makes while it runs (the album's) are resources too; the window's textures share the mapping.
        var pictures = resources as RuntimeResources ?? new RuntimeResources(resources);
        var scene = new Scene(platform, pictures, sounds, events) { ExceptionSink = exceptionSink };
        // The record's store belongs to this game instance; a restart starts a new one that reads the file again.
        SaveLoadSystem.Use(dataDir, wallClock);
        GameSceneBuilder.Build(scene, options);
        new GameObject(scene, "SaveNotice").AddComponent<SaveNotice>().Errors = errors ?? Console.Error;
        scene.StartPending();
        return new GameInstance(scene, options, sounds, events, dataDir);
    }
}
