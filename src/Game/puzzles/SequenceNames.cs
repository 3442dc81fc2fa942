using LittleTown.Engine;

namespace LittleTown.Game;

/// <summary>An object whose sequences are tables that can be read before they play, each by its name.</summary>
public interface ISequenced
{
    IEnumerable<(string Name, IReadOnlyList<ResultStep> Steps)> Sequences { get; }
}

/// <summary>Every sound, viewpoint and item the town's sequence tables name, for the town check to look up.</summary>
public static class SequenceNames
{
    /// <summary>The names of every table of every sequenced object in the scene, and of the item view's own tables.</summary>
    public static List<NameUse> Of(Scene scene)
    {
        var uses = new List<NameUse>();
        foreach (var owner in scene.ComponentsOf<ISequenced>())
            foreach (var (name, steps) in owner.Sequences)
                uses.AddRange(Uses($"{owner.GetType().Name}.{name}", steps));
        foreach (var (name, steps) in ItemManager.Sequences)
            uses.AddRange(Uses($"{nameof(ItemManager)}.{name}", steps));
        return uses;
    }

    /// <summary>The names one table spells, each with its step and action; the lines beside it included.</summary>
    public static IEnumerable<NameUse> Uses(string table, IReadOnlyList<ResultStep> steps)
    {
        foreach (var step in steps)
            foreach (var action in step.Actions)
            {
                string field = $"{step.Name}.{action.GetType().Name}";
                switch (action)
                {
                    case Play p: yield return new(table, field, NameKind.Sound, p.Sound); break;
                    case GlideTo g: yield return new(table, field, NameKind.Viewpoint, g.Viewpoint); break;
                    case CutTo c: yield return new(table, field, NameKind.Viewpoint, c.Viewpoint); break;
                    case FadeTo f:
                        foreach (var v in f.Viewpoints) yield return new(table, field, NameKind.Viewpoint, v);
                        break;
                    case Remove r: yield return new(table, field, NameKind.Item, r.Item); break;
                    case ShowGot g: yield return new(table, field, NameKind.Item, g.Item); break;
                    case ShowSwapped s:
                        yield return new(table, field, NameKind.Item, s.From);
                        yield return new(table, field, NameKind.Item, s.To);
                        break;
                    case Beside b:
                        foreach (var use in Uses(table, b.Line)) yield return use;
                        break;
                }
            }
    }
}
