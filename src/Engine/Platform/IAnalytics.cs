namespace LittleTown.Engine;

/// <summary>Where progress events go: a name and named integer parameters.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, long>> parameters);
}
