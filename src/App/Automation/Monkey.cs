using System.Globalization;
using System.Numerics;
using Engine;

namespace App.Automation;

/// <summary>
/// The built-in monkey: random taps (most of them on elements that can be pressed), drags, keys and waits over
/// whatever screen the game shows, each event an automation-script line run through <see cref="ScriptRunner"/>,
/// with the invariants of <see cref="MonkeyInvariants"/> checked after every event. When one breaks, the lines so
/// far are written out as a script that replays the run to the failure. Exit codes: 0 every invariant held,
/// 3 one broke (like a failed expectation).
/// </summary>
public sealed class Monkey
{
    public const int FailureExitCode = 3;
    public const int DefaultEvents = 1000;

    private static readonly string[] Keys = ["Escape", "Escape", "Escape", "Space", "Return", "Backspace", "Alpha1", "Alpha2", "Alpha3", "P"];

    private readonly IGameHost _host;
    private readonly ScriptRunner _runner;
    private readonly TextWriter _out;
    private readonly TextWriter _err;
    private readonly System.Random _random;
    private readonly List<string> _lines = new();
    private readonly List<Vector2> _targets = new();
    private readonly HashSet<string> _screens = new(StringComparer.Ordinal);

    public Monkey(IGameHost host, int seed, TextWriter output, TextWriter errors)
    {
        _host = host;
        _out = output;
        _err = errors;
        _runner = new ScriptRunner(host, TextWriter.Null, errors);
        _random = new System.Random(seed);
        Seed = seed;
    }

    public int Seed { get; }

    /// <summary>The script lines run so far, the reproduction of the run.</summary>
    public IReadOnlyList<string> Lines => _lines;

    private Runtime Runtime => _host.Runtime;

    /// <param name="events">How many events to play.</param>
    /// <param name="reproduction">Where to write the reproducing script when an invariant breaks.</param>
    /// <param name="replay">The command that replays that script, for its first lines.</param>
    public int Run(int events, string reproduction, string replay)
    {
        var invariants = new MonkeyInvariants(Runtime);
        for (int e = 1; e <= events; e++)
        {
            string? failure;
            try
            {
                if (!Play(NextEvent()))
                {
                    _out.WriteLine($"monkey: the game quit after {e} events");
                    break;
                }
                NoteScreen();
                failure = invariants.Check();
            }
            catch (Exception x) when (x is not OutOfMemoryException)
            {
                failure = $"{x.GetType().Name} escaped the frame: {x.Message.ReplaceLineEndings(" ")}";
            }
            if (failure is not null)
            {
                WriteReproduction(reproduction, replay, e, events, failure);
                _err.WriteLine($"monkey: seed {Seed}, event {e} of {events}: {failure}");
                _err.WriteLine($"monkey: the reproducing script is {reproduction}; replay it with: {replay}");
                return FailureExitCode;
            }
        }
        _out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"monkey: seed {Seed}, {events} events, {Runtime.Clock.FrameCount} frames ({Runtime.Clock.UnscaledTime:0} s of game time), every invariant held; " +
            $"scenes seen: {string.Join(", ", _screens.Order(StringComparer.Ordinal))}; LastUnlocked {Runtime.Store.GetInt("LastUnlocked", 0)}, Cash {Runtime.Store.GetFloat("Cash", 0f):0}"));
        return 0;
    }

    /// <summary>An action and the pause after it (none for some), as script lines.</summary>
    private (string Action, string? Pause) NextEvent()
    {
        double roll = _random.NextDouble();
        string action = roll switch
        {
            < 0.72 when PickTarget() is { } at => TapAt(at),
            < 0.82 => TapAt(new Vector2(_random.Next(Runtime.ScreenWidth + 1), _random.Next(Runtime.ScreenHeight + 1))),
            < 0.89 => Drag(),
            < 0.97 => "key " + Keys[_random.Next(Keys.Length)],
            _ => Seconds("wait", 1.0 + _random.Next(40) / 10.0),
        };
        // One action in six follows on at once, so taps also land mid-transition and twice on one button.
        return (action, _random.Next(6) == 0 ? null : Seconds("wait", 0.1 + _random.Next(10) / 10.0));
    }

    private bool Play((string Action, string? Pause) e) => Run(e.Action) && (e.Pause is null || Run(e.Pause));

    private bool Run(string line)
    {
        _lines.Add(line);
        return _runner.RunLine(line, _lines.Count);
    }

    /// <summary>The centre of an element that can be pressed and that a tap there would reach, or null.</summary>
    private Vector2? PickTarget()
    {
        Pressable.Collect(Runtime, _targets);
        return _targets.Count == 0 ? null : _targets[_random.Next(_targets.Count)];
    }

    private static string TapAt(Vector2 at) => string.Create(CultureInfo.InvariantCulture, $"tap-at {at.X:0} {at.Y:0}");

    private string Drag()
    {
        int w = Runtime.ScreenWidth, h = Runtime.ScreenHeight;
        return string.Create(CultureInfo.InvariantCulture,
            $"drag {_random.Next(w + 1)} {_random.Next(h + 1)} {_random.Next(w + 1)} {_random.Next(h + 1)} {0.1 + _random.Next(10) / 10.0:0.0}");
    }

    private static string Seconds(string verb, double seconds) => string.Create(CultureInfo.InvariantCulture, $"{verb} {seconds:0.0}");

    private void NoteScreen()
    {
        foreach (var scene in Runtime.Scenes.Loaded) _screens.Add(scene.name);
    }

    private void WriteReproduction(string path, string replay, int eventNumber, int events, string failure)
    {
        var text = new List<string>
        {
            $"# Monkey failure, seed {Seed}, event {eventNumber} of {events}: {failure}",
            $"# Replay from a fresh data directory: {replay}",
        };
        text.AddRange(_lines);
        try
        {
            string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllLines(path, text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _err.WriteLine($"monkey: cannot write {path} ({e.Message}); the script follows");
            foreach (string line in text) _err.WriteLine(line);
        }
    }
}
