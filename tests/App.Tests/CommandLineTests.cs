/*
 * Checks how command-line text becomes options, how bad text is refused, and where the data
 * directory falls by default. Most tests split a single string on spaces and pass the pieces to
 * CommandLine.Parse, which returns the options or throws a UsageException whose message is meant
 * for the player. The last test goes through GameLauncher instead, to see a start-up failure
 * turned into an exit code and an error line.
 */
using App.Cli;
using Engine.Desktop;

namespace App.Tests;

public class CommandLineTests
{
    [Fact]
    public void Parse_ReadsEveryOption()
    {
        // The value -5 begins with a dash yet must be taken as the seed, not as another option.
        var o = CommandLine.Parse(["--headless", "--frames", "120", "--data-dir", "/tmp/x", "--seed", "-5", "--script", "s.txt"]);
        Assert.True(o.Headless);
        Assert.Equal(120, o.Frames);
        Assert.Equal("/tmp/x", o.DataDir);
        Assert.Equal(-5, o.Seed);
        Assert.Equal("s.txt", o.Script);
    }

    /// <summary>
    /// A frame rate of 0 is a valid setting here; the lowest refused value, -1, is among the bad
    /// inputs below.
    /// </summary>
    [Theory]
    [InlineData("--vsync off --fps 0 --quality low", false, 0, RenderQuality.Low)]
    [InlineData("--vsync on --fps 144 --quality high", true, 144, RenderQuality.High)]
    public void Parse_ReadsTheWindowTiming(string args, bool vsync, int fps, RenderQuality quality)
    {
        var o = CommandLine.Parse(args.Split(' '));
        Assert.Equal(vsync, o.VSync);
        Assert.Equal(fps, o.Fps);
        Assert.Equal(quality, o.Quality);
        // With no option given, VSync stays null, which keeps "not set" apart from an explicit
        // "off".
        Assert.Null(CommandLine.Parse([]).VSync);
    }

    /// <summary>
    /// The rows cover missing values, values of the wrong kind or range, an unknown option, and
    /// options that are valid alone but not together, such as a screenshot without a frame count.
    /// </summary>
    [Theory]
    [InlineData("--vsync yes", "--vsync needs on or off", "--vsync")]
    [InlineData("--fps -1", "--fps needs 0 or more", "--fps")]
    [InlineData("--quality ultra", "--quality needs auto, low or high", "--quality")]
    [InlineData("--frames", "--frames needs a value", "--frames")]
    [InlineData("--frames 0", "--frames needs a number above 0", "--frames")]
    [InlineData("--frames ten", "not 'ten'", "--frames")]
    [InlineData("--seed 1.5", "--seed needs a whole number", "--seed")]
    [InlineData("--data-dir", "--data-dir needs a value", "--data-dir")]
    [InlineData("--wat", "unknown option '--wat'", "--wat")]
    [InlineData("--screenshot a.png", "needs --frames", "--screenshot")]
    [InlineData("--headless --frames 3 --screenshot a.png", "needs the window", "--screenshot")]
    [InlineData("--monkey 3 --script a.txt", "cannot be used with --script", "--monkey")]
    [InlineData("--monkey 3 --events 0", "--events needs a number above 0", "--events")]
    [InlineData("--monkey soon", "--monkey needs a whole number", "--monkey")]
    public void Parse_RejectsBadInput_WithOneLineNamingTheOption(string args, string fragment, string option)
    {
        // Splitting on spaces means no argument in a row can contain one; a row such as "--frames"
        // yields a single argument with no value after it.
        var e = Assert.Throws<UsageException>(() => CommandLine.Parse(args.Split(' ')));
        Assert.Contains(option, e.Message);
        Assert.Contains(fragment, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    /// <summary>
    /// With "--monkey 7" alone the game seed is 7 and the event count defaults to 1000; adding
    /// "--seed 2" changes the game seed to 2 while the monkey keeps 7.
    /// </summary>
    [Theory]
    [InlineData("--monkey 7", 7, 1000)]
    [InlineData("--monkey 7 --events 50 --seed 2", 2, 50)]
    public void Monkey_RunsHeadless_WithItsSeedAsTheGameSeedUnlessOneIsGiven(string args, int gameSeed, int events)
    {
        var o = CommandLine.Parse(args.Split(' '));
        Assert.Equal(7, o.Monkey);
        Assert.True(o.Headless);
        Assert.Equal(gameSeed, o.Seed);
        Assert.Equal(events, o.MonkeyEvents);
    }

    /// <summary>
    /// A relative XDG_DATA_HOME is ignored just like an unset one, and the path under HOME is used.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/p", "/data/PrankBoss")]
    [InlineData(null, "/home/p", "/home/p/.local/share/PrankBoss")]
    [InlineData("relative", "/home/p", "/home/p/.local/share/PrankBoss")]
    public void DefaultDataDirectory_FollowsXdgDataHome(string? xdg, string home, string expected)
    {
        // The lookup is passed in as a function, so the rows need not change the environment of
        // the test process.
        var dir = DataDirectory.Default(name => name == "XDG_DATA_HOME" ? xdg : name == "HOME" ? home : null);
        Assert.Equal(expected, dir);
    }

    [Fact]
    public void Launcher_ExitsWith2_AndAClearLine_ForAnUnwritableDataDirectory()
    {
        var err = new StringWriter();
        var file = Path.GetTempFileName();
        // The parent of "sub" is an ordinary file, so the directory cannot be created whatever
        // rights the test runs with.
        int code = new GameLauncher(TextWriter.Null, err).Run(["--headless", "--frames", "1", "--data-dir", Path.Combine(file, "sub")]);
        Assert.Equal(2, code);
        Assert.StartsWith("error: data directory", err.ToString());
        File.Delete(file);
    }
}
