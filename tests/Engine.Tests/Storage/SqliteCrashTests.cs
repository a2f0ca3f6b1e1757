using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Engine.Tests.Storage;

/// <summary>
/// Kills a writer process (tests/StoreCrashWriter) at random moments while it counts up in the store, and checks
/// after each kill that the database is intact and holds the last count the writer reported, or the one after it
/// (written but not yet reported).
/// </summary>
public sealed class SqliteCrashTests : IDisposable
{
    private const int Kills = 24;
    private static readonly string WriterPath = Path.Combine(AppContext.BaseDirectory, "StoreCrashWriter.dll");

    private readonly TempDirectory _directory = new();

    public SqliteCrashTests() => Runtime.StartNew();

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void KilledWriter_LeavesAnIntactStore_HoldingTheLastReportedCountOrTheNext()
    {
        var random = new System.Random(20240301);
        int stored = 0;

        for (int kill = 0; kill < Kills; kill++)
        {
            int lastReported = RunWriterAndKill(TimeSpan.FromMilliseconds(random.Next(0, 40)));

            Assert.Equal("ok", IntegrityCheck());
            using var store = SqliteKeyValueStore.Open(_directory.Path);
            Assert.Null(store.MovedAsidePath);
            int counter = store.GetInt("counter", 0);
            Assert.True(lastReported > stored, $"kill {kill}: the writer reported {lastReported} after a stored {stored}");
            Assert.InRange(counter, lastReported, lastReported + 1);
            stored = counter;
        }
    }

    /// <summary>Starts the writer, lets it run <paramref name="afterFirstCount"/> past its first report, then sends SIGKILL.</summary>
    private int RunWriterAndKill(TimeSpan afterFirstCount)
    {
        var start = new ProcessStartInfo(DotnetHost(), [WriterPath, _directory.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start)!;
        using var firstCount = new ManualResetEventSlim();
        int lastReported = 0;
        // A line cut short by the kill is a prefix of the next count, so it is always smaller than the last whole one.
        process.OutputDataReceived += (_, e) =>
        {
            if (!int.TryParse(e.Data, out int value)) return;
            if (value > lastReported) lastReported = value;
            firstCount.Set();
        };
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEndAsync();

        bool started = firstCount.Wait(TimeSpan.FromSeconds(15));
        if (started) Thread.Sleep(afterFirstCount);
        process.Kill();
        process.WaitForExit();
        Assert.True(started, "the writer reported nothing: " + errors.Result);
        return lastReported;
    }

    private string IntegrityCheck()
    {
        string path = _directory.File(SqliteKeyValueStore.FileName);
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        return (string)command.ExecuteScalar()!;
    }

    private static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
