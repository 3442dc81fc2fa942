/*
 * Drives AudioManager in a headless game and reads the outcome from two logs of the run: Played
 * for the names and Volumes for the levels. The effect tests run a frame first and note the length
 * of Played, so that only later entries are judged. Volume changes take two steps: a value is
 * written to the save data, then a ChangeVolume call applies it. The tests reach the manager and
 * the save data through static instances, and xUnit does not run tests of one collection in
 * parallel.
 */
using LittleTown.Game;

namespace LittleTown.Tests.Services;

/// <summary>Sound effects by name in the running game, as the host's sound log hears them.</summary>
[Collection(nameof(HeadlessGame))]
public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for every test case, so each name or fact gets its own run,
    /// ended by Dispose.
    /// </summary>
    readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    static AudioManager Audio => AudioManager.Instance;

    public static TheoryData<string> EffectNames => new()
    {
        "Air2", "Ball", "Balloon", "Bell", "Bicycle1", "Bicycle2", "Blake", "Clear", "Click", "Dial", "DoorBell", "Earth",
        "Ending", "GameStart", "ItemGet", "Key", "Leaf", "OpenCover", "OpenShelf", "OpenShelf3", "Paper", "Pi2", "PutBook",
        "PutBox", "PutItem", "PutItem2", "PutItem5", "PutItem6", "PutPaper", "PutSmall", "Shutter", "Slide1", "Slide3",
        "SlideDoor3", "Switch2", "TapButton", "TapUIBtn",
    };

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void AnEffectPlaysByItsName(string name)
    {
        run.Host.Frame();
        int before = run.Played.Count;
        Audio.SoundSE(name);
        // Comparing the whole remainder proves that one call adds one entry, with no frame in
        // between: Bell gives 03_SE/Bell and nothing else.
        Assert.Equal(new[] { "03_SE/" + name }, run.Played.Skip(before));
        Assert.Equal(0.8f, run.Volumes[^1]);
    }

    /// <summary>
    /// The last name would lead back to the real Clear effect if it were followed as a relative
    /// path.
    /// </summary>
    [Theory]
    [InlineData("NoSuchEffect")]
    [InlineData("")]
    [InlineData("../03_SE/Clear")]
    public void ANameWithoutASoundPlaysNothing(string name)
    {
        run.Host.Frame();
        int before = run.Played.Count;
        Audio.SoundSE(name);
        // A sound put off until the next frame would be counted as well.
        run.Host.Frame();
        Assert.Equal(before, run.Played.Count);
    }

    [Fact]
    public void EffectsInOneFrameAllSound()
    {
        run.Host.Frame();
        int before = run.Played.Count;
        // The delayed callback puts all three calls into one frame; the repeated Click must be
        // kept and the order preserved.
        Audio.Invoke(() =>
        {
            Audio.SoundSE("Click");
            Audio.SoundSE("Click");
            Audio.SoundSE("Slide3");
        }, 0.1f);
        run.Host.Frames(10);
        Assert.Equal(new[] { "03_SE/Click", "03_SE/Click", "03_SE/Slide3" }, run.Played.Skip(before));
    }

    [Fact]
    public void MutedEffectsStillPlaySilentlyAndTurningThemOnRestoresTheLevel()
    {
        run.Host.Frame();
        var data = SaveLoadSystem.Instance.gameData;
        data.VolumeSE = 0f;
        Audio.ChangeVolumeSE();
        Audio.SoundSE("TapUIBtn");
        Assert.Equal("03_SE/TapUIBtn", run.Played[^1]);
        // Muting does not suppress the entry: the effect is still logged, at level 0.
        Assert.Equal(0f, run.Volumes[^1]);

        data.VolumeSE = UIManager.ConstSE;
        Audio.ChangeVolumeSE();
        Audio.SoundSE("TapUIBtn");
        Assert.Equal(0.8f, run.Volumes[^1]);
    }

    [Fact]
    public void TheMusicKeepsPlayingThroughVolumeChanges()
    {
        run.Host.Frames(2);
        Assert.True(Audio.audioBGM.IsPlaying);
        var data = SaveLoadSystem.Instance.gameData;
        data.VolumeBGM = 0f;
        Audio.ChangeVolumeBGM();
        Assert.Equal(0f, Audio.audioBGM.volume);
        data.VolumeBGM = UIManager.ConstBGM;
        Audio.ChangeVolumeBGM();
        Assert.Equal(0.2f, Audio.audioBGM.volume);
        Assert.True(Audio.audioBGM.IsPlaying);
        // This searches the whole run, so neither the start of the music nor a volume change may
        // log it as an effect.
        Assert.DoesNotContain(run.Played, p => p.EndsWith("BGM"));
    }
}
