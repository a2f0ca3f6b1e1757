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
    public string? Screenshot { get; init; }
    /// <summary>Options that belong to the service stand-ins, passed on to their settings reader.</summary>
    public IReadOnlyList<string> ServiceArgs { get; init; } = [];
    public string? Settings { get; init; }
    public bool Verbose { get; init; }
    public bool Help { get; init; }
}
