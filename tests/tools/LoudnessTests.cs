using LittleTown.AssetGen.Audio;
using LittleTown.AssetGen.Check;
using LittleTown.AssetGen.Effects;
using LittleTown.AssetGen.Music;
using LittleTown.AssetGen.Synth;
using LittleTown.Game;

namespace LittleTown.Tests.Tools;

/// <summary>Effects levelled by how loud they are heard: the measure, the leveller and the shipped sounds.</summary>
public sealed class LoudnessTests
{
    private const int Rate = 44100;

    private static float[] Tone(double hz, double amplitude, double seconds) =>
        Enumerable.Range(0, (int)(seconds * Rate)).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / Rate))).ToArray();

    // A full-scale 1 kHz tone reads -3.01 LUFS on any K-weighted meter; a sound shorter than the window is heard with
    // the silence after it (a quarter of the window: 6 dB down).
    [Theory]
    [InlineData(1.0, 2.0, -3.01)]
    [InlineData(0.1, 2.0, -23.01)]
    [InlineData(1.0, 0.1, -9.03)]
    public void Short_term_loudness_reads_like_a_meter(double amplitude, double seconds, double lufs) =>
        Assert.InRange(Loudness.ShortTermMax(Tone(1000, amplitude, seconds), Rate), lufs - 0.1, lufs + 0.1);

    // The ear hears presence more and rumble less than the peak says: at one amplitude a 4 kHz tone reads some 3 dB over
    // the 1 kHz one, a 30 Hz hum far under it.
    [Theory]
    [InlineData(4000, 2.5, 4.5)]
    [InlineData(30, -14, -6)]
    public void The_weighting_follows_the_ear(double hz, double lowDb, double highDb) =>
        Assert.InRange(Loudness.ShortTermMax(Tone(hz, 0.5, 2), Rate) - Loudness.ShortTermMax(Tone(1000, 0.5, 2), Rate), lowDb, highDb);

    [Fact]
    public void The_loudest_window_counts_not_the_mean()
    {
        var quietThenLoud = Tone(1000, 0.01, 3).Concat(Tone(1000, 1, 0.5)).ToArray();
        Assert.InRange(Loudness.ShortTermMax(quietThenLoud, Rate), -3.5, -2.5);
        Assert.True(Loudness.Integrated(quietThenLoud, Rate) < -10);
    }

    public static TheoryData<string, Func<Sound>> Fixtures => new()
    {
        // A click: one sharp spike over a faint tail, which a plain gain would push far past full scale.
        { "spiky click", () => new Sound(Rate, Tone(3000, 0.02, 0.12).Select((v, i) => i == 100 ? 0.9f : v).ToArray()) },
        { "loud tone", () => new Sound(Rate, Tone(800, 0.95, 0.5)) },
        { "quiet rustle", () => new Sound(Rate, Tone(5000, 0.003, 0.6)) },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void The_leveller_reaches_the_target_under_the_ceiling(string what, Func<Sound> make)
    {
        foreach (double target in new[] { -24.0, -21.0, -16.0 })
        {
            var s = Leveller.ToShortTerm(make(), target);
            Assert.True(Math.Abs(Loudness.ShortTermMax(s.Samples, s.Rate) - target) < 0.5, $"{what} at {target}");
            Assert.True(20 * Math.Log10(s.Peak()) <= Leveller.CeilingDb + 0.01, $"{what} peaks at {20 * Math.Log10(s.Peak()):F2} dB");
        }
    }

    [Fact]
    public void Every_shipped_effect_sits_at_its_class_and_the_music_under_them()
    {
        string se = Path.Combine(FileResources.LocateAssets(), "03_SE");
        var faults = new List<string>();
        foreach (var effect in EffectCatalog.All)
        {
            var wav = WavReader.Read(Path.Combine(se, effect.Name + ".wav"));
            double lufs = Loudness.ShortTermMax(wav.Samples, wav.Rate), target = EffectCatalog.TargetLufs(effect.Class);
            if (Math.Abs(lufs - target) > EffectCatalog.ToleranceDb) faults.Add($"{effect.Name}: {lufs:F1} LUFS, {effect.Class} wants {target}");
            if (wav.Samples.Max(Math.Abs) > Math.Pow(10, (Leveller.CeilingDb + 0.05) / 20)) faults.Add($"{effect.Name}: peaks over the ceiling");
        }
        var bgm = WavReader.Read(Path.Combine(se, "BGM.wav"));
        double under = AssetCheck.MusicUnderEffectsDb(Loudness.Integrated(bgm.Samples, bgm.Rate));
        if (under < AssetCheck.MusicMarginDb) faults.Add($"the music is only {under:F1} dB under the effects");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_check_knows_the_game_s_default_volumes()
    {
        Assert.Equal(AssetCheck.DefaultMusicVolume, UIManager.ConstBGM, 3);
        Assert.Equal(AssetCheck.DefaultEffectVolume, UIManager.ConstSE, 3);
    }
}
