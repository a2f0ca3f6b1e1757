/*
 * Takes the program from its arguments to an exit code. Run parses the options, prepares the data
 * directory, opens log and store, starts the runtime, loads settings and services, installs the
 * game, creates the host and loads the first scene or level. It then hands the host to the monkey,
 * to a script or to RunFrames. The order matters, since each stage uses what the earlier ones set
 * up. Problems found while starting print one or more error lines and return 2; a failed
 * screenshot returns 1.
 */
using App.Automation;
using App.Cli;
using Engine;
using Game;
using Game.Content;
using Services;
using Services.Settings;

namespace App;

/// <summary>Turns launch options into a running game: data directory, store, runtime, content, host, script.</summary>
public sealed class GameLauncher(TextWriter output, TextWriter errors)
{
    public int Run(string[] args)
    {
        LaunchOptions options;
        string dataDir;
        try
        {
            options = CommandLine.Parse(args);
            if (options.Help)
            {
                // Returns before the data directory is prepared, so asking for help creates
                // nothing on disk.
                output.WriteLine(CommandLine.Usage);
                return 0;
            }
            dataDir = DataDirectory.Prepare(options.DataDir ?? DataDirectory.Default(Environment.GetEnvironmentVariable));
        }
        catch (UsageException e)
        {
            errors.WriteLine($"error: {e.Message}");
            return 2;
        }

        string logPath = Path.Combine(dataDir, "game.log");
        // Declared outside the try below, so it is closed after the finally has disposed the
        // runtime, and messages logged during shutdown still have an open file.
        using var fileLog = FileLogSink.TryOpen(logPath, out string logProblem);
        // A missing log file is no reason to stop: the run goes on, and the sinks chosen below
        // make the console verbose to make up for it, with or without --verbose.
        if (fileLog is null)
            errors.WriteLine($"warning: the log file '{logPath}' cannot be written ({logProblem}); the log goes to standard error only");
        IKeyValueStore store;
        try
        {
            // Unlike the log, the store is required, and the launch ends here if it cannot be
            // opened.
            store = SqliteKeyValueStore.Open(dataDir);
        }
        catch (StoreUnavailableException e)
        {
            errors.WriteLine($"error: {e.Message}");
            return 2;
        }

        // Two choices below depend on the options. A headless run gets a recording URL opener, so
        // that it starts no browser, and --no-browser takes precedence over that with an opener
        // whose browser is unavailable. The console sink follows --verbose as long as the file log
        // exists.
        var runtime = Runtime.StartNew(new RuntimeOptions
        {
            Store = store,
            Seed = options.Seed,
            DataDirectory = dataDir,
            IsHeadless = options.Headless,
            App = new ApplicationInfo
            {
                Identifier = GameInstaller.Identifier,
                ProductName = GameInstaller.ProductName,
                Version = typeof(GameLauncher).Assembly.GetName().Version?.ToString(3) ?? "0.0.0",
            },
            UrlOpener = options.NoBrowser ? new RecordingUrlOpener { BrowserAvailable = false }
                : options.Headless ? new RecordingUrlOpener() : new SystemUrlOpener(),
            LogSinks = fileLog is null ? [new ConsoleLogSink(verbose: true)] : [fileLog, new ConsoleLogSink(options.Verbose)],
        });
        try
        {
            Debug.Log($"Starting {GameInstaller.ProductName} {Application.version}, data in {dataDir}, seed {options.Seed}");
            var settingsPath = options.Settings ?? Path.Combine(dataDir, "settings.json");
            // A file the user named must exist. The default settings.json may be absent, and the
            // service reader is then given null in place of a path.
            if (options.Settings is not null && !File.Exists(settingsPath))
            {
                errors.WriteLine($"error: --settings file '{settingsPath}' does not exist");
                return 2;
            }
            var services = ServiceSettingsReader.ReadFile(File.Exists(settingsPath) ? settingsPath : null, options.ServiceArgs);
            if (!services.IsValid)
            {
                foreach (var problem in services.Errors) errors.WriteLine($"error: {problem}");
                return 2;
            }
            // A fault of the whole file is reported once, by the game settings' reader below.
            foreach (var problem in services.Warnings)
                if (problem.StartsWith($"{settingsPath}: {ServiceSettingsReader.Section}", StringComparison.Ordinal)) Debug.LogWarning(problem);
            // Reached only with valid service settings. Warnings do not stop the launch; errors
            // have already returned above.
            ServicesSetup.Install(runtime, services.Settings);
            GameSettings.Use(GameSettings.Load(settingsPath));
            string contentRoot;
            try
            {
                contentRoot = ContentRoot.Find();
            }
            catch (DirectoryNotFoundException e)
            {
                errors.WriteLine($"error: {e.Message}");
                return 2;
            }
            GameInstaller.Install(runtime, contentRoot);
            // Both level checks come before the host is created, so a wrong number or an
            // unreadable file is reported without a window opening.
            if (options.Level is { } level && AuthoringProblem(contentRoot, level, options) is { } authoring)
            {
                errors.WriteLine($"error: {authoring}");
                return 2;
            }
            if (options.Bonus is { } bonus && BonusProblem(contentRoot, bonus) is { } bonusProblem)
            {
                errors.WriteLine($"error: {bonusProblem}");
                return 2;
            }
            IDisposableHost host;
            try
            {
                // A window that cannot be opened arrives here as a UsageException, because
                // HostFactory translates the host's own exception.
                host = HostFactory.Create(runtime, options, contentRoot);
            }
            catch (UsageException e)
            {
                errors.WriteLine($"error: {e.Message}");
                return 2;
            }
            // Leaving the try block disposes the host first, and the finally then disposes the
            // runtime the host runs on. This holds for each return below and for exceptions.
            using var _ = host;
            // The starting scene or level is set up before any frame runs. Without --level or
            // --bonus, scene 0 is loaded.
            if (options.Level is { } start) LevelAuthoring.Begin(contentRoot, start, options.At ?? 0, options.Watch);
            else if (options.Bonus is { } bonusStart) LevelAuthoring.BeginBonus(bonusStart);
            else runtime.Scenes.LoadNow(0);
            // The monkey comes first, then a script, then plain frames. --frames and --screenshot
            // are acted on in RunFrames alone.
            if (options.Monkey is not null) return RunMonkey(host, options, dataDir);
            return options.Script is not null ? new ScriptRunner(host, output, errors).Run(options.Script) : RunFrames(host, options);
        }
        finally
        {
            runtime.Dispose();
        }
    }

    /// <summary>Why --level cannot start, as one line, or null. A level with problems may still start when watched:
    /// the watcher shows the problem and plays the level once it is fixed.</summary>
    private static string? AuthoringProblem(string contentRoot, int level, LaunchOptions options)
    {
        var file = Path.Combine(contentRoot, "levels", $"Level{level}.json");
        if (!File.Exists(file)) return $"--level {level}: there is no level {level} ({file} does not exist)";
        var (read, problems) = LevelFileReader.Read(file);
        if (read is null) return options.Watch ? null : $"--level {level}: {problems[0]}";
        var main = read.timelines[read.defaultPlayable];
        // Starting exactly at the end is allowed: with a timeline of 12 s, --at 12 passes and --at
        // 12.5 is refused.
        if (options.At is { } at && at > main.duration)
            return $"--at {at.ToString(System.Globalization.CultureInfo.InvariantCulture)}: level {level}'s main timeline lasts {main.duration.ToString(System.Globalization.CultureInfo.InvariantCulture)} s";
        return null;
    }

    /// <summary>Plays the monkey; a failure leaves its reproducing script in the data directory.</summary>
    private int RunMonkey(IDisposableHost host, LaunchOptions options, string dataDir)
    {
        // Run calls this method only when Monkey is set, so the value is there.
        int seed = options.Monkey!.Value;
        string script = Path.Combine(dataDir, $"monkey-{seed}-failure.txt");
        // Builds the command shown for replaying a failure. It carries the game's seed, which
        // differs from the monkey's when --seed was given, and plays the saved script in place of
        // --monkey. The service options and the settings file are repeated so that the replay
        // meets the same conditions.
        var replay = new List<string> { "PrankBoss", "--headless", "--seed", options.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        replay.AddRange(options.ServiceArgs);
        if (options.Settings is not null) replay.AddRange(["--settings", options.Settings]);
        replay.AddRange(["--data-dir", "FRESH-DIR", "--script", script]);
        return new Monkey(host, seed, output, errors).Run(options.MonkeyEvents, script, string.Join(' ', replay));
    }

    /// <summary>
    /// Why --bonus cannot start, as one line, or null. An unreadable file is refused whatever the
    /// other options are, as --watch applies to --level.
    /// </summary>
    private static string? BonusProblem(string contentRoot, int bonus)
    {
        var file = Path.Combine(contentRoot, BonusLevelTemplates.Folder, $"Level{bonus}.json");
        if (!File.Exists(file)) return $"--bonus {bonus}: there is no bonus level {bonus} ({file} does not exist)";
        var (read, problems) = BonusLevelFileReader.Read(file);
        return read is null ? $"--bonus {bonus}: {problems[0]}" : null;
    }

    /// <summary>
    /// Without --frames this runs until the host asks to stop.
    /// </summary>
    private int RunFrames(IDisposableHost host, LaunchOptions options)
    {
        int frames = 0;
        while (options.Frames is null || frames < options.Frames)
        {
            // A frame on which the host asks to stop is not counted, so frames can end below the
            // number requested, or at zero.
            if (!host.RunFrame()) break;
            frames++;
        }
        // Taken once the loop is over, so it shows the last frame played. The message prints the
        // real count, which is lower than N if the window was closed early.
        if (options.Screenshot is not null)
        {
            if (!host.SaveFinalScreenshot(options.Screenshot))
            {
                errors.WriteLine($"error: could not write the screenshot to {options.Screenshot}");
                return 1;
            }
            output.WriteLine($"screenshot of frame {frames} written to {options.Screenshot}");
        }
        return 0;
    }
}
