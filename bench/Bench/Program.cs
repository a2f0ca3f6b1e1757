using Bench;

// Runs every section, or only those named on the command line.
var known = new Dictionary<string, Action>
{
    ["core"] = CoreBench.Run,
    ["store"] = StoreBench.Run,
    ["motion"] = MotionBench.Run,
    ["timeline"] = TimelineBench.Run,
    ["game"] = GameBench.Run,
    ["draw"] = DrawBench.Run,
    ["frame"] = FrameBench.Run,
    ["soak"] = SoakBench.Run,
    ["levels"] = LevelsBench.Run,
};
// "draw", "frame" and "levels" open a window (run it under xvfb-run on a machine without a display).
string[] sections = args.Length > 0 ? args : ["core", "store", "motion", "timeline", "game"];
foreach (string section in sections)
{
    if (!known.TryGetValue(section, out var run))
    {
        Console.Error.WriteLine($"unknown bench section '{section}' (known: {string.Join(", ", known.Keys)})");
        return 2;
    }
    run();
}
return 0;
