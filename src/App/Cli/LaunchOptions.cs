namespace App.Cli;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public string? DataDir { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public bool SeedGiven { get; init; }
    public string? Script { get; init; }
    /// <summary>The monkey's seed (--monkey SEED), or null for a normal run.</summary>
    public int? Monkey { get; init; }
    public int MonkeyEvents { get; init; } = App.Automation.Monkey.DefaultEvents;
    public string? Screenshot { get; init; }
    /// <summary>Options that belong to the service stand-ins, passed on to their settings reader.</summary>
    public IReadOnlyList<string> ServiceArgs { get; init; } = [];
    public string? Settings { get; init; }
    /// <summary>Window only: null keeps the host's defaults.</summary>
    public bool? VSync { get; init; }
    public int? Fps { get; init; }
    /// <summary>Null defers to the settings file.</summary>
    public Engine.Desktop.RenderQuality? Quality { get; init; }
    public bool Verbose { get; init; }
    /// <summary>Open no web address: every attempt fails, as on a machine without a browser.</summary>
    public bool NoBrowser { get; init; }
    /// <summary>The window advances 1/60 s a frame, as the headless loop does.</summary>
    public bool FixedClock { get; init; }
    /// <summary>Start straight in this regular level (its file index), skipping the menus.</summary>
    public int? Level { get; init; }
    /// <summary>Start straight in this bonus level (its file index), skipping the menus.</summary>
    public int? Bonus { get; init; }
    /// <summary>Seconds into the level's main timeline to start at.</summary>
    public double? At { get; init; }
    /// <summary>Play the level again in place when its file or a prop file is saved.</summary>
    public bool Watch { get; init; }
    public bool Help { get; init; }
}
