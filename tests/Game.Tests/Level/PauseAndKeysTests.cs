/*
 * Checks the keyboard map and how shortcuts act on the pause panel, the answer options and stacked
 * popups during a level. xUnit creates a new instance for each test case, so each has its own
 * LevelWorld, which Dispose tears down. Tests that need a running level call StartLevel first and
 * then send shortcuts through KeyboardShortcuts.Handle, whose result tells whether the shortcut
 * was acted on.
 */
using Engine;

namespace Game.Tests.Level;

public class PauseAndKeysTests : IDisposable
{
    private readonly LevelWorld _world = new();

    public void Dispose() => _world.Dispose();

    private PausePanel Pause => _world.Hud.transform.Find("PausePanel")!.GetComponent<PausePanel>()!;

    private void StartLevel()
    {
        _world.Controller.StartNextLevel(0);
        // The wait ends only when the level exists and the loading panel has gone, so play starts
        // uncovered.
        _world.RunUntil(() => _world.Controller.currentLevel is not null && MenuSettings.Instance!.loadingPanel!.activeSelf == false);
    }

    [Theory]
    [InlineData(KeyCode.Escape, Shortcut.Back)]
    [InlineData(KeyCode.Backspace, Shortcut.Back)]
    [InlineData(KeyCode.Return, Shortcut.Primary)]
    [InlineData(KeyCode.Space, Shortcut.Primary)]
    [InlineData(KeyCode.Alpha1, Shortcut.Option1)]
    [InlineData(KeyCode.Alpha2, Shortcut.Option2)]
    [InlineData(KeyCode.Alpha3, Shortcut.Option3)]
    [InlineData(KeyCode.P, Shortcut.Option3)]
    [InlineData(KeyCode.Q, Shortcut.None)]
    public void TheKeyMap_NamesWhatEachKeyDoes(KeyCode key, Shortcut expected)
    {
        Assert.Equal(expected, ShortcutKeys.Of(key));
        // The watched keys must agree with the map: a key with a meaning is watched, and one
        // without, such as Q, is not.
        Assert.Equal(expected != Shortcut.None, ShortcutKeys.Watched.Contains(key));
    }

    [Fact]
    public void ThePausePanel_StopsGameTime_UntilItCloses()
    {
        StartLevel();
        _world.Host.RunSeconds(0.5);

        Assert.True(KeyboardShortcuts.Handle(Shortcut.Back));
        double pausedAt = _world.Main.time;
        // Unpaused, these 4 seconds would carry the timeline past the first question at 2.0, so
        // the hidden options also show that time stood still.
        _world.Host.RunSeconds(4);
        Assert.True(Pause.gameObject.activeSelf);
        Assert.Equal((0f, pausedAt), (Time.timeScale, _world.Main.time));
        Assert.False(_world.OptionsShown);

        Assert.True(KeyboardShortcuts.Handle(Shortcut.Back));
        _world.Host.RunSeconds(1);
        Assert.False(Pause.gameObject.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(_world.Main.time > pausedAt);
    }

    [Fact]
    public void OptionKeys_ChooseWhileTheOptionsShow_ButNotUnderAPopup()
    {
        StartLevel();
        _world.RunUntilOptions();

        Pause.OnClickPause();
        Assert.False(KeyboardShortcuts.Handle(Shortcut.Option1));
        Assert.True(_world.OptionsShown);
        Pause.OnClickResume();
        // The popup is closed, yet the third option is still refused at this first question.
        Assert.False(KeyboardShortcuts.Handle(Shortcut.Option3));

        Assert.True(KeyboardShortcuts.Handle(Shortcut.Option1));
        Assert.Equal(1, _world.Controller.prankIndex);
        Assert.False(_world.OptionsShown);
    }

    [Fact]
    public void TheTopPopup_IsTheOneDrawnOver_NotTheOneOpenedLast()
    {
        StartLevel();
        Pause.OnClickPause();
        // The fail panel opens later but is drawn beneath the pause panel, so opening order and
        // drawing order disagree here.
        _world.Hud.failPanel!.SetActive(true);
        _world.Host.RunFrame();

        Assert.Same(Pause.GetComponent<PanelKeys>(), PanelKeys.Top());
        Assert.True(KeyboardShortcuts.Handle(Shortcut.Back));
        Assert.False(Pause.gameObject.activeSelf);
        Assert.True(_world.Hud.failPanel.activeSelf);
    }
}
