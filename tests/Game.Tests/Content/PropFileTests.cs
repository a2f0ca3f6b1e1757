/*
 * Runs prop JSON through three stages: PropFileReader parses and validates, PropLibrary looks
 * kinds up by name and logs refusals, and Build turns a loaded prop into scene objects. Reader
 * tests need no runtime, while tests that build objects or read the log start one first. Broken
 * and variant files are made by replacing one fragment of the Good text and writing the result to
 * a temporary folder, which Dispose deletes.
 */
using Engine;
using Game.Content;

namespace Game.Tests.Content;

/// <summary>Prop files: every shipped kind loads, broken files are refused with the file and the field, and the baker
/// turns a prop's static parts into one renderer per material.</summary>
public sealed class PropFileTests : IDisposable
{
    private static readonly string Root = ContentRoot.Find();
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so cases never see each
    /// other's files.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("prank-props-").FullName;

    /// <summary>
    /// Kinds come from the content folder itself, so a newly added prop file gets its own test case
    /// without an edit here.
    /// </summary>
    public static TheoryData<string> PropKinds()
    {
        var data = new TheoryData<string>();
        foreach (var kind in PropLibrary.ForContentRoot(Root).Kinds()) data.Add(kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(PropKinds))]
    public void EveryShippedPropFile_LoadsWithoutProblems(string kind)
    {
        var library = PropLibrary.ForContentRoot(Root);
        Assert.Empty(library.ProblemsOf(kind));
        Assert.NotNull(library.Get(kind));
    }

    /// <summary>
    /// Seat is parts[0] and Burst is parts[1], the indices the expected messages use. The rows
    /// below search for exact fragments, so changing the spacing or values here means changing them
    /// too.
    /// </summary>
    private const string Good = """
        { "parts": [
          { "name": "Seat", "type": "sphere", "color": "#FF6FA8", "position": [0, 0.06, 0], "size": [0.5, 0.12, 0.45] },
          { "name": "Burst", "type": "burst", "position": [0, 0, 0], "particles": { "colors": ["#FFFFFF"], "count": 20, "lifetime": [1, 1], "speed": [1, 2], "size": [0.1, 0.1] } }
        ] }
        """;

    /// <summary>
    /// Each row gives the fragment to find, its replacement and the text the problem must contain.
    /// The first row cuts the JSON off inside an array, and its \n needs this source to keep LF
    /// line endings. The value 1e999 is too large for a double. Sprite names are case-sensitive, so
    /// 'Round' is unknown, and a null sprite is reported as an empty name.
    /// </summary>
    [Theory]
    [InlineData("\"size\": [0.1, 0.1] } }\n] }", "\"size\": [0.1,", "parts[1].particles.size")]
    [InlineData("\"size\": [0.5, 0.12, 0.45]", "\"size\": [0.5, \"big\", 0.45]", "parts[0].size[1]")]
    [InlineData("\"type\": \"sphere\"", "\"type\": \"blob\"", "parts[0].type: unknown part type 'blob'")]
    [InlineData("\"size\": [0.5, 0.12, 0.45]", "\"size\": [0.5, 1e999, 0.45]", "parts[0].size")]
    [InlineData("\"size\": [0.5, 0.12, 0.45]", "\"size\": [0.5, 0, 0.45]", "parts[0].size: every extent must be above 0")]
    [InlineData("\"count\": 20", "\"count\": 5000000", "parts[1].particles.count: must be 1..1000")]
    [InlineData("\"color\": \"#FF6FA8\"", "\"colour\": \"#FF6FA8\"", "parts[0].colour")]
    [InlineData("\"color\": \"#FF6FA8\"", "\"color\": \"pink\"", "parts[0].color: 'pink' is not a #RRGGBB")]
    [InlineData("\"name\": \"Burst\"", "\"name\": \"Seat\"", "parts[1].name: 'Seat' is empty or used twice")]
    [InlineData("\"colors\": [\"#FFFFFF\"]", "\"colors\": []", "parts[1].particles.colors: needs one or two colours")]
    [InlineData("\"count\": 20", "\"count\": 20, \"sprite\": \"blob\"", "parts[1].particles.sprite: unknown sprite 'blob' (known: square, round")]
    [InlineData("\"count\": 20", "\"count\": 20, \"sprite\": \"Round\"", "parts[1].particles.sprite: unknown sprite 'Round'")]
    [InlineData("\"count\": 20", "\"count\": 20, \"sprite\": null", "parts[1].particles.sprite: unknown sprite ''")]
    public void ABrokenPropFile_IsRefused_WithTheFileAndTheField(string from, string to, string expected)
    {
        var file = Path.Combine(_folder, "Broken.json");
        // A fragment that matches nothing would leave the file valid, and the null check would
        // then fail.
        File.WriteAllText(file, Good.Replace(from, to));
        var (prop, problems) = PropFileReader.Read(file);
        Assert.Null(prop);
        Assert.Contains(problems, p => p.StartsWith(file + ": ", StringComparison.Ordinal) && p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void HugePartCounts_AreRefused_WithoutReadingEveryPart()
    {
        // With the $$ prefix only doubled braces interpolate, so single braces remain plain JSON.
        // Each part is valid alone, leaving the count as the only thing to refuse.
        var parts = string.Join(",", Enumerable.Range(0, 300).Select(i => $$"""{ "name": "P{{i}}", "type": "box", "color": "#FFFFFF", "size": [1, 1, 1] }"""));
        var file = Path.Combine(_folder, "Many.json");
        File.WriteAllText(file, $$"""{ "parts": [{{parts}}] }""");
        var (prop, problems) = PropFileReader.Read(file);
        Assert.Null(prop);
        // Comparing the whole list proves that the count is the single problem reported.
        Assert.Equal([$"{file}: parts: has 300 parts, at most {PropFileReader.MaxParts}"], problems);
    }

    [Fact]
    public void ABrokenKind_IsLoggedOnce_AndYieldsNoProp()
    {
        // The sink has to be in place before the first Get, because that call writes the entry
        // checked below.
        using var runtime = Runtime.StartNew(new RuntimeOptions { LogSinks = [_log] });
        File.WriteAllText(Path.Combine(_folder, "Bad.json"), """{ "parts": [{ "name": "A", "type": "box", "size": [1, 1, 1] }] }""");
        var library = PropLibrary.For(_folder);
        Assert.Null(library.Get("Bad"));
        // The second request must also yield null, yet the log may hold just one entry for both.
        Assert.Null(library.Get("Bad"));
        Assert.Single(_log.Entries, e => e.Message.EndsWith("Bad.json: parts[0].color: is missing", StringComparison.Ordinal));
        // A kind written as a relative path yields null instead of throwing.
        Assert.Null(library.Get("../levels/Level0"));
    }

    private readonly MemoryLogSink _log = new();

    /// <summary>
    /// Rows give the kind, its part count and its mesh renderer count: the nine parts of Flowers
    /// bake into one renderer, the two of Photo stay two, and Confetti has no mesh renderer.
    /// </summary>
    [Theory]
    [InlineData("Flowers", 9, 1)]
    [InlineData("Photo", 2, 2)]
    [InlineData("Confetti", 1, 0)]
    public void AProp_CostsOneRendererPerMaterial_NotOnePerPart(string kind, int parts, int renderers)
    {
        using var runtime = Runtime.StartNew();
        var library = PropLibrary.ForContentRoot(Root);
        // The file is read separately because the built object no longer shows how many parts it
        // came from.
        var (file, _) = PropFileReader.Read(library.PathOf(kind));
        Assert.Equal(parts, file!.parts.Count);

        var prop = library.Get(kind)!.Build(new GameObject("Level").transform, "Thing");

        Assert.Equal(renderers, prop.GetComponentsInChildren<MeshRenderer>(true).Count);
        Assert.Equal(file.parts.Count(p => p.type is "burst" or "stream"), prop.GetComponentsInChildren<ParticleSystem>(true).Count);
    }

    [Theory]
    [InlineData(null, ParticleSprite.Square)]
    [InlineData("\"round\"", ParticleSprite.Round)]
    [InlineData("\"leaf\"", ParticleSprite.Leaf)]
    public void AnEmittersSprite_ReachesItsParticleSystem_SquareUnlessNamed(string? sprite, ParticleSprite expected)
    {
        using var runtime = Runtime.StartNew();
        // The sprite argument carries its own JSON quotes, so "round" yields "count": 20,
        // "sprite": "round". A null argument writes Good unchanged, which tests the default for a
        // missing field.
        File.WriteAllText(Path.Combine(_folder, "Puff.json"), sprite is null ? Good : Good.Replace("\"count\": 20", $"\"count\": 20, \"sprite\": {sprite}"));
        var prop = PropLibrary.For(_folder).Get("Puff")!.Build(new GameObject("Level").transform, "Puff");
        Assert.Equal(expected, prop.GetComponentInChildren<ParticleSystem>(true)!.sprite);
    }

    [Fact]
    public void TwoInstances_ShareTheBakedMesh_ButNotTheMaterial()
    {
        using var runtime = Runtime.StartNew();
        var cushion = PropLibrary.ForContentRoot(Root).Get("Cushion")!;
        var a = cushion.Build(new GameObject("A").transform, "Cushion");
        var b = cushion.Build(new GameObject("B").transform, "Cushion");
        // Editing the mesh through one instance would alter the other, whereas recolouring one
        // through its material leaves the other alone.
        Assert.Same(a.GetComponent<MeshFilter>()!.mesh, b.GetComponent<MeshFilter>()!.mesh);
        Assert.NotSame(a.GetComponent<MeshRenderer>()!.material, b.GetComponent<MeshRenderer>()!.material);
    }

    public void Dispose() => Directory.Delete(_folder, true);
}
