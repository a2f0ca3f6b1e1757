/*
 * Turns the argument list into one immutable LaunchOptions, or throws a UsageException whose
 * message is ready to show the user. Parse walks the arguments once from left to right; an option
 * that takes a value fetches it through Value, which also moves the index, and passes the text to
 * a small typed checker. Options that belong to the service settings are collected unread. Rules
 * that involve two options are checked after the walk, so the order on the command line does not
 * matter to them.
 */
using System.Globalization;
using Engine.Desktop;
using Services.Settings;

namespace App.Cli;

/// <summary>Parses the executable's arguments; every error is one line that names the option.</summary>
public static class CommandLine
{
    /// <summary>
    /// Printed as it stands for --help. Nothing ties this text to the switch in Parse or to the
    /// defaults held elsewhere, so a new option or a changed default has to be written here by hand
    /// as well.
    /// </summary>
    public const string Usage = """
        Usage: PrankBoss [options]

          --headless            run without a window, on a fixed 1/60 s clock, as fast as the CPU allows
          --frames N            quit after N frames
          --data-dir DIR        where progress, settings, logs and analytics live
                                (default: $XDG_DATA_HOME/PrankBoss, else ~/.local/share/PrankBoss)
          --seed N              seed of the random source (default: from the clock)
          --script FILE         run an automation script (in the window or headless)
          --monkey SEED         headless: random taps, drags and keys checked against the game's invariants;
                                on a failure writes the script that replays it (exit 3)
          --events N            with --monkey: how many events to play (default 1000)
          --screenshot FILE     with --frames N: write a PNG of frame N (window only)
          --remote-config FILE  remote configuration values to deliver (default: remote-config.json in the data directory)
          --remote-config-delay S   seconds before remote configuration arrives (default 3)
          --ad-fill-rate R      share of ad requests that fill, 0..1 (default 0.9)
          --ad-latency S        seconds before the ad network answers (default 0.5)
          --ad-length S         seconds a full-screen ad lasts (default 5)
          --ad-skip-after S     seconds before an interstitial can be closed (default 2.5)
          --ad-offline          the ad network is unreachable
          --analytics-dependencies STATUS   result of the analytics dependency check (default Available)
          --deny-permission NAME            refuse a runtime permission (repeatable)
          --settings FILE       game settings (default: settings.json in the data directory)
          --vsync on|off        wait for the display's refresh (default on)
          --fps N               frames a second the window waits for, 0 for uncapped (default 60)
          --quality auto|low|high   render at the window's size (low) or supersampled (high); auto supersamples
                                only on a hardware GPU (default: renderQuality in the settings, else auto)
          --level N             start straight in regular level N (content/levels/LevelN.json), skipping the menus
          --bonus B             start straight in bonus level B (content/levels-bonus/LevelB.json), skipping the menus
          --at SECONDS          with --level: start the level's main timeline at this time
          --watch               with --level: play the level again when its file or a prop file is saved
          --fixed-clock         the window advances 1/60 s a frame whatever the real time (repeatable screenshots)
          --no-browser          open no web address, as on a machine without a browser (the game says so)
          --verbose             echo the whole log to the console
          --help                show this help
        """;

    /// <summary>
    /// A repeated option overwrites the earlier one, so "--level 1 --level 2" starts level 2, while
    /// service options accumulate. Options left out keep the record's defaults; the checks after
    /// the loop rely on null meaning "not given".
    /// </summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            switch (arg)
            {
                case "--headless": o = o with { Headless = true }; break;
                case "--verbose": o = o with { Verbose = true }; break;
                case "--no-browser": o = o with { NoBrowser = true }; break;
                case "--fixed-clock": o = o with { FixedClock = true }; break;
                case "--watch": o = o with { Watch = true }; break;
                // Value leaves i on the value it took, and the loop's own i++ then steps past it:
                // with --level at index 2, i becomes 3 here and 4 on the next turn.
                case "--level": o = o with { Level = NonNegativeInt(arg, Value(args, ref i)) }; break;
                case "--bonus": o = o with { Bonus = NonNegativeInt(arg, Value(args, ref i)) }; break;
                case "--at": o = o with { At = Seconds(arg, Value(args, ref i)) }; break;
                // Help does not end the walk, so a mistake elsewhere on the line still throws and
                // is reported in place of the help text.
                case "--help" or "-h": o = o with { Help = true }; break;
                case "--frames": o = o with { Frames = PositiveInt(arg, Value(args, ref i)) }; break;
                // Seed is a plain int that starts from the clock, so its value cannot show whether
                // the user chose it. SeedGiven records that for the --monkey rule below.
                case "--seed": o = o with { Seed = Int(arg, Value(args, ref i)), SeedGiven = true }; break;
                case "--data-dir": o = o with { DataDir = Path(arg, Value(args, ref i)) }; break;
                case "--script": o = o with { Script = Path(arg, Value(args, ref i)) }; break;
                // The monkey runs without a window, so --headless need not be given with it.
                case "--monkey": o = o with { Monkey = Int(arg, Value(args, ref i)), Headless = true }; break;
                case "--events": o = o with { MonkeyEvents = PositiveInt(arg, Value(args, ref i)) }; break;
                case "--screenshot": o = o with { Screenshot = Path(arg, Value(args, ref i)) }; break;
                case "--settings": o = o with { Settings = Path(arg, Value(args, ref i)) }; break;
                case "--vsync": o = o with { VSync = OnOff(arg, Value(args, ref i)) }; break;
                case "--fps": o = o with { Fps = NonNegativeInt(arg, Value(args, ref i)) }; break;
                case "--quality": o = o with { Quality = Quality(arg, Value(args, ref i)) }; break;
                default:
                    // Neither the meaning nor the range of a service option is checked here. The
                    // name, and its value right after it, are kept in order for
                    // ServiceSettingsReader, which reports its own errors later in the launch.
                    if (ServiceSettingsReader.Flags.Contains(arg)) o = o with { ServiceArgs = [.. o.ServiceArgs, arg] };
                    else if (ServiceSettingsReader.OptionsWithValue.Contains(arg))
                        o = o with { ServiceArgs = [.. o.ServiceArgs, arg, Value(args, ref i)] };
                    else throw new UsageException($"unknown option '{arg}' (see --help)");
                    break;
            }
        }
        // These tests compare with null and not with zero, because level 0 and second 0 are valid
        // values.
        if (o.Bonus is not null && o.Level is not null) throw new UsageException("--bonus and --level each start a level: give one of them");
        if (o.At is not null && o.Level is null) throw new UsageException("--at needs --level N to say which level");
        if (o.Watch && o.Level is null) throw new UsageException("--watch needs --level N to say which level");
        if (o.Monkey is not null && (o.Script is not null || o.Screenshot is not null || o.Level is not null))
            throw new UsageException("--monkey plays on its own; it cannot be used with --script, --screenshot or --level");
        // One number then fixes the whole run: "--monkey 7" also seeds the game with 7, while
        // "--monkey 7 --seed 3" keeps 3 for the game and 7 for the monkey.
        if (o.Monkey is not null && !o.SeedGiven) o = o with { Seed = o.Monkey.Value };
        if (o.Screenshot is not null && o.Frames is null)
            throw new UsageException("--screenshot needs --frames N to say which frame to capture");
        // The headless host's SaveFinalScreenshot returns false, so without this test the run
        // would play all its frames before failing.
        if (o.Screenshot is not null && o.Headless)
            throw new UsageException("--screenshot needs the window; it cannot be used with --headless");
        return o;
    }

    /// <summary>
    /// Both bounds are allowed: 0 and 3600 pass, 3600.5 and -1 do not. The invariant culture makes
    /// the point the decimal sign on every machine, so "2.5" is read the same everywhere and "2,5"
    /// is refused.
    /// </summary>
    private static double Seconds(string option, string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && double.IsFinite(v) && v >= 0 && v <= 3600
            ? v
            : throw new UsageException($"{option} needs a number of seconds from 0 to 3600, not '{text}'");

    /// <summary>
    /// Returns the argument after the option and moves i onto it. An argument that begins with two
    /// dashes counts as the next option, so "--script --headless" reports that --script needs a
    /// value. A single dash is let through, which is what allows "--seed -5".
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        // Read before i moves, so that the message names the option and not its value.
        string option = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{option} needs a value");
        return args[++i];
    }

    /// <summary>
    /// A number outside the range of int, such as 3000000000, fails to parse and gets the same
    /// message as text that is no number.
    /// </summary>
    private static int Int(string option, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)
            ? v
            : throw new UsageException($"{option} needs a whole number, not '{text}'");

    private static int PositiveInt(string option, string text)
    {
        int v = Int(option, text);
        return v > 0 ? v : throw new UsageException($"{option} needs a number above 0, not '{text}'");
    }

    /// <summary>
    /// For options where zero has a meaning: --fps 0 removes the cap, and level files are numbered
    /// from any index of 0 or more.
    /// </summary>
    private static int NonNegativeInt(string option, string text)
    {
        int v = Int(option, text);
        return v >= 0 ? v : throw new UsageException($"{option} needs 0 or more, not '{text}'");
    }

    /// <summary>
    /// The words are matched exactly, so "On" is refused.
    /// </summary>
    private static bool OnOff(string option, string text) => text switch
    {
        "on" => true,
        "off" => false,
        _ => throw new UsageException($"{option} needs on or off, not '{text}'"),
    };

    /// <summary>
    /// Uses the same word parser as the settings file's renderQuality, but an unknown word stops
    /// the launch here, while HostFactory falls back to auto for the file.
    /// </summary>
    private static RenderQuality Quality(string option, string text) =>
        RenderQualities.TryParse(text, out var quality) ? quality : throw new UsageException($"{option} needs auto, low or high, not '{text}'");

    /// <summary>
    /// Checks the text alone: blank text and an embedded NUL are refused. Whether the file or
    /// directory exists is left to the code that opens it. Within this class the name Path means
    /// this method, so System.IO.Path has to be written in full here.
    /// </summary>
    private static string Path(string option, string text) =>
        string.IsNullOrWhiteSpace(text) || text.IndexOf('\0') >= 0
            ? throw new UsageException($"{option} needs a file or directory path")
            : text;
}

/// <summary>
/// Ends a launch with one line: GameLauncher prints the message after "error: " and returns 2.
/// DataDirectory and HostFactory throw it too, so a message must make sense by itself and fit on
/// one line.
/// </summary>
public sealed class UsageException(string message) : Exception(message);
