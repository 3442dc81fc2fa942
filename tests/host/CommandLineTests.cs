/*
 * Runs CommandLine.Parse on argument lists and checks the pair it returns: options with no error,
 * or an error with no options. Wrong values, missing values and options that do not go together
 * are covered by the first test, a full set of values by the second, and the numbers behind the
 * language names by the last.
 */
using LittleTown.Game;

namespace LittleTown.Tests.Host;

/// <summary>The game's command line: good options parse, a wrong one is named in a one-line error.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// The expected text is only the beginning of the message, so a row may leave out the rest.
    /// Rows with a bad --fps value also give --headless, which leaves the number as the only thing
    /// wrong; 0 and 1001 lie just outside the accepted range of 1 to 1000.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frobnicate" }, "unknown option '--frobnicate'")]
    [InlineData(new[] { "--lang", "fr" }, "--lang must be auto, ja, zh, ko or en, not 'fr'")]
    [InlineData(new[] { "--lang" }, "--lang must be")]
    [InlineData(new[] { "--size", "720" }, "--size must be WxH")]
    [InlineData(new[] { "--size", "10x10" }, "--size must be WxH")]
    [InlineData(new[] { "--size", "-720x1280" }, "--size must be WxH")]
    [InlineData(new[] { "--monkey", "soon" }, "--monkey needs a positive number")]
    [InlineData(new[] { "--monkey", "0" }, "--monkey needs a positive number")]
    [InlineData(new[] { "--seed", "1.5" }, "--seed needs a whole number")]
    [InlineData(new[] { "--play" }, "--play needs")]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs")]
    [InlineData(new[] { "--play", "a", "--monkey", "3" }, "--play and --monkey cannot be used together")]
    [InlineData(new[] { "--by-keys" }, "--by-keys plays a script: give --play FILE")]
    [InlineData(new[] { "--headless", "--fps", "0" }, "--fps needs a whole number of frames a second from 1 to 1000, not '0'")]
    [InlineData(new[] { "--headless", "--fps", "29.97" }, "--fps needs a whole number")]
    [InlineData(new[] { "--headless", "--fps", "1001" }, "--fps needs a whole number")]
    [InlineData(new[] { "--headless", "--fps" }, "--fps needs a whole number")]
    [InlineData(new[] { "--fps", "30" }, "--fps sets the headless clock: give --headless too")]
    public void A_wrong_option_is_named(string[] args, string error)
    {
        var (options, message) = CommandLine.Parse(args);
        Assert.Null(options);
        Assert.StartsWith(error, message);
        Assert.DoesNotContain("\n", message!);
    }

    [Fact]
    public void Every_option_parses()
    {
        // --play and --by-keys are left out because --play is refused beside --monkey, and
        // --by-keys needs --play. The seed of -7 shows that a value may start with a dash without
        // being taken for an option.
        var (o, error) = CommandLine.Parse(new[]
        {
            "--data-dir", "/tmp/x", "--lang", "ko", "--size", "720x1280", "--fullscreen", "--headless",
            "--monkey", "2.5", "--seed", "-7", "--ui-debug", "--hint-debug", "--shots", "/tmp/s", "--fps", "144",
        });
        Assert.Null(error);
        // The whole object is compared, so an option that also changed some other setting would
        // fail here.
        Assert.Equal(new GameOptions
        {
            DataDir = "/tmp/x", Lang = "ko", Size = (720, 1280), Fullscreen = true, Headless = true, MonkeySeconds = 2.5,
            Seed = -7, UIDebug = true, HintDebug = true, ShotsDir = "/tmp/s", Fps = 144,
        }, o);
        Assert.Equal(4, o!.LanguageNo);
    }

    /// <summary>
    /// The numbers do not follow the order in which the error message lists the languages: en is 2
    /// and zh is 3, and auto is 0.
    /// </summary>
    [Theory]
    [InlineData("auto", 0)]
    [InlineData("ja", 1)]
    [InlineData("en", 2)]
    [InlineData("zh", 3)]
    [InlineData("ko", 4)]
    public void The_language_option_sets_the_build_language(string lang, int number) =>
        Assert.Equal(number, CommandLine.Parse(new[] { "--lang", lang }).Options!.LanguageNo);
}
