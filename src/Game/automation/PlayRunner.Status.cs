using System.Collections;
using LittleTown.Engine;

namespace LittleTown.Game;

// Reading a puzzle's status for "expect status": the judge of that class, or a judge-less tap class, by its Status member.
public sealed partial class PlayRunner
{
    private void ExpectStatus(string cls, string expected)
    {
        var holder = Scene.AllObjects().SelectMany(o => o.Components).FirstOrDefault(c => c.GetType().Name == cls)
            ?? throw new ScriptFailure($"no puzzle of class {cls} in the scene");
        var actual = holder is PuzzleJudge judge ? judge.StatusText : holder.GetType().GetField("Status")?.GetValue(holder) switch
        {
            string s => s,
            IEnumerable list => string.Join(",", list.Cast<object?>()),
            _ => throw new ScriptFailure($"{cls} has no status"),
        };
        if (actual != expected) throw new ScriptFailure($"expected {cls} at {expected}, it is at {actual}");
    }
}
