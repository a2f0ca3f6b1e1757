/*
 * Checks that a log sink which throws is switched off while the frames and the other sinks carry
 * on. Standard error is redirected into a buffer for each test, since the notice about a lost sink
 * is written there, and Dispose puts the real writer back. A memory sink beside the failing one
 * shows that no message was lost.
 */
using PrankBoss.Tests.Shared;

namespace Engine.Tests.Diagnostics;

public sealed class EngineLogTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the writer that was in
    /// place before the redirect.
    /// </summary>
    private readonly TextWriter _realErrors = Console.Error;
    private readonly StringWriter _errors = new();

    public EngineLogTests() => Console.SetError(_errors);

    public void Dispose()
    {
        Console.SetError(_realErrors);
        Runtime.CurrentOrNull?.Dispose();
    }

    private sealed class FailingSink(Exception failure) : ILogSink
    {
        public int Calls;

        public void Write(LogLevel level, string message)
        {
            // Counted before the throw, so the failing call is included and a count of one means
            // the sink was not tried again.
            Calls++;
            throw failure;
        }

        public override string ToString() => "the failing sink";
    }

    private sealed class Thrower : MonoBehaviour
    {
        public int Updates;

        protected internal override void Update()
        {
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    public static TheoryData<Exception> Failures => new()
    {
        new IOException("No space left on device"),
        new ObjectDisposedException("stream"),
        new UnauthorizedAccessException("read-only"),
    };

    /// <summary>A component that throws every frame while the log file fails: the frames go on, the failing sink
    /// is switched off after its first failure with one line on standard error, the other sinks keep every message.</summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void FailingSink_IsSwitchedOffWithOneLine_AndTheFramesGoOn(Exception failure)
    {
        var failing = new FailingSink(failure);
        var kept = new MemoryLogSink();
        var runtime = Runtime.StartNew(new RuntimeOptions { LogSinks = [failing, kept] });
        var thrower = new GameObject("thrower").AddComponent<Thrower>();

        for (int i = 0; i < 5; i++) runtime.Frame(1 / 60.0);

        Assert.Equal(5, thrower.Updates);
        Assert.Equal(1, failing.Calls);
        Assert.Equal(5, kept.Entries.FindAll(e => e.Message.Contains("boom")).Count);
        string line = Assert.Single(_errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("the failing sink", line);
        // An exception message may span lines, as ObjectDisposedException's does with an object
        // name; the notice joins them with spaces to stay on one line.
        Assert.Contains(failure.Message.ReplaceLineEndings(" "), line);
    }

    [Fact]
    public void StandardErrorGone_TheConsoleSinkIsSwitchedOff_Silently()
    {
        var closed = new StringWriter();
        // Writing to a disposed StringWriter throws, so a notice about the lost sink has nowhere
        // to go either; the test also requires that no exception escapes.
        closed.Dispose();
        Console.SetError(closed);
        var kept = new MemoryLogSink();
        Runtime.StartNew(new RuntimeOptions { LogSinks = [new ConsoleLogSink(verbose: true), kept] });

        Debug.LogError("one");
        Debug.LogError("two");

        Assert.Equal(2, kept.Entries.Count);
    }

    [FaultFact(smallDisk: true)]
    public void LogFileOnADiskThatFills_IsSwitchedOff_AndLoggingGoesOn()
    {
        using var disk = FileSystemFaults.SmallDisk(64);
        var file = new FileLogSink(Path.Combine(disk.Path, "game.log"));
        var kept = new MemoryLogSink();
        Runtime.StartNew(new RuntimeOptions { LogSinks = [file, kept] });
        FileSystemFaults.Fill(disk.Path, 0);

        // 200 messages of 100 characters plus their number come to 20,490 characters, not counting
        // line ends.
        for (int i = 0; i < 200; i++) Debug.Log(new string('x', 100) + i);

        Assert.Equal(200, kept.Entries.Count);
        Assert.Contains(disk.Path, _errors.ToString());
        Assert.Single(_errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // The log lives on the small disk, so runtime and file are closed before the using
        // declaration releases the disk at the end of the method.
        Runtime.Current.Dispose();
        file.Dispose();
    }
}
