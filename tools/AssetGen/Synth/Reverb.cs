namespace LittleTown.AssetGen.Synth;

/// Small room reverb: eight damped feedback combs in parallel into four all-passes.
public sealed class Reverb
{
    private static readonly int[] CombTuning = { 1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617 };
    private static readonly int[] AllpassTuning = { 556, 441, 341, 225 };

    private readonly float[][] combs;
    private readonly int[] combPos;
    private readonly float[] combStore;
    private readonly float[][] allpasses;
    private readonly int[] allpassPos;
    private readonly float feedback;
    private readonly float damp;

    /// room 0..1 sets the decay, damping 0..1 how fast highs die, size scales the delay lengths.
    public Reverb(int rate, double room, double damping, double size = 1)
    {
        double scale = rate / 44100.0 * size;
        combs = CombTuning.Select(t => new float[Math.Max(1, (int)(t * scale))]).ToArray();
        allpasses = AllpassTuning.Select(t => new float[Math.Max(1, (int)(t * rate / 44100.0))]).ToArray();
        combPos = new int[combs.Length];
        combStore = new float[combs.Length];
        allpassPos = new int[allpasses.Length];
        feedback = (float)(room * 0.28 + 0.7);
        damp = (float)(damping * 0.4);
    }

    public float Tick(float input)
    {
        float x = input * 0.015f, sum = 0;
        for (int c = 0; c < combs.Length; c++)
        {
            var buf = combs[c];
            int i = combPos[c];
            float y = buf[i];
            combStore[c] = y * (1 - damp) + combStore[c] * damp;
            buf[i] = x + combStore[c] * feedback;
            combPos[c] = i + 1 == buf.Length ? 0 : i + 1;
            sum += y;
        }
        for (int a = 0; a < allpasses.Length; a++)
        {
            var buf = allpasses[a];
            int i = allpassPos[a];
            float b = buf[i];
            buf[i] = sum + b * 0.5f;
            allpassPos[a] = i + 1 == buf.Length ? 0 : i + 1;
            sum = b - sum;
        }
        return sum * 3f;
    }

    /// Dry sound plus reverb, lengthened by the tail.
    public static Sound Apply(Sound dry, double wet, double room, double damping, double tailSeconds, double size = 1)
    {
        var rev = new Reverb(dry.Rate, room, damping, size);
        var outp = new Sound(dry.Rate, dry.Duration + tailSeconds);
        for (int i = 0; i < outp.Length; i++)
        {
            float x = i < dry.Length ? dry.Samples[i] : 0f;
            outp.Samples[i] = x + (float)(wet * rev.Tick(x));
        }
        return outp;
    }

    /// Reverb on a loop as if it had been playing forever: the tail of the end rings into the start.
    public static void ApplyLooped(float[] loop, int rate, double wet, double room, double damping, double size = 1)
    {
        var rev = new Reverb(rate, room, damping, size);
        foreach (float x in loop) rev.Tick(x);
        for (int i = 0; i < loop.Length; i++) loop[i] += (float)(wet * rev.Tick(loop[i]));
    }
}
