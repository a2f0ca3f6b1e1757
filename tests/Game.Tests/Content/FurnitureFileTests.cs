/*
 * Checks the furniture files of the environments, first the shipped ones and then small ones
 * written to a temporary folder. The shipped files are read directly with FurnitureFileReader,
 * while the temporary ones go through BuildOffice, which writes a prop and an office file, loads
 * them as a FurnitureSet and has EnvironmentKit build the office. The tests then look at the built
 * objects and at the log. The broken cases are text replacements in the Good sample, so its exact
 * wording and spacing matter to them.
 */
using Engine;
using Game.Content;

namespace Game.Tests.Content;

/// <summary>Environment furniture files: every shipped one loads with the kinds it names, a broken one is reported
/// with the file and the field while its environment still builds, and a piece costs one renderer per material.</summary>
public sealed class FurnitureFileTests : IDisposable
{
    private static readonly string Root = ContentRoot.Find();
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one has its own folder
    /// and its own empty log.
    /// </summary>
    private readonly string _content = Directory.CreateTempSubdirectory("prank-furniture-").FullName;
    private readonly MemoryLogSink _log = new();

    public static TheoryData<string> FurnitureFiles()
    {
        var data = new TheoryData<string>();
        // An environment without a file is only left out here; the test that goes through all the
        // environments is the one that fails for it.
        foreach (var type in Enum.GetValues<EnvironmentType>())
            if (File.Exists(EnvironmentFurniture.PathIn(Root, type))) data.Add(type.ToString());
        return data;
    }

    [Theory]
    [MemberData(nameof(FurnitureFiles))]
    public void EveryShippedFurnitureFile_Loads_AndEveryKindItPlacesExists(string environment)
    {
        var path = EnvironmentFurniture.PathIn(Root, Enum.Parse<EnvironmentType>(environment));
        var (pieces, problems) = FurnitureFileReader.Read(path, PropLibrary.ForContentRoot(Root));
        // Checked before the pieces, so a file that does not load fails with the reader's own
        // messages and not on a null list.
        Assert.Empty(problems);
        Assert.NotEmpty(pieces!);
        foreach (var piece in pieces!)
            foreach (var placement in piece.placements)
                Assert.Empty(PropLibrary.ForContentRoot(Root).ProblemsOf(placement.kind));
    }

    [Fact]
    public void EveryEnvironmentHasItsFurnitureFile_AndNoFileThereBelongsToNone()
    {
        foreach (var type in Enum.GetValues<EnvironmentType>())
            Assert.True(File.Exists(EnvironmentFurniture.PathIn(Root, type)), $"{type} has no furniture file");
        // The reverse check: a file whose name matches no environment type, for example through a
        // misspelling, fails here. "Setup" is the one other name allowed.
        foreach (var file in Directory.GetFiles(Path.Combine(Root, "environments"), "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            Assert.True(name == "Setup" || Enum.TryParse<EnvironmentType>(name, out _), $"{file} belongs to no environment");
        }
    }

    /// <summary>
    /// The three pieces cover three forms: Ceiling has its own part and an emission, BossChair
    /// places a prop and recolours it, and BossTable/Mug names a parent in its path. Their order
    /// fixes the indices in the expected messages: Ceiling is pieces[0], BossChair pieces[1] and
    /// the mug pieces[2].
    /// </summary>
    private const string Good = """
        { "pieces": [
          { "name": "Ceiling", "emission": "#40382E", "parts": [{ "name": "Slab", "type": "box", "color": "#FBF1E0", "position": [0, 4.28, 0.5], "size": [12, 0.16, 10.6] }] },
          { "name": "BossChair", "placements": [{ "kind": "Seat", "position": [0, 0, 0], "yaw": 0, "recolor": { "#8C2C36": "#3A8DFF" } }] },
          { "name": "BossTable/Mug", "position": [0.72, 0.78, 0.14], "parts": [
            { "name": "Cup", "type": "lathe", "color": "#FFFFFF", "profile": [[0, 0.11], [0.045, 0.11], [0.045, 0], [0, 0]], "segments": 10 },
            { "name": "Label", "type": "text", "color": "#E84A5F", "position": [0, 0.06, 0.046], "text": "BOSS", "pixel": 0.006 }
          ] }
        ] }
        """;

    /// <summary>
    /// The cushion's #8C2C36 is the colour that Good recolours, so the two texts must keep the same
    /// value.
    /// </summary>
    private const string Seat = """
        { "parts": [
          { "name": "Cushion", "type": "bevel", "color": "#8C2C36", "position": [0, 0.48, 0], "size": [0.6, 0.14, 0.5], "bevel": 0.05 },
          { "name": "Post", "type": "cylinder", "color": "#C9D3DC", "position": [0, 0.24, 0], "size": [0.07, 0.4, 0.07], "segments": 8 }
        ] }
        """;

    private (FurnitureSet Set, GameObject Office) BuildOffice(string text)
    {
        Directory.CreateDirectory(Path.Combine(_content, "environments"));
        Directory.CreateDirectory(Path.Combine(_content, "props"));
        // The prop must be on disk before the office file is loaded, because BossChair refers to
        // the kind "Seat" by its file name.
        File.WriteAllText(Path.Combine(_content, "props", "Seat.json"), Seat);
        // A new name on each call keeps one office file from overwriting another.
        var path = Path.Combine(_content, "environments", $"Office-{Guid.NewGuid():N}.json");
        File.WriteAllText(path, text);
        var set = EnvironmentFurniture.Load(path);
        // The loaded set is handed to the site before Build, which takes the furniture from there.
        var site = new EnvironmentSite(new GameObject("World").transform, EnvironmentType.Office) { Furniture = set };
        EnvironmentKit.Build(site);
        return (set, site.Root);
    }

    [Fact]
    public void AGoodFile_BuildsItsPieces_OnTheNamedPropsAndUnderThem()
    {
        using var runtime = Runtime.StartNew(new RuntimeOptions { LogSinks = [_log] });
        var (set, office) = BuildOffice(Good);

        Assert.Empty(set.Problems);
        var chair = office.transform.Find("BossChair")!;
        Assert.NotNull(chair.GetComponent<MeshFilter>());
        var mug = office.transform.Find("BossTable/Mug")!;
        // This is the world position, so it matches the 0.78 in the file only while the parents
        // add nothing to the height.
        Assert.Equal(0.78f, mug.position.Y, 4);
        // The cup and the label have different colours and still end up in one renderer.
        Assert.Single(mug.GetComponentsInChildren<MeshRenderer>(true));
        Assert.Equal(Color.FromHex("#40382E"), office.transform.Find("Ceiling")!.GetComponent<MeshRenderer>()!.material.emission);
        // The recolouring shows in the mesh's own colours: the new blue is there and the cushion's
        // old red is gone.
        var colors = chair.GetComponent<MeshFilter>()!.mesh!.colors!;
        Assert.Contains(Color.FromHex("#3A8DFF"), colors);
        Assert.DoesNotContain(Color.FromHex("#8C2C36"), colors);
        Assert.DoesNotContain(_log.Entries, e => e.Level >= LogLevel.Error);
    }

    [Fact]
    public void BuildingAgain_SharesTheBakedMeshes_ButNotTheMaterials()
    {
        using var runtime = Runtime.StartNew();
        var (set, first) = BuildOffice(Good);
        // The same loaded set goes to a second site. Sharing the mesh saves baking it again, while
        // separate materials let one office change a colour without changing the other.
        var site = new EnvironmentSite(new GameObject("World").transform, EnvironmentType.Office) { Furniture = set };
        EnvironmentKit.Build(site);

        var a = first.transform.Find("Ceiling")!;
        var b = site.Root.transform.Find("Ceiling")!;
        Assert.Same(a.GetComponent<MeshFilter>()!.mesh, b.GetComponent<MeshFilter>()!.mesh);
        Assert.NotSame(a.GetComponent<MeshRenderer>()!.material, b.GetComponent<MeshRenderer>()!.material);
    }

    /// <summary>
    /// The first text of a row must occur in Good. The first row cuts everything from BossChair on
    /// and leaves JSON that breaks off inside pieces[1]. Renaming Ceiling to BossChair makes the
    /// later piece, pieces[1], the duplicate that is reported. The last row puts 2000 boxes before
    /// Slab, which gives 2001 parts against a limit of 1024. A null survivor means that no
    /// furniture piece is checked, only the office's standard objects.
    /// </summary>
    public static TheoryData<string, string, string, string?> BrokenFiles => new()
    {
        // what is changed, into what, the field and message expected, a piece that must still be built
        { Good[Good.IndexOf("{ \"name\": \"BossChair\"", StringComparison.Ordinal)..], "{ \"name\": \"Bo", "pieces[1]", null },
        { "\"position\": [0.72, 0.78, 0.14]", "\"position\": \"on the desk\"", "pieces[2].position", null },
        { "\"kind\": \"Seat\"", "\"kind\": \"Throne\"", "pieces[1].placements[0].kind: unknown prop kind 'Throne'", "Ceiling" },
        { "\"kind\": \"Seat\"", "\"kind\": \"../levels/Level0\"", "pieces[1].placements[0].kind: '../levels/Level0' is not a prop kind name", "BossTable/Mug" },
        { "[12, 0.16, 10.6]", "[12, 1e999, 10.6]", "pieces[0].parts[0].size", null },
        { "\"segments\": 10", "\"segments\": 100000", "pieces[2].parts[0].segments: must be 3..64", "BossChair" },
        { "\"text\": \"BOSS\"", "\"text\": \"BOSS™\"", "pieces[2].parts[1].text: '™' has no block letter", "Ceiling" },
        { "\"name\": \"BossTable/Mug\"", "\"name\": \"Nowhere/Mug\"", "Nowhere/Mug: no object 'Nowhere' to put it under", "Ceiling" },
        { "\"name\": \"Ceiling\"", "\"name\": \"BossChair\"", "pieces[1].name: 'BossChair' is used twice", "BossTable/Mug" },
        { "{ \"name\": \"Slab\"", string.Concat(Enumerable.Repeat("{ \"name\": \"X\", \"type\": \"box\", \"color\": \"#FFFFFF\", \"size\": [1, 1, 1] }, ", 2000)) + "{ \"name\": \"Slab\"",
            "pieces[0].parts: has 2001 parts, at most 1024", "BossChair" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void ABrokenFile_IsReportedWithTheFileAndTheField_AndTheOfficeStillBuilds(string from, string to, string expected, string? survivor)
    {
        using var runtime = Runtime.StartNew(new RuntimeOptions { LogSinks = [_log] });
        // Replace returns the text unchanged when it finds nothing, so without this check a stale
        // row would test a sound file.
        Assert.Contains(from, Good);
        var (set, office) = BuildOffice(Good.Replace(from, to));

        // One entry must meet all three conditions: error level, the file's path at the start and
        // the expected field text. On failure the whole log is printed.
        Assert.True(_log.Entries.Exists(e => e.Level >= LogLevel.Error && e.Message.StartsWith(set.Path + ": ", StringComparison.Ordinal)
            && e.Message.Contains(expected, StringComparison.Ordinal)), string.Join("\n", _log.Entries));
        // These four objects must exist whatever is wrong with the furniture file.
        foreach (var name in new[] { ReferenceNames.BossTable, ReferenceNames.BossChair, ReferenceNames.Elevator, ReferenceNames.OfficeDoor })
            Assert.NotNull(office.transform.Find(name.ToString()));
        if (survivor is not null) Assert.NotEmpty(office.transform.Find(survivor)!.GetComponentsInChildren<MeshRenderer>(true));
        // A scene built again from the same file reports nothing new.
        int logged = _log.Entries.Count;
        EnvironmentKit.Build(new EnvironmentSite(new GameObject("World").transform, EnvironmentType.Office) { Furniture = set });
        Assert.Equal(logged, _log.Entries.Count);
    }

    /// <summary>
    /// Runs after each test case; true also removes the folders and files that BuildOffice wrote.
    /// </summary>
    public void Dispose() => Directory.Delete(_content, true);
}
