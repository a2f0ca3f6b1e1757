/*
 * Checks that a batch of writes takes effect as a whole or not at all, both when the process is
 * killed and when the action throws. The kill test prepares a store, closes it, lets a separate
 * writer process work on the same directory and then reopens it to see what was kept. Nesting and
 * reading inside a batch are checked for each store kind.
 */
using System.Diagnostics;

namespace Engine.Tests.Storage;

/// <summary>
/// A batch is one transaction: a writer killed with SIGKILL between a batch's two writes (tests/StoreCrashWriter in
/// its purchase modes) leaves neither of them, where the same writes made one by one leave the first alone.
/// </summary>
public sealed class SqliteBatchTests : IDisposable
{
    private static readonly string WriterPath = Path.Combine(AppContext.BaseDirectory, "StoreCrashWriter.dll");

    private readonly TempDirectory _directory = new();

    public SqliteBatchTests() => Runtime.StartNew();

    public void Dispose() => _directory.Dispose();

    /// <summary>
    /// The first write takes 100 from 500. Inside a batch the kill undoes it, leaving 500; without
    /// one it stays, leaving 400. The second write is missing in both cases.
    /// </summary>
    [Theory]
    [InlineData("purchase", 500f, 0)]
    [InlineData("purchase-loose", 400f, 0)]
    public void WriterKilledBetweenTwoWrites_KeepsBothOrNeither_OnlyInsideABatch(string mode, float cashAfter, int boughtAfter)
    {
        // The store is closed before the writer opens the same file.
        using (var store = SqliteKeyValueStore.Open(_directory.Path)) store.SetFloat("Cash", 500f);

        KillAfterPayment(mode);

        using var reopened = SqliteKeyValueStore.Open(_directory.Path);
        Assert.Null(reopened.MovedAsidePath);
        // The default of -1 tells a lost row from a real amount.
        Assert.Equal(cashAfter, reopened.GetFloat("Cash", -1f));
        Assert.Equal(boughtAfter, reopened.GetInt("HatBought", 0));
    }

    [Theory]
    [MemberData(nameof(StoreKinds.Each), MemberType = typeof(StoreKinds))]
    public void Batch_ReadsItsOwnWrites_AndNestedBatchesJoinTheOuterOne(string kind)
    {
        using var store = StoreKinds.Create(kind, _directory);

        store.Batch(() =>
        {
            store.SetInt("a", 1);
            // The inner batch reads 1, which the outer one has not committed yet, and stores 2;
            // the outer one then reads that and stores 3.
            store.Batch(() => store.SetInt("b", store.GetInt("a", 0) + 1));
            store.SetInt("c", store.GetInt("b", 0) + 1);
        });

        Assert.Equal([1, 2, 3], new[] { store.GetInt("a", 0), store.GetInt("b", 0), store.GetInt("c", 0) });
    }

    [Fact]
    public void FailingBatch_RollsBackItsWrites_AndTheStoreStaysUsable()
    {
        using var store = SqliteKeyValueStore.Open(_directory.Path);
        store.SetInt("a", 1);

        Assert.Throws<InvalidOperationException>(() => store.Batch(() =>
        {
            store.SetInt("a", 2);
            store.SetInt("b", 2);
            throw new InvalidOperationException("boom");
        }));
        // This write succeeds only if the failed batch has left no transaction open.
        store.SetInt("c", 3);

        // "a" is back to 1 and "b" was never kept, so its read gives the default 0.
        Assert.Equal((1, 0, 3), (store.GetInt("a", 0), store.GetInt("b", 0), store.GetInt("c", 0)));
    }

    /// <summary>
    /// Runs the writer in the given mode, waits until it prints "paid" and kills it there. The test
    /// fails if that line doesn't come within 15 seconds.
    /// </summary>
    private void KillAfterPayment(string mode)
    {
        var start = new ProcessStartInfo(DotnetHost(), [WriterPath, _directory.Path, mode])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start)!;
        // Reading errors in the background keeps a full pipe from blocking the writer.
        var errors = process.StandardError.ReadToEndAsync();
        var line = process.StandardOutput.ReadLineAsync();
        bool paid = line.Wait(TimeSpan.FromSeconds(15)) && line.Result == "paid";
        // The kill comes before the assertion, so a silent writer isn't left running and its error
        // stream ends, which errors.Result waits for.
        process.Kill();
        process.WaitForExit();
        Assert.True(paid, "the writer did not report its payment: " + errors.Result);
    }

    /// <summary>
    /// The dotnet command line sets this variable to its own path; if it is unset or empty,
    /// "dotnet" is looked up on the search path.
    /// </summary>
    private static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
