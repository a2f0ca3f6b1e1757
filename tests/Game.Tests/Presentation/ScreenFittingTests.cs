/*
 * Checks the components that adapt the picture to the screen and to saved settings. Several of
 * them do their work on waking, so the tests set the screen size or PlayerPrefs first, build the
 * object inactive where its fields or sibling components must be ready, and then activate it. The
 * shake and orientation tests need a HeadlessHost to run frames.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Presentation;

/// <summary>Camera viewport fitting, the level grid's sizing and scroll, the camera shake and the orientation choice.</summary>
public class ScreenFittingTests
{
    /// <summary>
    /// At 9:16 a 1080 wide screen needs 1920 of height. On 2340 that is 1920 / 2340 = 0.8205,
    /// centred with (1 - 0.8205) / 2 = 0.0897 below. On 1620 the share exceeds 1, so y turns
    /// negative and the viewport reaches past both edges.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 0f)]
    [InlineData(1080, 2340, 0.8205f, 0.0897f)]
    [InlineData(1080, 1620, 1.1852f, -0.0926f)]
    public void CameraSize_FitsTheViewportToNineBySixteen(int width, int height, float viewportHeight, float y)
    {
        Runtime.StartNew(new RuntimeOptions { ScreenWidth = width, ScreenHeight = height });
        var go = new GameObject("Camera");
        // Kept inactive until both components are there, so activation alone triggers the fitting
        // and no frame is needed.
        go.SetActive(false);
        go.AddComponent<Camera>();
        go.AddComponent<CameraSize>();
        go.SetActive(true);

        var rect = go.GetComponent<Camera>()!.rect;
        Assert.Equal(viewportHeight, rect.height, 3);
        Assert.Equal(y, rect.y, 3);
        Assert.Equal((0f, 1f), (rect.x, rect.width));
    }

    /// <summary>
    /// The runtime must start before the progress is stored, and the holder stays inactive until
    /// its fields are set, because SetRectValue applies them on activation.
    /// </summary>
    private static (SetRectValue Fit, GridLayoutGroup Grid, RectTransform Content) Grid(int lastUnlocked, params LevelRectData[] positions)
    {
        Runtime.StartNew();
        PlayerPrefs.SetInt(Userprefs.LastUnlockedKey, lastUnlocked);
        var content = new GameObject("Content").AddComponent<RectTransform>();
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(300, 320);
        grid.padding = new RectOffset(10, 10, 25, 10);
        var holder = new GameObject("Levels");
        holder.SetActive(false);
        var fit = holder.AddComponent<SetRectValue>();
        fit.gridLayout = grid;
        fit.levelsContent = content;
        fit.positionData = positions;
        holder.SetActive(true);
        return (fit, grid, content);
    }

    [Fact]
    public void SetRectValue_ScrollsToTheFirstEntryPastTheProgress_AndKeepsTheCellsOnNineBySixteen()
    {
        var (_, grid, content) = Grid(0, new LevelRectData(5, 400), new LevelRectData(10, 900));

        // With progress 0 both entries lie ahead, and the first one, 5, decides the scroll.
        Assert.Equal(new Vector2(0, 400), content.anchoredPosition);
        Assert.Equal(new Vector2(300, 320), grid.cellSize);
        // The grid was built with 25, so the fitting sets the top padding itself even where the
        // cells keep their size.
        Assert.Equal(20, grid.padding.top);
    }

    [Fact]
    public void SetRectValue_LeavesTheScrollAlone_WhenEveryEntryIsBehindTheProgress()
    {
        // Progress 12 is past both 5 and 10, so no entry matches and the content keeps its
        // starting position.
        var (_, _, content) = Grid(12, new LevelRectData(5, 400), new LevelRectData(10, 900));
        Assert.Equal(Vector2.Zero, content.anchoredPosition);
    }

    [Fact]
    public void CameraShake_MovesWithinItsAmount_ThenComesBackToRest_AndUsesItsDurationUp()
    {
        var runtime = Runtime.StartNew(new RuntimeOptions { Seed = 4 });
        var host = new HeadlessHost(runtime);
        var camera = new GameObject("Camera");
        camera.transform.localPosition = new Vector3(0, 3, 5);
        var shake = new GameObject("Shake").AddComponent<CameraShake>();
        shake.camTransform = camera.transform;
        shake.shakeDuration = 0.3f;
        shake.shakeAmount = 0.2f;

        shake.CamerShake();
        float furthest = 0f;
        for (int i = 0; i < 10; i++)
        {
            host.RunFrames(1);
            furthest = MathF.Max(furthest, Vector3.Distance(camera.transform.localPosition, new Vector3(0, 3, 5)));
        }
        // The lower bound proves that the camera moved at all, the upper one that it stayed within
        // shakeAmount of its rest position.
        Assert.InRange(furthest, 0.001f, 0.2f);
        host.RunSeconds(0.5);
        Assert.Equal(new Vector3(0, 3, 5), camera.transform.localPosition);
        // The duration is counted down in the public field itself, so a later shake does nothing
        // until it is set again.
        Assert.Equal(0f, shake.shakeDuration);

        // A new position away from the old rest point, so a camera sent back there by the spent
        // shake would be noticed.
        camera.transform.localPosition = new Vector3(1, 1, 1);
        shake.CamerShake();
        host.RunFrames(3);
        Assert.Equal(new Vector3(1, 1, 1), camera.transform.localPosition);
    }

    [Fact]
    public void CameraShake_CutShort_PutsTheCameraBack()
    {
        var runtime = Runtime.StartNew();
        var host = new HeadlessHost(runtime);
        var camera = new GameObject("Camera");
        var shake = new GameObject("Shake").AddComponent<CameraShake>();
        shake.camTransform = camera.transform;
        shake.shakeDuration = 5f;
        shake.CamerShake();
        host.RunFrames(5);
        // Far less than the 5 s has passed. Deactivating must put the camera back at once, as no
        // frame runs before the check.
        shake.gameObject.SetActive(false);
        Assert.Equal(Vector3.Zero, camera.transform.localPosition);
    }

    /// <summary>
    /// Null leaves the key unwritten, and a missing setting has to count as portrait.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void CameraSelection_ShowsTheCameraOfTheStoredOrientation(int? potrait, bool portraitShown)
    {
        var runtime = Runtime.StartNew();
        if (potrait is { } value) PlayerPrefs.SetInt(Settings.PotraitKey, value);
        var portrait = new GameObject("Portrait");
        var landscape = new GameObject("Landscape");
        var selection = new GameObject("Cameras").AddComponent<CameraSelection>();
        selection.camPotrait = portrait;
        selection.camLandScape = landscape;
        new HeadlessHost(runtime).RunFrames(1);
        Assert.Equal((portraitShown, !portraitShown), (portrait.activeSelf, landscape.activeSelf));
    }
}
