using System.Numerics;
using LittleTown.Engine;

namespace LittleTown.Tests.Engine;

/// <summary>A screen with no window for engine tests.</summary>
sealed class TestPlatform(int width, int height) : IPlatform
{
    public int ScreenWidth { get; } = width;
    public int ScreenHeight { get; } = height;
    public Rect SafeArea => new(0, 0, ScreenWidth, ScreenHeight);
    public string SystemLanguage => "en";
    public bool IsAndroid => false;
    public string PersistentDataPath => Path.GetTempPath();
    public bool OpenURL(string url) => true;
    public void Quit() { }
    public byte[]? CaptureView(int width) => null;
}

/// <summary>No resources at all.</summary>
sealed class NoResources : IResources
{
    public bool Exists(string path) => false;
    public string? LoadText(string path) => null;
    public string? FilePath(string path) => null;
}

/// <summary>Keeps the one-shot sounds it was asked to play.</summary>
sealed class SilentAudio : IAudioDevice
{
    public List<(string Clip, float Volume)> OneShots { get; } = new();
    public void PlayOneShot(string clipPath, float volume) => OneShots.Add((clipPath, volume));
    public void PlayLoop(AudioSource source) { }
    public void VolumeChanged(AudioSource source) { }
}

/// <summary>Drops every analytics event.</summary>
sealed class NoAnalytics : IAnalytics
{
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, long>> parameters) { }
}

/// <summary>A bare scene driven at exactly 60 frames per second, as the headless host drives the game.</summary>
sealed class SixtyHz
{
    public const int Fps = 60;

    public Scene Scene { get; }

    /// <summary>Frames run so far; frame n runs at time n/60.</summary>
    public long Frame { get; private set; }

    /// <summary>A component to hang steps, routines and tweens on.</summary>
    public Hooks Hooks { get; }

    public SixtyHz(int width = 750, int height = 1334)
    {
        Scene = new Scene(new TestPlatform(width, height), new NoResources(), new SilentAudio(), new NoAnalytics());
        Hooks = new GameObject(Scene, "Hooks").AddComponent<Hooks>();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Scene.StepTo(++Frame / (double)Fps);
    }

    /// <summary>Runs frames until <paramref name="frame"/> has run.</summary>
    public void StepUntil(long frame) => Step((int)(frame - Frame));

    /// <summary>Runs <paramref name="action"/> in the per-frame updates of the given frame.</summary>
    public void During(long frame, Action action) => Hooks.At.Add((frame, action));
}

/// <summary>Runs actions in its per-frame update at chosen frames.</summary>
sealed class Hooks : Component
{
    public readonly List<(long Frame, Action Action)> At = new();

    public override void Update()
    {
        long now = Scene.Clock.FrameCount;
        foreach (var (frame, action) in At.ToArray())
            if (frame == now) action();
    }
}

/// <summary>Writes its start and per-frame hooks into a shared log.</summary>
sealed class Recorder : Component
{
    public List<string> Log = null!;
    public override void Start() => Log.Add("start");
    public override void Update() => Log.Add("update");
}

/// <summary>Bitwise equality of floats: a tween ends on its target exactly, not nearly.</summary>
static class Bits
{
    public static void Equal(float expected, float actual) =>
        Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(actual));

    public static void Equal(Vector3 expected, Vector3 actual)
    {
        Assert.True(Same(expected.X, actual.X) && Same(expected.Y, actual.Y) && Same(expected.Z, actual.Z),
            $"expected {expected:R} exactly, got {actual:R}");
    }

    static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}
