using System.Globalization;
using System.Text;
using LittleTown.Engine;

namespace LittleTown.Desktop;

/// <summary>The window's exception sink: appends each escaped exception to error.log in the data folder and says so once.</summary>
/// <remarks>The frame loop goes on after an exception; one that repeats every frame is written out in full the first
/// time and then only counted, at the 2nd, 4th, 8th... time, so the log stays readable.</remarks>
public sealed class ErrorLog
{
    private readonly string _file;
    private readonly TextWriter _stderr;
    private readonly Dictionary<string, int> _seen = new();

    public ErrorLog(string dataFolder, TextWriter stderr)
    {
        _file = Path.Combine(dataFolder, "error.log");
        _stderr = stderr;
    }

    public string FilePath => _file;

    /// <summary>How many exceptions reached the sink.</summary>
    public int Count { get; private set; }

    public void Report(Exception ex)
    {
        Count++;
        var inner = ex is GameException && ex.InnerException != null ? ex.InnerException : ex;
        string signature = inner.GetType().FullName + "\n" + inner.StackTrace;
        _seen.TryGetValue(signature, out int times);
        _seen[signature] = ++times;
        string stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        if (times == 1)
        {
            Append(new StringBuilder().Append('[').Append(stamp).Append("] ").Append(inner).Append("\n\n").ToString());
            _stderr.WriteLine($"LittleTown: {inner.GetType().Name}: {inner.Message} (the game goes on; details in {_file})");
        }
        else if ((times & (times - 1)) == 0)
        {
            Append($"[{stamp}] the same {inner.GetType().Name} again: {times} times so far\n\n");
        }
    }

    private void Append(string text)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_file)!);
            File.AppendAllText(_file, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _stderr.WriteLine($"LittleTown: cannot write {_file}: {e.Message}");
        }
    }
}
