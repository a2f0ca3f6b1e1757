/*
 * Checks how the level grid shows progress, what pressing a level stores, and where bonus levels
 * are placed. Arrange writes the progress to Userprefs, then OpenGridAndFind builds and opens the
 * menu and returns one button, whose face FaceOf reads from its sprite. Progress has to be
 * arranged before the grid opens. Buttons are numbered from one, while the stored level indices
 * start at zero.
 */
using Engine;
using Game.Content;

namespace Game.Tests.Menu;

public class LevelGridTests
{
    public enum Progress { FreshInstall, Level0Completed, FreshInstallInTestMode }

    public enum Face { Locked, Unlocked, Current }

    private static void Arrange(Progress progress)
    {
        // Finishing a level touches three values, so all are set here: level 0 is completed, index
        // 1 is unlocked, and index 1 is the last unlocked.
        if (progress == Progress.Level0Completed)
        {
            var prefs = Userprefs.Instance;
            prefs.SetValue(LevelPrefs.CompletedKey(0), true);
            prefs.levelPrefs.SetLevelLockStatus(1, true);
            prefs.levelPrefs.SetLastUnlockLevelIndex(1);
        }
        Userprefs.Instance.isTestMode = progress == Progress.FreshInstallInTestMode;
    }

    private static LevelUI OpenGridAndFind(MenuWorld world, string button)
    {
        var menu = MenuCanvasBuilder.Build();
        world.Host.RunFrame();
        menu.levelPanel!.SetActive(true);
        world.Host.RunFrame();
        return MenuWorld.Named<LevelUI>(button);
    }

    private static Face FaceOf(LevelUI ui)
    {
        var sprite = ui.buttonBaseImage!.sprite;
        // The sprites are compared in the order current, unlocked, locked, and one that matches
        // none throws, so a wrong picture cannot pass for a known face.
        return sprite == ui.current ? Face.Current : sprite == ui.unlocked ? Face.Unlocked : sprite == ui.locked ? Face.Locked
            : throw new InvalidOperationException("unknown face " + sprite);
    }

    /// <summary>
    /// With level 0 completed, button 1 is unlocked, button 2 is current and button 3 is locked.
    /// Test mode only makes a locked button pressable; its face and hidden number stay as they
    /// were.
    /// </summary>
    [Theory]
    [InlineData(Progress.FreshInstall, 1, Face.Current, true, true)]
    [InlineData(Progress.FreshInstall, 2, Face.Locked, false, false)]
    [InlineData(Progress.FreshInstall, 3, Face.Locked, false, false)]
    [InlineData(Progress.Level0Completed, 1, Face.Unlocked, true, true)]
    [InlineData(Progress.Level0Completed, 2, Face.Current, true, true)]
    [InlineData(Progress.Level0Completed, 3, Face.Locked, false, false)]
    [InlineData(Progress.FreshInstallInTestMode, 2, Face.Locked, true, false)]
    public void LevelButton_ShowsItsFace_AndIsPressableOnlyWhenOpenOrInTestMode(Progress progress, int level, Face face, bool pressable, bool numberShown)
    {
        using var world = new MenuWorld();
        Arrange(progress);

        var ui = OpenGridAndFind(world, LevelPanelBuilder.RegularButtonPrefix + level);

        Assert.Equal(face, FaceOf(ui));
        Assert.Equal(pressable, ui.levelButton!.IsInteractable());
        Assert.Equal(numberShown, ui.levelText!.activeSelf);
    }

    [Fact]
    public void PressingAnOpenLevel_StoresItAsCurrent_AndClosesTheGrid()
    {
        using var world = new MenuWorld();
        Arrange(Progress.Level0Completed);
        var ui = OpenGridAndFind(world, LevelPanelBuilder.RegularButtonPrefix + 2);

        ui.StartLevelOnClick();

        // Button 2 stores index 1. The default of -1 keeps a missing key from passing as a stored
        // level.
        Assert.Equal(1, PlayerPrefs.GetInt(Userprefs.LevelNoKey, -1));
        Assert.False(MenuSettings.Instance!.levelPanel!.activeSelf);
    }

    /// <summary>
    /// With a bonus after every fourth level, nine levels give B1 after 4 and B2 after 8. Three
    /// levels give none, although four bonus levels are available.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { "1", "2", "3" })]
    [InlineData(9, new[] { "1", "2", "3", "4", "B1", "5", "6", "7", "8", "B2", "9" })]
    public void Grid_PlacesEachBonusLevelAfterTheRegularLevelThatOpensIt_OnlyOnceThatLevelExists(int regularLevels, string[] expected)
    {
        var entries = LevelPanelBuilder.Entries(regularLevels, bonusRepeat: 4, totalBonusLevels: 4);

        Assert.Equal(expected, entries.Select(e => (e.IsBonus ? "B" : "") + e.Level).ToArray());
    }
}
