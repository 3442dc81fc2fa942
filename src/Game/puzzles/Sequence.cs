using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>Plays result steps as one chained timeline on the game clock: each step's typed actions in order, named as the step.</summary>
public static class Sequence
{
    /// <summary>Starts <paramref name="steps"/> on <paramref name="owner"/>; <paramref name="own"/> performs what only the owner knows.</summary>
    public static void Play(Component owner, IReadOnlyList<ResultStep> steps, Action<StepAction>? own = null) =>
        owner.PlayTimeline(Build(owner, steps, own));

    /// <summary>The timeline of a sequence, not yet played.</summary>
    public static Timeline Build(Component owner, IReadOnlyList<ResultStep> steps, Action<StepAction>? own = null)
    {
        var t = new Timeline(owner.GetType().Name);
        foreach (var step in steps)
        {
            var actions = step.Actions;
            t.Then(step.Name, step.Delay, () =>
            {
                foreach (var action in actions) Perform(owner, action, own);
            });
        }
        return t;
    }

    /// <summary>Does one action; what the common vocabulary does not say goes to the owner.</summary>
    public static void Perform(Component owner, StepAction action, Action<StepAction>? own)
    {
        switch (action)
        {
            case Play p: AudioManager.Instance.SoundSE(p.Sound); break;
            case ShowLook s: foreach (var look in s.Looks) look.SetActive(true); break;
            case HideLook h: foreach (var look in h.Looks) look.SetActive(false); break;
            case SlideLook m: owner.Scene.Tweens.Move(m.Look.Transform, m.To, m.Seconds); break;
            case PlaceLook p: p.Look.Transform.position = p.At; break;
            case GlideTo g: CameraManager.Instance.MoveCamera(g.Viewpoint); break;
            case CutTo c: CameraManager.Instance.ChangeCameraPosition(c.Viewpoint); break;
            case FadeTo f: FadeManager.Instance.FadeChangePositon(f.Viewpoints); break;
            case Raise: BlockPanel.Instance.ShowBlock(); break;
            case Lower: PuzzleJudge.GiveBack(); break;
            case LowerOnly: BlockPanel.Instance.HideBlock(); break;
            case Remove r: ItemManager.Instance.ShowGone(r.Item); break;
            case ShowGot g: ItemManager.Instance.ShowGot(g.Item, sound: true); break;
            case ShowSwapped s:
                ItemManager.Instance.ShowChanged(s.From, s.To);
                ItemManager.Instance.ChangeSelect(s.To);
                break;
            case ShowBall b: ItemManager.Instance.ShowTama(b.Size, b.Count, b.Change); break;
            case ReportStep r: FbLogManager.Instance.Solved(r.Id); break;
            case NextStory: UIManager.Instance.MidStory(); break;
            case ShowSolve s: s.Puzzle.ShowSolved(); break;
            case SetBackOn s: s.Puzzle.SetBack(s.Rule); break;
            case Beside b: Play(owner, b.Line, own); break;
            case Call c: c.Do(); break;
            default:
                if (own == null) throw new InvalidOperationException($"{owner.GetType().Name}: no way to do {action}");
                own(action);
                break;
        }
    }
}
