namespace LittleTown.Game;

/// <summary>The hint texts of one resource, one record per language.</summary>
public sealed class HintData
{
    public Ja ja = new();
    public En en = new();
    public ZH_CN zh_CN = new();
    public Ko ko = new();

    /// <summary>The record of an interface language; English serves every language but the other three.</summary>
    public HintLevels For(Language lang) => lang switch
    {
        Language.Japanese => ja,
        Language.Chinese => zh_CN,
        Language.Korean => ko,
        _ => en,
    };
}

/// <summary>One language's hint texts: entry i of each list belongs to progress step i.</summary>
public abstract class HintLevels
{
    public List<string> hint1 = new();
    public List<string> hint2 = new();
    public List<string> hint3 = new();
    public List<string> hint4 = new();

    /// <summary>Entry i names step i in a word or two, shown as the panel's title; resources made before it lack the list.</summary>
    public List<string> title = new();

    /// <summary>The text of a level (1 to 3) at a step, or empty when the resource has none there.</summary>
    public string Text(int level, int step)
    {
        var list = level switch { 1 => hint1, 2 => hint2, 3 => hint3, _ => hint4 };
        return At(list, step);
    }

    /// <summary>The title of a step, or empty when the resource names none there.</summary>
    public string Title(int step) => At(title, step);

    private static string At(List<string> list, int step) => step >= 0 && step < list.Count ? list[step] : "";
}

/// <summary>The Japanese texts; their lengths also decide which levels a step has.</summary>
public sealed class Ja : HintLevels { }

/// <summary>The English texts.</summary>
public sealed class En : HintLevels { }

/// <summary>The Simplified Chinese texts.</summary>
public sealed class ZH_CN : HintLevels { }

/// <summary>The Korean texts.</summary>
public sealed class Ko : HintLevels { }
