/*
 * Checks MenuVignetteReader against the shipped JSON and a damaged copy, and MainMenuVignette on a
 * headless runtime and as a bare mesh. The reader returns a vignette together with its problems,
 * and a refused file gives a null vignette. The playback test needs its order: the runtime starts
 * before any GameObject is made, the settings object and camera exist before Build, and the cuts
 * advance only as the host runs frames.
 */
using Engine;
using Game.Content;

namespace Game.Tests.Content;

/// <summary>The main menu's background vignette: the shipped file loads, the menu plays its cuts one after
/// another, and a cut that would stop the background is refused.</summary>
public sealed class MenuVignetteTests
{
    /// <summary>
    /// Hides System.IO.File inside this class, which is why file calls below spell out the
    /// namespace.
    /// </summary>
    private static readonly string File = Path.Combine(ContentRoot.Find(), "menu", "MainMenuVignette.json");

    [Fact]
    public void TheShippedVignette_Loads_AndEveryCutAsksForTheNext()
    {
        var (vignette, problems) = MenuVignetteReader.Read(File);
        Assert.Empty(problems);
        Assert.NotEmpty(vignette!.opening);
        Assert.NotEmpty(vignette.cuts);
    }

    [Fact]
    public void TheMenu_PlaysAnOpeningCut_ThenMovesOnToRegularCuts()
    {
        var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 5 });
        var host = new HeadlessHost(runtime);
        new GameObject("MenuSettings").AddComponent<MenuSettings>();
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        MainMenuVignette.Build(camera, Color.white, Color.black);
        var sequence = EngineObject.FindObjectOfType<MainMenuTimeline>()!;
        host.RunFrames(2);
        Assert.Contains(sequence.currentPlayable, sequence.startDirector);

        var opening = sequence.currentPlayable!;
        // The first cut is held in a local, so the wait ends when the sequence points at a
        // different director.
        host.RunUntil(() => sequence.currentPlayable != opening, 10);
        Assert.Contains(sequence.currentPlayable, sequence.directors);
        Assert.False(opening.gameObject.activeSelf);
    }

    [Fact]
    public void TheBackdropCard_CarriesTheGradientTopToBottom_AndFacesTheCamera()
    {
        var mesh = MainMenuVignette.GradientCard([Color.red, Color.green, Color.blue]);
        var v = mesh.vertices;
        var colors = mesh.colors!;
        for (int i = 0; i < v.Length; i++)
        {
            var expected = v[i].Y > 0.4f ? Color.red : v[i].Y < -0.4f ? Color.blue : Color.green;
            Assert.Equal(expected, colors[i]);
        }
        var t = mesh.triangles;
        // Three colours leave two bands between them, each of two triangles with three indices,
        // giving 12.
        Assert.Equal(4 * 3, t.Length);
        // The cross product of two edges points along the face normal, so swapping two indices of
        // a triangle would turn Z negative.
        for (int i = 0; i < t.Length; i += 3)
            Assert.True(System.Numerics.Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]).Z > 0f, "every triangle faces +Z, towards the menu camera");
        Assert.Throws<ArgumentException>(() => MainMenuVignette.GradientCard([Color.red]));
    }

    [Fact]
    public void ACutThatNeverAsksForTheNext_IsRefused()
    {
        var copy = Path.Combine(Directory.CreateTempSubdirectory("prank-menu-").FullName, "MainMenuVignette.json");
        // The replacement must match the spacing of the shipped JSON; otherwise the copy stays
        // valid and the null check fails.
        System.IO.File.WriteAllText(copy, System.IO.File.ReadAllText(File).Replace("\"call\": \"NextCut\"", "\"call\": \"ShowOptions\""));
        var (vignette, problems) = MenuVignetteReader.Read(copy);
        Assert.Null(vignette);
        Assert.Contains(problems, p => p.StartsWith(copy + ": ", StringComparison.Ordinal) && p.Contains("must end by calling NextCut", StringComparison.Ordinal));
    }
}
