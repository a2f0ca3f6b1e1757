/*
 * Runs the same expectations against each kind of store that StoreKinds offers, so that the
 * implementations stay interchangeable. The read cases form a table that Reads multiplies by the
 * store kinds; each combination becomes one test. The other tests cover replacing, deleting and
 * listing values. Each test works on a new store in its own temporary directory, which is deleted
 * after the store has been disposed.
 */
namespace Engine.Tests.Storage;

public sealed class KeyValueStoreContractTests : IDisposable
{
    private readonly TempDirectory _directory = new();

    public KeyValueStoreContractTests() => Runtime.StartNew();

    public void Dispose() => _directory.Dispose();

    /// <summary>
    /// A value stored under "k" (null: nothing stored), read with a default whose type picks the getter, and what
    /// that read must give.
    /// </summary>
    private static readonly (object? Stored, object Default, object Expected)[] ReadCases =
    [
        (42, 7, 42),
        (int.MinValue, 0, int.MinValue),
        (42, 1.5f, 42f),
        (16777216, 0f, 16777216f),
        (16777217, 1.5f, 1.5f),
        (42, "none", "42"),
        (0.1f, 9f, 0.1f),
        (-0f, 9f, -0f),
        (float.Epsilon, 0f, float.Epsilon),
        (float.MaxValue, 0f, float.MaxValue),
        (float.NegativeInfinity, 0f, float.NegativeInfinity),
        (float.NaN, 0f, float.NaN),
        (3f, 7, 3),
        (3.5f, 7, 7),
        (3e9f, 7, 7),
        (float.NaN, 7, 7),
        (0.25f, "none", "0.25"),
        ("hello", "none", "hello"),
        ("", "none", ""),
        ("héllo ✓ 🎉 'quoted' \"too\"", "", "héllo ✓ 🎉 'quoted' \"too\""),
        ("42", 7, 42),
        ("-42", 7, -42),
        ("5e3", 7, 5000),
        ("1.5", 0f, 1.5f),
        ("1.5", 7, 7),
        ("5000000000", 7, 7),
        ("1e39", 0f, 0f),
        ("Infinity", 0f, 0f),
        (" 42", 7, 7),
        ("1,000", 7, 7),
        ("five", 7, 7),
        ("", 7, 7),
        (null, 7, 7),
        (null, 1.5f, 1.5f),
        (null, "none", "none"),
    ];

    /// <summary>
    /// Pairs each store kind with each read case. A conversion counts only if nothing is lost:
    /// 16777216 is 2 to the 24th and fits a float exactly, while 16777217 would be rounded, so its
    /// read gives the default. Likewise 3f reads as 3, but 3.5f and 3e9f give the default 7.
    /// </summary>
    public static IEnumerable<object?[]> Reads()
    {
        foreach (string kind in StoreKinds.All)
            foreach (var c in ReadCases) yield return [kind, c.Stored, c.Default, c.Expected];
    }

    [Theory]
    [MemberData(nameof(Reads))]
    public void Read_GivesTheStoredValue_ConvertedWhenNothingIsLost_OrTheDefault(string kind, object? stored, object defaultValue, object expected)
    {
        using var store = StoreKinds.Create(kind, _directory);
        // Null matches no case, so nothing is stored and the read meets an absent key.
        switch (stored)
        {
            case int i: store.SetInt("k", i); break;
            case float f: store.SetFloat("k", f); break;
            case string s: store.SetString("k", s); break;
        }

        // The type of the default picks the getter, independently of the type that was stored.
        object actual = defaultValue switch
        {
            int i => store.GetInt("k", i),
            float f => store.GetFloat("k", f),
            _ => store.GetString("k", (string)defaultValue),
        };

        // Floats are compared by their bits, because an ordinary comparison treats -0 and 0 as
        // equal and would not tell them apart.
        if (expected is float expectedFloat)
            Assert.Equal(BitConverter.SingleToInt32Bits(expectedFloat), BitConverter.SingleToInt32Bits(Assert.IsType<float>(actual)));
        else
            Assert.Equal(expected, actual);
    }

    [Theory]
    [MemberData(nameof(StoreKinds.Each), MemberType = typeof(StoreKinds))]
    public void SettingAnotherType_ReplacesTheValue(string kind)
    {
        using var store = StoreKinds.Create(kind, _directory);
        store.SetInt("k", 5);
        store.SetString("k", "five");

        // "five" is no number, so the default comes back; a 5 here would mean that the old integer
        // had survived beside the text.
        Assert.Equal(-1, store.GetInt("k", -1));
        Assert.Equal("five", store.GetString("k", ""));
        Assert.Single(store.Snapshot());
    }

    [Theory]
    [MemberData(nameof(StoreKinds.Each), MemberType = typeof(StoreKinds))]
    public void DeleteKey_RemovesOneKey_AndDeleteAll_RemovesTheRest(string kind)
    {
        using var store = StoreKinds.Create(kind, _directory);
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "3");

        store.DeleteKey("a");
        // Deleting a key that doesn't exist must do nothing, not throw.
        store.DeleteKey("absent");

        Assert.False(store.HasKey("a"));
        Assert.True(store.HasKey("b"));
        Assert.Equal(0, store.GetInt("a", 0));

        store.DeleteAll();

        Assert.False(store.HasKey("b"));
        Assert.False(store.HasKey("c"));
        Assert.Empty(store.Snapshot());
    }

    [Theory]
    [MemberData(nameof(StoreKinds.Each), MemberType = typeof(StoreKinds))]
    public void Snapshot_ListsEveryValueWithItsType_OrderedByKey(string kind)
    {
        using var store = StoreKinds.Create(kind, _directory);
        store.SetString("b", "two");
        store.SetFloat("a", 0.25f);
        // Written last but expected first: the order is by character code, where "L" (76) comes
        // before "a" (97), not alphabetical regardless of case.
        store.SetInt("Level12Completed", 1);

        KeyValuePair<string, object>[] expected = [new("Level12Completed", 1), new("a", 0.25f), new("b", "two")];
        Assert.Equal(expected, store.Snapshot());
    }
}
