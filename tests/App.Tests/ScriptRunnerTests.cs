/*
 * Runs short scripts against a small scene and checks the exit code, the error text and the effect
 * on the scene. The constructor builds Canvas/Panel/Next with a label, an inactive Hidden and two
 * objects named Twin; Run passes a script to a new ScriptRunner under the name "t.txt", which is
 * why errors start with "t.txt:" and a line number. In these tests 0 means the script passed, 3
 * that an expectation failed, and 2 that a line could not be carried out. xUnit creates the class
 * anew for each case, so scene, clicks and writers start fresh.
 */
using System.Numerics;
using App.Automation;
using Engine;

namespace App.Tests;

public class ScriptRunnerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the runtime exists by the time the
    /// scene is built.
    /// </summary>
    private readonly Runtime _runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1 });
    private readonly StringWriter _out = new();
    private readonly StringWriter _err = new();
    private int _clicks;

    public ScriptRunnerTests()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = new GameObject("Panel");
        panel.AddComponent<RectTransform>();
        panel.transform.SetParent(canvas.transform, false);
        var button = new GameObject("Next");
        button.transform.SetParent(panel.transform, false);
        button.AddComponent<Image>();
        var rect = (RectTransform)button.transform;
        rect.sizeDelta = new Vector2(300, 120);
        button.AddComponent<Button>().onClick.AddListener(OnClick);
        var label = new GameObject("Label");
        label.transform.SetParent(button.transform, false);
        // The text sits on a child, yet scripts ask for it through the button: "expect Next text"
        // compares with this label.
        label.AddComponent<Text>().text = "NEXT";
        var hidden = new GameObject("Hidden");
        hidden.transform.SetParent(canvas.transform, false);
        hidden.SetActive(false);
        // Two siblings of one name make "Twin" ambiguous as a target.
        foreach (var twin in new[] { "Twin", "Twin" }) new GameObject(twin).transform.SetParent(canvas.transform, false);
    }

    private void OnClick()
    {
        _clicks++;
        // Hidden is still inactive here, so it is reached through its active parent rather than by
        // a search of its own.
        GameObject.Find("Canvas")!.transform.Find("Hidden")!.gameObject.SetActive(true);
    }

    /// <summary>
    /// Each call makes a new runner on the same runtime, so the scene carries over between calls
    /// but nothing a runner remembers does.
    /// </summary>
    private int Run(string script) => new ScriptRunner(new HeadlessHost(_runtime), _out, _err).RunText(script, "t.txt");

    [Fact]
    public void TapOnAButton_ClicksIt_AndLaterLinesSeeTheResult()
    {
        // Hidden is checked as inactive before the tap, so the later "active" can only come from
        // the click; "until" gives it up to one second.
        int code = Run("""
            wait 0.1
            expect Canvas/Panel/Next text "NEXT"
            expect Hidden inactive
            tap Canvas/Panel/Next
            until Hidden 1
            expect Hidden active
            """);
        // The error text is passed as the assertion's message, so a failure shows the line the
        // script stopped at.
        Assert.True(code == 0, _err.ToString());
        Assert.True(_clicks == 1, _err.ToString());
    }

    [Theory]
    [InlineData("wait 0.1\nexpect Next text \"BACK\"", 3, "t.txt:2: expectation failed: 'Next' shows \"NEXT\"")]
    [InlineData("expect Hidden active", 3, "t.txt:1: expectation failed: 'Hidden' is inactive")]
    [InlineData("# a comment\n\nhop 3", 2, "t.txt:3: unknown command 'hop'")]
    [InlineData("wait soon", 2, "t.txt:1: seconds must be a number")]
    [InlineData("tap Nowhere", 2, "t.txt:1: unknown target 'Nowhere'")]
    [InlineData("tap Twin", 2, "t.txt:1: ambiguous target 'Twin'")]
    [InlineData("until Hidden 0.5", 2, "t.txt:1: timed out after 0.5 s")]
    [InlineData("screenshot a.png", 2, "t.txt:1: screenshot needs the window")]
    [InlineData("expect Next text \"unclosed", 2, "t.txt:1: unclosed double quote")]
    public void BadScripts_StopAtTheLine_WithTheRightExitCode(string script, int expectedCode, string message)
    {
        Assert.Equal(expectedCode, Run(script));
        Assert.StartsWith(message, _err.ToString());
    }

    /// <summary>Lines that used to crash the run or look hung: each stops at its line with exit 2, before any frame runs.</summary>
    [Theory]
    [InlineData("key 999", "unknown key '999'")]
    [InlineData("key -1", "unknown key '-1'")]
    [InlineData("key 0", "unknown key '0'")]
    [InlineData("key None", "unknown key 'None'")]
    [InlineData("key Escape,Space", "unknown key 'Escape,Space'")]
    [InlineData("prefs \"\"", "prefs needs a file path")]
    [InlineData("prefs \" \"", "prefs needs a file path")]
    [InlineData("prefs out/", "prefs needs a file path")]
    [InlineData("screenshot \"\"", "screenshot needs a file path")]
    [InlineData("drag 0 0 10 10 1e9", "seconds must be at most 60")]
    [InlineData("drag 0 0 10 10 -1", "seconds must be a number of 0 or more")]
    [InlineData("drag 0 0 1e9 10 0.5", "the point (1e9, 10) is off the 1080 x 1920 screen")]
    [InlineData("tap-at 540 1921", "the point (540, 1921) is off the 1080 x 1920 screen")]
    [InlineData("tap-at NaN 5", "x must be a number of 0 or more, not 'NaN'")]
    [InlineData("wait 1e9", "seconds must be at most 600")]
    [InlineData("wait Infinity", "seconds must be a number of 0 or more")]
    [InlineData("until Hidden 1e30", "timeout must be at most 600")]
    public void BadLines_AreExitTwo_WithTheLineNumberAndWhatIsWrong(string line, string message)
    {
        // The tested line comes second, after a comment, so the number in the message must be 2.
        // The long wait behind it would run frames if the script went on, which the frame count of
        // 0 rules out.
        int code = Run("# setup\n" + line + "\nwait 600");

        Assert.Equal(2, code);
        Assert.StartsWith("t.txt:2: " + message, _err.ToString());
        Assert.Equal(0, _runtime.Clock.FrameCount);
    }

    [Fact]
    public void AnObjectSeenEarlier_AndGoneSince_IsInactive_WhileOneNeverSeenIsStillUnknown()
    {
        // One runner is kept for all three scripts, because it must remember the objects that
        // earlier scripts found; Run would start with an empty memory.
        var runner = new ScriptRunner(new HeadlessHost(_runtime), _out, _err);
        Assert.Equal(0, runner.RunText("expect Canvas/Panel/Next active", "t.txt"));
        // Destroying the panel takes its child Next with it, so the full path no longer leads to
        // an object.
        EngineObject.Destroy(GameObject.Find("Canvas")!.transform.Find("Panel")!.gameObject);

        // The wait lets frames pass before the check, so a destruction put off to the end of a
        // frame has taken place.
        Assert.Equal(0, runner.RunText("wait 0.1\nexpect Canvas/Panel/Next inactive", "t.txt"));
        // "Nxet" was never found, so it is an unknown target; a typing error cannot pass as
        // "inactive".
        Assert.Equal(2, runner.RunText("expect Canvas/Panel/Nxet inactive", "t.txt"));
        Assert.StartsWith("t.txt:1: unknown target 'Canvas/Panel/Nxet'", _err.ToString());
    }

    [Fact]
    public void KeysAreNamed_InAnyCase()
    {
        Assert.Equal(0, Run("key escape\nkey ALPHA1\nkey F5"));
        Assert.Equal("", _err.ToString());
    }

    [Fact]
    public void Prefs_WritesANonFiniteFloatAsText()
    {
        PlayerPrefs.SetFloat("Cash", float.PositiveInfinity);
        var file = Path.Combine(Path.GetTempPath(), $"prefs-{Guid.NewGuid():N}.json");
        Assert.Equal(0, Run($"prefs {file}"));
        // JSON has no number for infinity, so the value is written as a quoted string.
        Assert.Contains("\"Cash\": \"Infinity\"", File.ReadAllText(file));
        File.Delete(file);
    }

    [Fact]
    public void ListAndPrefs_ReportTheScreenAndTheStore()
    {
        PlayerPrefs.SetInt("Level0Completed", 1);
        PlayerPrefs.SetFloat("Cash", 150f);
        var file = Path.Combine(Path.GetTempPath(), $"prefs-{Guid.NewGuid():N}.json");
        // "quit" ends the script with 0 before "hop" is reached; run as a command, "hop" would end
        // it with 2.
        Assert.Equal(0, Run($"wait 0.05\nlist\nprefs {file}\nquit\nhop"));
        Assert.True(_out.ToString().Contains("Canvas/Panel/Next\tinteractable"), _out.ToString());
        Assert.Contains("\"NEXT\"", _out.ToString());
        var json = File.ReadAllText(file);
        Assert.Contains("\"Level0Completed\": 1", json);
        Assert.Contains("\"Cash\": 150", json);
        File.Delete(file);
    }

    [Theory]
    [InlineData("expect-pref Keys 3", 0, "")]
    [InlineData("expect-pref Cash 250.5", 0, "")]
    [InlineData("expect-pref Keys 4", 3, "t.txt:1: expectation failed: store key 'Keys' holds 3, not 4")]
    [InlineData("expect-pref RateUs 1", 3, "t.txt:1: expectation failed: store key 'RateUs' holds none, not 1")]
    public void ExpectPref_ComparesTheStoredValue(string script, int expectedCode, string message)
    {
        // Keys is stored as an integer and Cash as a float, so both kinds are compared; RateUs is
        // left unset to get the "holds none" message.
        PlayerPrefs.SetInt("Keys", 3);
        PlayerPrefs.SetFloat("Cash", 250.5f);
        Assert.Equal(expectedCode, Run(script));
        // Any text starts with an empty string, so in the passing rows the exit code alone
        // decides.
        Assert.StartsWith(message, _err.ToString());
    }

    [Theory]
    [InlineData("expect-event level_start", 0, "")]
    [InlineData("expect-event level_start level_number=13", 0, "")]
    [InlineData("expect-event level_start level_number=12", 3, "t.txt:1: expectation failed: analytics event 'level_start' was sent with level_number 14, 13, not 12")]
    [InlineData("expect-event level_end", 3, "t.txt:1: expectation failed: no analytics event 'level_end' was sent")]
    [InlineData("expect-event level_start 13", 2, "t.txt:1: expect-event takes a parameter as KEY=VALUE, not '13'")]
    public void ExpectEvent_LooksThroughTheEventsOfThisRun(string script, int expectedCode, string message)
    {
        // Level 14 is sent before 13. The row for 13 passes although it is not the first event, so
        // one match among several is enough, and the failure message lists both values in the
        // order sent.
        foreach (int level in new[] { 14, 13 })
            Services.AppMetrics.AppMetrica.ReportEvent("level_start", new Dictionary<string, object> { ["level_number"] = level });
        // Sends what is still buffered, so both events have gone out before the script looks for
        // them.
        Services.AppMetrics.AppMetrica.SendEventsBuffer();
        Assert.Equal(expectedCode, Run(script));
        Assert.StartsWith(message, _err.ToString());
    }

    public void Dispose() => _runtime.Dispose();
}
