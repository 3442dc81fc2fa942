using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Puts a code puzzle's components onto the scene its builder made: the judge, and a tap component on each rig.</summary>
public static class PuzzleWiring
{
    /// <summary>Dials or switches: one per position of the status, Idx 0 first.</summary>
    public static TJudge Dials<TJudge, TTap>(GameObject holder, IReadOnlyList<ButtonRig> rigs)
        where TJudge : DialJudge, new() where TTap : DialTap<TJudge>, new()
    {
        var judge = holder.AddComponent<TJudge>();
        Check(judge.Rule, rigs, judge.Rule.Initial.Length);
        for (int i = 0; i < rigs.Count; i++)
        {
            var tap = Attach<TTap>(judge, rigs[i], i);
            tap.JudgeClass = judge;
        }
        return judge;
    }

    /// <summary>Sequence buttons: <paramref name="rigs"/>[k] enters the number k + 1.</summary>
    public static TJudge Buttons<TJudge, TTap>(GameObject holder, IReadOnlyList<ButtonRig> rigs)
        where TJudge : SequenceJudge, new() where TTap : SequenceTap<TJudge>, new()
    {
        var judge = holder.AddComponent<TJudge>();
        Check(judge.Rule, rigs, rigs.Count);
        for (int i = 0; i < rigs.Count; i++)
        {
            var tap = Attach<TTap>(judge, rigs[i], i + 1);
            tap.JudgeClass = judge;
        }
        return judge;
    }

    private static TTap Attach<TTap>(ButtonJudge judge, ButtonRig rig, int idx) where TTap : PuzzleButton, new()
    {
        var tap = rig.Body.AddComponent<TTap>();
        tap.Idx = idx;
        tap.Btns = rig.Faces.ToList();
        tap.EnableCameraPositionName = judge.Rule.CloseUp;
        judge.Taps.Add(tap);
        return tap;
    }

    private static void Check(PuzzleRule rule, IReadOnlyList<ButtonRig> rigs, int count)
    {
        if (rigs.Count != count) throw new ArgumentException($"{rule.Judge} needs {count} buttons, the scene has {rigs.Count}");
        foreach (var rig in rigs)
            if (rig.Faces.Count != rule.Faces)
                throw new ArgumentException($"{rule.Judge}: {rig.Body.Name} has {rig.Faces.Count} faces, not {rule.Faces}");
    }
}
