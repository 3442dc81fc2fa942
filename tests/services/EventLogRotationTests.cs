using LittleTown.Game;
using Xunit;

namespace LittleTown.Tests.Services;

/// <summary>The analytics log moves aside once it reaches a quarter of a mebibyte, and not a byte sooner; the sizes are
/// written out here rather than taken from the code, so a wrong limit there shows.</summary>
public sealed class EventLogRotationTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1_000, false)]
    [InlineData(262_143, false)]
    [InlineData(262_144, true)]
    [InlineData(400_000, true)]
    public void The_log_rotates_at_a_quarter_of_a_mebibyte(int existing, bool rotates)
    {
        using var temp = new TempFolder();
        var file = Path.Combine(temp.Path, "analytics.jsonl");
        var older = Path.Combine(temp.Path, "analytics.1.jsonl");
        File.WriteAllText(older, "the older log");
        if (existing > 0) File.WriteAllText(file, new string('x', existing - 1) + "\n");
        new EventLog(temp.Path).LogEvent("Step", [new("Step", 3)]);

        var line = "{\"event\":\"Step\",\"params\":{\"Step\":3}}\n";
        if (rotates)
        {
            Assert.Equal(line, File.ReadAllText(file));
            Assert.Equal(existing, new FileInfo(older).Length);
        }
        else
        {
            var text = File.ReadAllText(file);
            Assert.EndsWith(line, text);
            Assert.Equal(existing, text.Length - line.Length);
            Assert.Equal("the older log", File.ReadAllText(older));
        }
    }
}
