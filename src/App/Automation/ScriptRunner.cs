/*
 * Drives the game from script commands. Run reads a file and hands it to RunText, which passes
 * each parsed command to Execute; RunLine does the same for a single line. Commands that act
 * report input to Runtime.Input and then advance the host through Frame, while the others inspect
 * or write out the current state. A false result travels up from Frame or quit and stops the
 * script, and failures travel as exceptions that RunText turns into exit codes but RunLine lets
 * through to its caller. Waits and timeouts are measured on Runtime.Clock.UnscaledTime.
 */
using System.Numerics;
using System.Text.Json;
using Engine;

namespace App.Automation;

/// <summary>Runs an automation script against a host, frame by frame. Exit codes: 0 ran to its end, 2 script error,
/// 3 failed expectation.</summary>
public sealed partial class ScriptRunner
{
    /// <summary>
    /// Seconds that until and until-timeline wait when the script line gives no timeout.
    /// </summary>
    public const double DefaultUntilTimeout = 30.0;

    private readonly IGameHost _host;
    private readonly TextWriter _out;
    private readonly TextWriter _err;
    private readonly TargetResolver _targets;

    public ScriptRunner(IGameHost host, TextWriter output, TextWriter errors)
    {
        _host = host;
        _out = output;
        _err = errors;
        _targets = new TargetResolver(host.Runtime);
    }

    private Runtime Runtime => _host.Runtime;

    public int Run(string scriptPath)
    {
        // An unreadable file returns 2 like a script error, but its message has no line number
        // since no line was reached.
        string? text = JsonFileText.Read(scriptPath, out string unreadable);
        if (text is null)
        {
            _err.WriteLine($"{scriptPath}: {unreadable}");
            return 2;
        }
        return RunText(text, scriptPath);
    }

    public int RunText(string text, string label)
    {
        try
        {
            foreach (var command in ScriptParser.Parse(text))
            {
                // A quit command and a host that stops running frames both end here, with exit
                // code 0.
                if (!Execute(command)) return 0;
            }
            return 0;
        }
        catch (ScriptError e)
        {
            _err.WriteLine($"{label}:{e.Line}: {e.Message}");
            return 2;
        }
        catch (ExpectationFailed e)
        {
            _err.WriteLine($"{label}:{e.Line}: expectation failed: {e.Message}");
            return 3;
        }
    }

    /// <summary>Parses and runs one line as line <paramref name="lineNo"/> of a script; false when it or the host asked
    /// to stop. A bad line throws <see cref="ScriptError"/>, a failed expectation <see cref="ExpectationFailed"/>.</summary>
    public bool RunLine(string line, int lineNo) => ScriptParser.ParseLine(line, lineNo) is not { } command || Execute(command);

    /// <summary>Runs one command; false when the script or the host asked to stop.</summary>
    private bool Execute(ScriptCommand c)
    {
        // ParseLine has already checked the argument count, so the required arguments are indexed
        // directly and only optional ones are tested through Count. Commands that return true
        // without calling Frame see the game as the previous command's last frame left it.
        var a = c.Args;
        switch (c.Verb)
        {
            case "wait":
                return RunFor(ScriptParser.Seconds(c.Line, a[0], "seconds", ScriptParser.MaxSeconds));
            case "until":
                return Until(c.Line, a[0], a.Count > 1 ? ScriptParser.Seconds(c.Line, a[1], "timeout", ScriptParser.MaxSeconds) : DefaultUntilTimeout);
            case "tap":
                var target = _targets.Resolve(c.Line, a[0]);
                // An inactive target fails at once instead of being waited for, so a script puts
                // an until before the tap when the element appears later.
                if (!target.activeInHierarchy) throw new ScriptError(c.Line, $"cannot tap '{a[0]}': it is not active");
                return Tap(UiProbe.ScreenPoint(c.Line, target));
            case "tap-at":
                return Tap(OnScreen(c.Line, a[0], a[1]));
            case "drag":
                // Both points are checked before Drag starts, so an end point off the screen fails
                // without leaving the pointer pressed.
                return Drag(OnScreen(c.Line, a[0], a[1]), OnScreen(c.Line, a[2], a[3]),
                    ScriptParser.Seconds(c.Line, a[4], "seconds", ScriptParser.MaxDragSeconds));
            case "key":
                return Key(ScriptParser.Key(c.Line, a[0]));
            case "scroll":
                var over = _targets.Resolve(c.Line, a[0]);
                if (!over.activeInHierarchy) throw new ScriptError(c.Line, $"cannot scroll '{a[0]}': it is not active");
                return Scroll(UiProbe.ScreenPoint(c.Line, over), ScriptParser.SignedNumber(c.Line, a[1], "notches"));
            case "expect":
                Expect(c.Line, a);
                return true;
            case "list":
                UiProbe.List(Runtime, _out);
                return true;
            case "prefs":
                WritePrefs(c.Line, a[0]);
                return true;
            case "expect-pref":
                ExpectPref(c.Line, a[0], a[1]);
                return true;
            case "expect-event":
                ExpectEvent(c.Line, a[0], a.Count > 1 ? a[1] : null);
                return true;
            case "screenshot":
                // Taking pictures is an optional ability of the host, found by its type; without
                // it the command is a script error.
                if (_host is not IScreenCapture capture)
                    throw new ScriptError(c.Line, "screenshot needs the window; this run is headless");
                if (!capture.SaveScreenshot(a[0])) throw new ScriptError(c.Line, $"cannot write the screenshot '{a[0]}'");
                return true;
            case "until-timeline":
                return UntilTimeline(c.Line, ScriptParser.Seconds(c.Line, a[0], "time", ScriptParser.MaxSeconds),
                    a.Count > 1 ? ScriptParser.Seconds(c.Line, a[1], "timeout", ScriptParser.MaxSeconds) : DefaultUntilTimeout);
            case "level-state":
                WriteLevelState(c.Line, a[0]);
                return true;
            case "quit":
                return false;
            // Reached when a verb is listed in the parser's Arity but has no case here.
            default:
                throw new ScriptError(c.Line, $"unknown command '{c.Verb}'");
        }
    }

    private bool Frame() => _host.RunFrame();

    /// <summary>A point of the logical screen, edges included.</summary>
    private Vector2 OnScreen(int line, string x, string y)
    {
        var at = new Vector2(ScriptParser.Number(line, x, "x"), ScriptParser.Number(line, y, "y"));
        // Number has already refused negative values, so only the far edges are tested.
        if (at.X > Runtime.ScreenWidth || at.Y > Runtime.ScreenHeight)
            throw new ScriptError(line, $"the point ({x}, {y}) is off the {Runtime.ScreenWidth} x {Runtime.ScreenHeight} screen");
        return at;
    }

    /// <summary>
    /// The test follows the frame, so even "wait 0" runs one. The 1e-9 keeps rounding from costing
    /// an extra frame: ten steps of 0.1 can add up to 0.9999999999999999, which would otherwise
    /// make "wait 1" run an eleventh.
    /// </summary>
    private bool RunFor(double seconds)
    {
        double end = Runtime.Clock.UnscaledTime + seconds;
        do
        {
            if (!Frame()) return false;
        } while (Runtime.Clock.UnscaledTime + 1e-9 < end);
        return true;
    }

    /// <summary>
    /// The target is tested before the clock, so one that is already active returns without a
    /// frame, and a timeout of 0 still gets one test. A target that does not exist yet is waited
    /// for like an inactive one.
    /// </summary>
    private bool Until(int line, string target, double timeout)
    {
        double end = Runtime.Clock.UnscaledTime + timeout;
        while (true)
        {
            var go = TryResolve(line, target);
            if (go is not null && go.activeInHierarchy) return true;
            if (Runtime.Clock.UnscaledTime >= end)
                throw new ScriptError(line, $"timed out after {timeout:0.##} s waiting for '{target}' to be active");
            if (!Frame()) return false;
        }
    }

    /// <summary>
    /// Turns only the unknown-target error into null; other errors, such as an ambiguous name,
    /// still stop the script. The match is on the start of the message, so rewording it in the
    /// resolver would make Until fail at once for a target not yet created.
    /// </summary>
    private GameObject? TryResolve(int line, string target)
    {
        try
        {
            return _targets.Resolve(line, target);
        }
        catch (ScriptError e) when (e.Message.StartsWith("unknown target", StringComparison.Ordinal))
        {
            return null;
        }
    }

    /// <summary>
    /// Press and release each get their own frame, because the game reads input once a frame is
    /// run; a tap therefore takes two frames.
    /// </summary>
    private bool Tap(Vector2 at)
    {
        Runtime.Input.ReportPointer(at, true);
        if (!Frame()) return false;
        Runtime.Input.ReportPointer(at, false);
        return Frame();
    }

    private bool Drag(Vector2 from, Vector2 to, double seconds)
    {
        Runtime.Input.ReportPointer(from, true);
        if (!Frame()) return false;
        // A drag of 0.5 s at 1/60 s a frame makes 30 moves, or 32 frames with the press and the
        // release. The minimum of 1 lets a drag of 0 s still move, in a single jump.
        int steps = Math.Max(1, (int)Math.Round(seconds / _host.FrameSeconds));
        // Starts at 1 because the press already put the pointer at the start point; the last step
        // has a fraction of 1 and lands on the end point.
        for (int i = 1; i <= steps; i++)
        {
            Runtime.Input.ReportPointer(Vector2.Lerp(from, to, i / (float)steps), true);
            if (!Frame()) return false;
        }
        Runtime.Input.ReportPointer(to, false);
        return Frame();
    }

    /// <summary>Rests the pointer over a point and turns the wheel (positive notches scroll up).</summary>
    private bool Scroll(Vector2 at, double notches)
    {
        Runtime.Input.ReportPointer(at, false);
        // Reported before the same frame as the pointer position, so that frame gets both
        // together.
        Runtime.Input.ReportScroll(new Vector2(0f, (float)notches));
        return Frame();
    }

    /// <summary>
    /// Down and up go into separate frames, as in Tap.
    /// </summary>
    private bool Key(KeyCode key)
    {
        Runtime.Input.ReportKey(key, true);
        if (!Frame()) return false;
        Runtime.Input.ReportKey(key, false);
        return Frame();
    }

    private void Expect(int line, IReadOnlyList<string> a)
    {
        // A target that is gone counts as inactive. This has to come before Resolve, which throws
        // for an unknown target and would turn a met expectation into a script error.
        if (a[1] == "inactive" && _targets.IsGone(line, a[0])) return;
        var go = _targets.Resolve(line, a[0]);
        // Validate has limited the word to these three and made sure that text has a third
        // argument. An expectation that holds matches no throwing case and simply returns.
        switch (a[1])
        {
            case "active" when !go.activeInHierarchy:
                throw new ExpectationFailed(line, $"'{a[0]}' is inactive");
            case "inactive" when go.activeInHierarchy:
                throw new ExpectationFailed(line, $"'{a[0]}' is active");
            case "text":
                var seen = UiProbe.TextOf(go);
                // Null means the target has no text to show and fails even when "" is expected;
                // otherwise the comparison is exact, including case and spaces.
                if (seen is null) throw new ExpectationFailed(line, $"'{a[0]}' shows no text");
                if (seen != a[2]) throw new ExpectationFailed(line, $"'{a[0]}' shows \"{seen}\"");
                break;
        }
    }

    /// <summary>The stored value of <paramref name="key"/> in its invariant text form ("none" when absent) must be
    /// <paramref name="expected"/>.</summary>
    private void ExpectPref(int line, string key, string expected)
    {
        string seen = "none";
        foreach (var (name, value) in Runtime.Store.Snapshot())
        {
            if (name != key) continue;
            // Values are compared as text, so a float of 2.5 matches "2.5" under any system
            // language, and a whole float such as 3 matches "3" but not "3.0".
            seen = value is IFormattable f ? f.ToString(null, System.Globalization.CultureInfo.InvariantCulture) : value.ToString() ?? "";
            break;
        }
        if (seen != expected) throw new ExpectationFailed(line, $"store key '{key}' holds {seen}, not {expected}");
    }

    private void WritePrefs(int line, string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using var stream = File.Create(path);
            // Declared after the stream so that it is disposed first and flushes its buffer while
            // the stream is still open.
            using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            json.WriteStartObject();
            foreach (var (key, value) in Runtime.Store.Snapshot())
            {
                switch (value)
                {
                    case int i: json.WriteNumber(key, i); break;
                    case float f when float.IsFinite(f): json.WriteNumber(key, f); break;
                    // JSON has no number for NaN or infinity and WriteNumber throws for them, so
                    // they are written as strings. The finite case above must stay first.
                    case float f: json.WriteString(key, f.ToString(System.Globalization.CultureInfo.InvariantCulture)); break;
                    default: json.WriteString(key, value.ToString()); break;
                }
            }
            json.WriteEndObject();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ScriptError(line, $"cannot write '{path}': {e.Message}");
        }
    }
}
