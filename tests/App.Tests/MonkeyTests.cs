/*
 * Tests the random player on a screen of two buttons, with and without a planted fault, and then
 * through the launcher on the game itself. World builds the screen, Plant turns a fault's name
 * into an action, and the main test lets the monkey find the fault, then replays its script in a
 * second World. PlayerPrefs and GameObject.Find take no runtime and work on the current one, so
 * values of the first run must be read before the second World is built.
 */
using System.Numerics;
using App.Automation;
using Engine;

namespace App.Tests;

/// <summary>The monkey against small worlds with one planted fault each, and against the real game.</summary>
public sealed class MonkeyTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("prank-monkey-").FullName;
    private readonly StringWriter _out = new();
    private readonly StringWriter _err = new();

    /// <summary>
    /// The runtime goes first, so that files it holds open in the directory are released before the
    /// deletion.
    /// </summary>
    public void Dispose()
    {
        Runtime.CurrentOrNull?.Dispose();
        Directory.Delete(_dir, true);
    }

    /// <summary>A screen with a harmless button and a trap button that does <paramref name="fault"/> on its third press.</summary>
    private static Runtime World(Action? fault)
    {
        var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 1 });
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        AddButton(canvas, "Safe", new Vector2(-250, 0), () => PlayerPrefs.SetInt("SafeTaps", PlayerPrefs.GetInt("SafeTaps") + 1));
        // Captured by the handler below, so each World counts from zero and a replay meets the
        // fault on the same press.
        int presses = 0;
        AddButton(canvas, "Trap", new Vector2(250, 0), () =>
        {
            // Presses 1 and 2 do nothing, press 3 runs the fault, and later ones do nothing again
            // because the test is for equality.
            if (++presses == 3) fault?.Invoke();
        });
        return runtime;
    }

    private static void AddButton(GameObject canvas, string name, Vector2 at, Action onClick)
    {
        var button = new GameObject(name);
        button.transform.SetParent(canvas.transform, false);
        button.AddComponent<Image>();
        var rect = (RectTransform)button.transform;
        // At x = -250 and 250, a width of 300 covers -400 to -100 and 100 to 400, so the buttons
        // never overlap.
        rect.sizeDelta = new Vector2(300, 200);
        rect.anchoredPosition = at;
        button.AddComponent<Button>().onClick.AddListener(onClick);
    }

    public static TheoryData<string, string> Faults => new()
    {
        { "throw", "an exception reached the engine: System.InvalidOperationException: planted" },
        { "negative cash", "\"Cash\" is -5" },
        { "infinite cash", "\"Cash\" is Infinity" },
        { "unlock past the last", "\"Level4Unlocked\" is set but \"LastUnlocked\" is 1" },
        { "stuck", "nothing on screen could be pressed for" },
    };

    /// <summary>
    /// "stuck" falls to the last arm, which switches off the canvas and both buttons with it; a
    /// misspelt name would land there too.
    /// </summary>
    private static Action Plant(string fault) => fault switch
    {
        "throw" => () => throw new InvalidOperationException("planted"),
        "negative cash" => () => PlayerPrefs.SetFloat("Cash", -5f),
        "infinite cash" => () => PlayerPrefs.SetFloat("Cash", float.PositiveInfinity),
        "unlock past the last" => () => { PlayerPrefs.SetInt("LastUnlocked", 1); PlayerPrefs.SetInt("Level4Unlocked", 1); },
        _ => () => GameObject.Find("Canvas")!.SetActive(false),
    };

    /// <summary>Each planted fault is found, and the script the monkey writes replays the run into the same fault.</summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void PlantedFault_IsFound_AndTheWrittenScriptReplaysIt(string fault, string message)
    {
        var runtime = World(Plant(fault));
        string script = Path.Combine(_dir, "failure.txt");

        int code = new Monkey(new HeadlessHost(runtime), 7, _out, _err).Run(2000, script, "replay");

        Assert.Equal(Monkey.FailureExitCode, code);
        Assert.Contains(message, _err.ToString());
        var lines = File.ReadAllLines(script);
        Assert.StartsWith("# Monkey failure, seed 7, event ", lines[0]);
        Assert.Contains(message, lines[0]);
        int safeTaps = PlayerPrefs.GetInt("SafeTaps");
        double seconds = runtime.Clock.UnscaledTime;

        var replayed = World(Plant(fault));
        // Created before the script runs, so that it is in place when the fault happens.
        var invariants = new MonkeyInvariants(replayed);
        // The replay itself ends with 0, since the script runner does not judge the fault; the
        // invariants checked next do.
        Assert.Equal(0, new ScriptRunner(new HeadlessHost(replayed), TextWriter.Null, _err).Run(script));
        Assert.Contains(message, invariants.Check());
        Assert.Equal(safeTaps, PlayerPrefs.GetInt("SafeTaps"));
        Assert.Equal(seconds, replayed.Clock.UnscaledTime, 6);
    }

    [Fact]
    public void HealthyWorld_PlaysEveryEvent_MostlyOnTheButtons()
    {
        var runtime = World(fault: null);

        int code = new Monkey(new HeadlessHost(runtime), 3, _out, _err).Run(300, Path.Combine(_dir, "none.txt"), "replay");

        Assert.True(code == 0, _err.ToString());
        Assert.Contains("monkey: seed 3, 300 events", _out.ToString());
        // Between a fifth and four fifths of the 300 events must have pressed Safe.
        Assert.InRange(PlayerPrefs.GetInt("SafeTaps"), 60, 240);
        Assert.False(File.Exists(Path.Combine(_dir, "none.txt")));
    }

    [Fact]
    public void TheGame_HoldsEveryInvariant_ForAShortRun()
    {
        int code = new GameLauncher(_out, _err).Run(["--monkey", "5", "--events", "300", "--data-dir", _dir]);

        Assert.True(code == 0, _err.ToString() + _out.ToString());
        Assert.Contains("monkey: seed 5, 300 events", _out.ToString());
    }
}
