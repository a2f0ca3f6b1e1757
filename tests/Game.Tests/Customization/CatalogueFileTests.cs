/*
 * Checks catalogue data from file to purchase. The shipped JSON is read through
 * CatalogueFileReader, which returns the parsed file together with a list of problems, and the
 * icons it names are looked up on disk. Broken room entries are written to a temporary file and
 * must come back as a null file with a problem naming the field. The purchase test starts the
 * runtime on a recording store, which has to happen before Userprefs is used, and checks that both
 * writes fall inside one batch.
 */
using Engine;
using Game.Content;

namespace Game.Tests.Customization;

/// <summary>The catalogue files: the shipped ones are whole, a broken one is refused field by field, and a purchase is one write.</summary>
public class CatalogueFileTests
{
    private static readonly string Root = ContentRoot.Find();

    /// <summary>
    /// Turns a resource path into a PNG path by splitting at the first slash. "Unlockable/Head/X"
    /// becomes icons/unlockable/Head/X.png; any other first folder is dropped, so "Icons/room/A"
    /// becomes icons/room/A.png. The path must contain a slash, otherwise the slicing throws.
    /// </summary>
    private static string Icon(string resourcePath)
    {
        var (folder, rest) = (resourcePath[..resourcePath.IndexOf('/')], resourcePath[(resourcePath.IndexOf('/') + 1)..]);
        return Path.Combine(Root, "icons", folder == "Unlockable" ? "unlockable/" + rest : rest) + ".png";
    }

    [Fact]
    public void ShippedCatalogues_AreValid_AndEveryIconExists()
    {
        var (dresses, dressProblems) = CatalogueFileReader.Read<DressCatalogueFile>(Path.Combine(Root, "catalogues", "dresses.json"), CatalogueFileReader.CheckDresses);
        var (room, roomProblems) = CatalogueFileReader.Read<RoomCatalogueFile>(Path.Combine(Root, "catalogues", "room.json"),
            CatalogueFileReader.RoomCheck(Path.Combine(Root, "catalogues", "room.json")));
        var game = GameData.LoadFile(Path.Combine(Root, "GameData.json"));
        // Comes before the files are used: a refused file is null, and this way the failure lists
        // the problems instead of ending in a null reference.
        Assert.Empty(dressProblems.Concat(roomProblems));

        // Dress and room icons come from the JSON, head and face icons from the enum names. The
        // first two names of each enum are skipped, so no icon file is demanded for them.
        var icons = dresses!.dresses.Select(d => d.icon)
            .Concat(room!.groups.SelectMany(g => g.variations).Select(v => v.icon))
            .Concat(Enum.GetNames<HeadAccessories>().Skip(2).Select(n => "Unlockable/Head/" + n))
            .Concat(Enum.GetNames<FaceAccessories>().Skip(2).Select(n => "Unlockable/Face/" + n));
        Assert.DoesNotContain(icons, i => !File.Exists(Icon(i)));
        Assert.True(dresses.dresses.Count >= 6 && room.groups.Count >= 5 && game!.roomItem.Count >= 3);
        Assert.All(room.groups, g => Assert.InRange(g.variations.Count, 3, 4));
        // Both sides are sorted, so each dress type must occur in the file and no unknown one may;
        // Distinct allows several dresses of one type.
        Assert.Equal(Enum.GetNames<DressTypes>().Order(), dresses.dresses.Select(d => d.type).Distinct().Order());
    }

    [Fact]
    public void BoyRoomIcons_InTheGameData_AllExist()
    {
        Runtime.StartNew();
        var text = File.ReadAllText(Path.Combine(Root, "GameData.json"));
        // Searches the raw text, so icons are found at whatever depth they are nested. The pattern
        // wants exactly one space after the colon, and the count check below catches a pattern
        // that stops matching.
        var paths = System.Text.RegularExpressions.Regex.Matches(text, "\"icon\": \"([^\"]+)\"").Select(m => m.Groups[1].Value).ToList();

        Assert.True(paths.Count >= 9);
        Assert.DoesNotContain(paths, p => !File.Exists(Icon(p)));
    }

    /// <summary>
    /// Each row breaks one rule in the first variation of the only group, which is why the expected
    /// messages start with groups[0].variations[0].
    /// </summary>
    [Theory]
    [InlineData("""{"economy": "Gold", "prop": "Room_Sofa_Classic"}""", "groups[0].variations[0].economy: 'Gold' is not Free, Video or Cash")]
    [InlineData("""{"economy": "Cash", "price": 50, "prop": "Room_Sofa_Classic"}""", "groups[0].variations[0].economy: the first variation is the default one and must be Free")]
    [InlineData("""{"economy": "Free", "price": 5, "prop": "Room_Sofa_Classic"}""", "groups[0].variations[0].price: only a Cash variation has a price, got 5")]
    [InlineData("""{"economy": "Free", "prop": "Throne"}""", "groups[0].variations[0].prop: no prop file props/Throne.json")]
    [InlineData("""{"economy": "Free", "prop": "Room_Sofa_Classic", "light": [1, 2]}""", "groups[0].variations[0].light: needs x, y and z, got 2 numbers")]
    public void BrokenRoomEntry_IsRefused_NamingTheFileAndTheField(string variation, string problem)
    {
        // Drops the closing brace and appends a name and an icon, so a row has to spell out only
        // the fields it is about.
        var merged = variation.TrimEnd('}') + """, "name": "A", "icon": "Icons/room/A"}""";
        var path = Path.Combine(Path.GetTempPath(), "room-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(path, $$"""{"groups": [{"name": "Sofa", "spot": [0, 0, 0], "variations": [{{merged}}]}]}""");
        try
        {
            // The prop library is taken from the real content root, since the temporary file has
            // no props beside it.
            var (file, problems) = CatalogueFileReader.Read<RoomCatalogueFile>(path, (f, p) => CatalogueFileReader.CheckRoom(f, p, PropLibrary.ForContentRoot(Root)));
            Assert.Null(file);
            // Matches only the start of the message, so it must open with the file path and field
            // but may go on with more detail.
            Assert.Contains(problems, p => p.StartsWith(path + ": " + problem, StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Passes each call on to an in-memory store and notes, for every set, the key and whether a
    /// batch was open. Reads and deletions are not recorded.
    /// </summary>
    private sealed class RecordingStore : IKeyValueStore
    {
        private readonly MemoryKeyValueStore _inner = new();
        private int _depth;
        public readonly List<(string Key, bool InBatch)> Writes = new();
        public int GetInt(string key, int defaultValue) => _inner.GetInt(key, defaultValue);
        public float GetFloat(string key, float defaultValue) => _inner.GetFloat(key, defaultValue);
        public string GetString(string key, string defaultValue) => _inner.GetString(key, defaultValue);
        public void SetInt(string key, int value) { Writes.Add((key, _depth > 0)); _inner.SetInt(key, value); }
        public void SetFloat(string key, float value) { Writes.Add((key, _depth > 0)); _inner.SetFloat(key, value); }
        public void SetString(string key, string value) { Writes.Add((key, _depth > 0)); _inner.SetString(key, value); }
        public bool HasKey(string key) => _inner.HasKey(key);
        public void DeleteKey(string key) => _inner.DeleteKey(key);
        public void DeleteAll() => _inner.DeleteAll();
        public IReadOnlyList<KeyValuePair<string, object>> Snapshot() => _inner.Snapshot();
        /// <summary>
        /// A depth counter rather than a flag keeps nested batches marked as open until the
        /// outermost one ends, and the finally block restores it when the writes throw.
        /// </summary>
        public void Batch(Action writes) { _depth++; try { writes(); } finally { _depth--; } }
        public void Dispose() => _inner.Dispose();
    }

    [Fact]
    public void Pay_TakesTheCoinsAndRecordsThePurchase_InOneBatch()
    {
        var store = new RecordingStore();
        Runtime.StartNew(new RuntimeOptions { Store = store });
        Userprefs.SaveCurrency(250f);
        // Creates the instance before the log is cleared, so that any writes made on creation are
        // not counted as part of the payment.
        _ = Userprefs.Instance;
        store.Writes.Clear();

        CatalogueRules.Pay(100, () => Userprefs.Instance.SetValue("SofaMintBought", true));

        // The order matters too: coins first, then the bought mark. 250 - 100 leaves 150.
        Assert.Equal([("Cash", true), ("SofaMintBought", true)], store.Writes);
        Assert.Equal(150f, Userprefs.GetCurrency());
    }
}
