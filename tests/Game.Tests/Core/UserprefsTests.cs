/*
 * Exercises Userprefs over a key-value store that outlives the runtime. Starting another runtime
 * on the same store imitates an app restart: cached values go and stored ones are read again.
 * Several tests write through PlayerPrefs directly, bypassing Userprefs, to tell cached values
 * from stored ones or to plant malformed data. The tests cover level progress, bonus levels,
 * currency and offline time.
 */
using Engine;

namespace Game.Tests.Core;

public class UserprefsTests : IDisposable
{
    /// <summary>
    /// Held by the test instance so that it survives NewProcess, as saved data survives a restart.
    /// </summary>
    private readonly MemoryKeyValueStore _store = new();

    public UserprefsTests() => NewProcess();

    private void NewProcess() => Runtime.StartNew(new RuntimeOptions { Store = _store });

    [Fact]
    public void FirstLaunch_IsTrueOnlyInTheFirstProcess()
    {
        Assert.True(Userprefs.Instance.isFirstLaunch);
        // The fallback of 1 shows that a 0 was really stored, since a missing key would read as 1.
        Assert.Equal(0, PlayerPrefs.GetInt(Userprefs.FirstLaunchKey, 1));
        NewProcess();
        Assert.False(Userprefs.Instance.isFirstLaunch);
    }

    /// <summary>
    /// A null row leaves the key unwritten, so the default applies. Once a number is stored the
    /// default no longer counts: 2 and 0 read false even with a default of true.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    [InlineData(0, true, false)]
    public void StoredBooleans_ReadTrueOnlyWhenOne(int? stored, bool defaultValue, bool expected)
    {
        if (stored is int v) PlayerPrefs.SetInt("Flag", v);
        Assert.Equal(expected, Userprefs.Instance.GetValue("Flag", defaultValue));
    }

    [Fact]
    public void CurrentLevel_IsCached_WrittenThrough_AndReadByTheNextProcess()
    {
        Userprefs.Instance.levelPrefs.currentLevel = 4;
        // Written behind the cache's back; the next read still gives 4.
        PlayerPrefs.SetInt(Userprefs.LevelNoKey, 9);
        Assert.Equal(4, Userprefs.Instance.levelPrefs.currentLevel);
        // The argument 123 does not reach the store: the value becomes 5, one above the cached
        // level 4.
        Userprefs.Instance.levelPrefs.SetLastUnlockLevelIndex(123);
        Assert.Equal(5, PlayerPrefs.GetInt(Userprefs.LastUnlockedKey));
        // The setter replaces the 9 in the store, so the next runtime reads 5.
        Userprefs.Instance.levelPrefs.currentLevel = 5;
        NewProcess();
        Assert.Equal(5, Userprefs.Instance.levelPrefs.currentLevel);
    }

    /// <summary>
    /// A bonus slot closes after four levels, counted from 0, so slot 0 looks at level 3 and slot 1
    /// at level 7.
    /// </summary>
    [Theory]
    [InlineData(0, "Level3Completed")]
    [InlineData(1, "Level7Completed")]
    public void CanPlayBonusLevel_ReadsTheCompletionOfTheLevelClosingTheSlot(int bonus, string key)
    {
        Assert.False(Userprefs.Instance.bonusLevel.CanPlayBonusLevel(bonus));
        PlayerPrefs.SetInt(key, 1);
        Assert.True(Userprefs.Instance.bonusLevel.CanPlayBonusLevel(bonus));
    }

    [Fact]
    public void BonusLockStatus_OfMinusOne_MeansTheCurrentBonusLevel()
    {
        Userprefs.Instance.bonusLevel.levelIndex = 2;
        Userprefs.Instance.bonusLevel.SetLockStatus(-1, true);
        Assert.Equal(1, PlayerPrefs.GetInt("BonusLevel_2"));
        Assert.True(Userprefs.Instance.bonusLevel.GetLockStatus(-1));
    }

    [Fact]
    public void Currency_NegativeReadsAsZero()
    {
        PlayerPrefs.SetFloat(Userprefs.CashKey, -10f);
        Assert.Equal(0f, Userprefs.GetCurrency());
        Userprefs.SaveCurrency(150f);
        Assert.Equal(150f, Userprefs.GetCurrency());
    }

    /// <summary>
    /// 3e9 is finite but lies above the int maximum of 2147483647, so it is treated like the
    /// non-finite values.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    [InlineData(3e9f)]
    public void Currency_NonFiniteOrBeyondTheIntegerRange_ReadsAsTheDefault_WithAWarning(float stored)
    {
        var log = new MemoryLogSink();
        Runtime.StartNew(new RuntimeOptions { Store = _store, LogSinks = [log] });
        // The default must be set before the read, which falls back to these 100 coins.
        GameData._data = new GameData { defaultCoins = 100 };
        PlayerPrefs.SetFloat(Userprefs.CashKey, stored);

        Assert.Equal(100f, Userprefs.GetCurrency());
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("the store: Cash: "));

        // Saving stores the value as given; the range check happens on reading. Comparing bits
        // makes the match exact, NaN included.
        Userprefs.SaveCurrency(stored);
        Assert.Equal(BitConverter.SingleToInt32Bits(stored), BitConverter.SingleToInt32Bits(PlayerPrefs.GetFloat(Userprefs.CashKey)));
        // The sum starts from the fallback, 100 + 50, and overwrites the unusable value.
        Userprefs.SaveCurrency(Userprefs.GetCurrency() + 50f);
        Assert.Equal(150f, PlayerPrefs.GetFloat(Userprefs.CashKey));
    }

    [Fact]
    public void Currency_StoredAsAnIntegerBySomeoneElse_IsReadAndAddedTo()
    {
        string dir = Path.Combine(Path.GetTempPath(), "prankboss-cash-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var sqlite = SqliteKeyValueStore.Open(dir))
            {
                Runtime.StartNew(new RuntimeOptions { Store = sqlite });
                Userprefs.SaveCurrency(100f);
                // A separate connection plants an integer where the game saved a float. Pooling is
                // off so that closing it releases the database file before the folder is deleted.
                using (var raw = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(dir, SqliteKeyValueStore.FileName)};Pooling=False"))
                {
                    raw.Open();
                    using var update = raw.CreateCommand();
                    update.CommandText = "UPDATE prefs SET value = 5000 WHERE key = 'Cash'";
                    update.ExecuteNonQuery();
                }
                // The new amount shows up within the same runtime, so currency is read from the
                // store and not from a cache.
                Assert.Equal(5000f, Userprefs.GetCurrency());
                Userprefs.SaveCurrency(Userprefs.GetCurrency() + 50f);
                Assert.Equal(5050f, Userprefs.GetCurrency());
                // The runtime goes first because it still uses the store, which closes at the end
                // of the using block.
                Runtime.Current.Dispose();
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday at noon")]
    public void OfflineTime_AbsentOrMalformed_IsZero_AndStartsTheClock(string stored)
    {
        if (stored.Length > 0) PlayerPrefs.SetString(Userprefs.OfflineTimeKey, stored);
        Assert.Equal(TimeSpan.Zero, Userprefs.GetOfflineTime());
        // The call above also saved a start time, which must be in the round-trip format to be
        // parsed next time.
        var written = PlayerPrefs.GetString(Userprefs.OfflineTimeKey);
        Assert.True(DateTime.TryParseExact(written, "O", null, System.Globalization.DateTimeStyles.RoundtripKind, out _), written);
        // Moving the start back an hour should give about 60 minutes; the margin allows for time
        // spent in the test.
        PlayerPrefs.SetString(Userprefs.OfflineTimeKey, DateTime.Now.AddHours(-1).ToString("O"));
        Assert.InRange(Userprefs.GetOfflineTime().TotalMinutes, 59.0, 61.0);
    }

    /// <summary>
    /// DateTime.Now has local kind, so "O" appends the UTC offset while the first format omits it.
    /// Both must mean the same moment, about 120 minutes ago.
    /// </summary>
    [Theory]
    [InlineData("yyyy-MM-ddTHH:mm:ss.fffffff")]
    [InlineData("O")]
    public void OfflineTime_StoredWithOrWithoutAnOffset_CountsFromThatLocalMoment(string format)
    {
        PlayerPrefs.SetString(Userprefs.OfflineTimeKey, DateTime.Now.AddHours(-2).ToString(format, System.Globalization.CultureInfo.InvariantCulture));
        Assert.InRange(Userprefs.GetOfflineTime().TotalMinutes, 119.0, 121.0);
    }

    public void Dispose() => Runtime.CurrentOrNull?.Dispose();
}
