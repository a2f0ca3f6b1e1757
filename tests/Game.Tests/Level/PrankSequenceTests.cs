/*
 * Plays a small test level through its questions and checks the timeline, the panels, the stored
 * progress and the events. The main timeline stops for questions at 2.0 and 5.0 seconds, and the
 * premium clip rejoins it at 6.0. Tests move forward with RunUntilOptions, answer through the HUD
 * or the controller, and then wait with RunUntil for the resulting state. The controller's
 * prankIndex counts the answers given and so selects the next step, which means questions have to
 * be reached and answered in order.
 */
using Engine;

namespace Game.Tests.Level;

public class PrankSequenceTests
{
    [Fact]
    public void LevelStart_SwitchesOnExactlyTheLevelsEnvironments_AndSendsTheStartEvents()
    {
        using var w = new LevelWorld();
        w.RunUntil(() => w.Controller.currentLevel is not null);
        // The whole registry is checked, so an environment the level does not use must be off as
        // well.
        foreach (var env in w.Registry.environments)
            Assert.Equal(env.type is EnvironmentType.Office or EnvironmentType.Cafe, env.gob!.activeSelf);
        Assert.Contains("GamePlay:Prank:0:Start", w.DesignEvents());
        Assert.Contains(global::Services.EventLog.AnalyticsEventLog.Current.Snapshot(), r => r.Name == "level_start" && Equals(r.Parameter("level_number"), 0));
    }

    [Fact]
    public void RightAnswers_PlayOn_ToSuccess_RecordProgress_AndPayCoins()
    {
        using var w = new LevelWorld();
        w.RunUntilOptions();
        // Compared to one decimal, because the stop falls on a frame and not exactly on the
        // question's time.
        Assert.Equal(2.0, w.Main.time, 1);
        Assert.Equal(PlayState.Paused, w.Main.state);
        w.Hud.OnClick_ChooseOption(0);
        Assert.Equal(1, w.Controller.prankIndex);
        Assert.False(w.OptionsShown);
        w.RunUntilOptions();
        // The right options differ by step: 0 for the first question and 1 for the second.
        w.Hud.OnClick_ChooseOption(1);
        w.RunUntil(() => w.Hud.successPanel!.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("Level0Completed"));
        // Completing level 0 opens index 1 and also records it as the last unlocked level.
        Assert.Equal(1, PlayerPrefs.GetInt("Level1Unlocked"));
        Assert.Equal(1, PlayerPrefs.GetInt("LastUnlocked"));
        Assert.Equal(150f, Userprefs.GetCurrency());
        Assert.Equal(["Option:Left", "Option:Right", "GamePlay:Prank:0:Success"], w.DesignEvents().Where(e => e.StartsWith("Option:") || e.EndsWith(":Success")));
    }

    [Theory]
    [InlineData(0, "FailPanel")]
    [InlineData(1, "RevivePanel")]
    public void AWrongAnswer_PlaysThatStepsFailClip_AndShowsThePanelForThatStep(int wrongStep, string panel)
    {
        using var w = new LevelWorld();
        for (int step = 0; step <= wrongStep; step++)
        {
            w.RunUntilOptions();
            // The two ordinary options are 0 and 1, so 1 - right gives the other one: 0 becomes 1
            // and 1 becomes 0. This would not work for a step whose right answer is another
            // number.
            int right = w.Controller.currentLevel!.prank[step].correctOption;
            w.Hud.OnClick_ChooseOption(step == wrongStep ? 1 - right : right);
        }
        var fail = w.Controller.currentLevel!.levelFailPlaydirectors[wrongStep];
        Assert.True(fail.gameObject.activeSelf);
        Assert.False(w.Main.gameObject.activeSelf);
        // The controller keeps the main timeline's time at the moment of the wrong answer, since
        // that timeline is switched off while the fail clip plays. Revive starts from this value.
        Assert.Equal(wrongStep == 0 ? 2.0 : 5.0, w.Controller.timelineTime, 1);
        // A wrong answer advances the index too, so it already points past the failed step.
        Assert.Equal(wrongStep + 1, w.Controller.prankIndex);
        w.RunUntil(() => w.Hud.failPanel!.activeSelf || w.Hud.revivePanel!.activeSelf);
        Assert.Equal(panel, w.Hud.failPanel!.activeSelf ? "FailPanel" : "RevivePanel");
        Assert.Contains("GamePlay:Prank:0:Fail", w.DesignEvents());
    }

    [Fact]
    public void Revive_RebuildsTheLevelOneSecondBeforeTheWrongAnswer_AndAsksThatStepAgain()
    {
        using var w = new LevelWorld();
        w.RunUntilOptions();
        w.Hud.OnClick_ChooseOption(0);
        w.RunUntilOptions();
        // Option 0 is wrong at the second question, which leads to the revive panel.
        w.Hud.OnClick_ChooseOption(0);
        w.RunUntil(() => w.Hud.revivePanel!.activeSelf);
        // Kept so that the wait below can tell the rebuilt level from the one that failed.
        var failed = w.Controller.currentLevel;
        w.Controller.ReviveLevel();
        // The failure at 5.0 less one second gives 4.0, and the index goes back from 2 to 1 so
        // that the second question is asked again.
        Assert.Equal(4.0, w.Controller.timelineTime, 1);
        Assert.Equal(1, w.Controller.prankIndex);
        w.RunUntil(() => w.Controller.currentLevel != failed && w.Controller.currentLevel is not null);
        Assert.InRange(w.Main.time, 3.9, 4.2);
        w.RunUntilOptions();
        Assert.Equal(5.0, w.Main.time, 1);
        Assert.Equal("Second?", w.Hud.optionMessage!.text);
    }

    [Fact]
    public void Revive_AtTheFirstStep_KeepsTheIndexAtZero()
    {
        using var w = new LevelWorld();
        w.RunUntil(() => w.Controller.currentLevel is not null);
        // No question has been answered, so stepping the index back from 0 would make it -1.
        w.Controller.ReviveLevel();
        Assert.Equal(0, w.Controller.prankIndex);
    }

    [Fact]
    public void AnswersAfterTheLastStep_ChangeNothing()
    {
        using var w = new LevelWorld();
        w.RunUntil(() => w.Controller.currentLevel is not null);
        // With two steps, index 2 means that both are answered and no step is left to look up.
        w.Controller.prankIndex = 2;
        w.Controller.OnChooseOption(0, false);
        Assert.Equal(2, w.Controller.prankIndex);
    }

    [Fact]
    public void ADestroyedController_IsNoLongerTheInstance()
    {
        using var w = new LevelWorld();
        w.RunUntil(() => w.Controller.currentLevel is not null);
        Assert.Same(w.Controller, PrankController.Instance);
        EngineObject.Destroy(w.Controller.gameObject);
        // The destruction gets a frame to complete before the instance is checked.
        w.Host.RunFrame();
        Assert.Null(PrankController.Instance);
    }

    [Fact]
    public void Premium_PlaysItsClip_ThenMergesBackIntoTheMainTimeline()
    {
        using var w = new LevelWorld();
        w.RunUntilOptions();
        w.Hud.OnClick_ChooseOption(0);
        w.RunUntilOptions();
        Assert.True(w.Hud.premiumOption!.activeSelf);
        // Answers the controller directly with the premium flag, which bypasses the rewarded video
        // that a click in the HUD goes through.
        w.Controller.OnChooseOption(2, true);
        var premium = w.Controller.currentLevel!.premium[0].premiumPlayable!;
        Assert.True(premium.gameObject.activeSelf);
        w.RunUntil(() => w.Main.gameObject.activeSelf);
        // The main timeline resumes at 6.0, not at the 5.0 where it stopped; the upper limit
        // leaves room for a few frames.
        Assert.InRange(w.Main.time, 6.0, 6.1);
        Assert.Contains("GamePlay:Prank:0:Premium", w.DesignEvents());
        w.RunUntil(() => w.Hud.successPanel!.activeSelf);
    }

    [Fact]
    public void ALevelThatLeavesTheDressToThePlayer_SkipsADressTheLevelExcludes()
    {
        // The exclusion is inserted in front of the environments key. If that text were missing
        // from the test level, Replace would change nothing and the level would exclude no dress.
        using var w = new LevelWorld(level: LevelWorld.TestLevel.Replace("\"environments\"", "\"skipDress\": [\"Bath\"], \"environments\""));
        w.Outfit.dressConfig = Enumerable.Range(0, 6).Select(i => new DressConfiguration { dressIndex = i }).ToArray();
        // One object per dress index, so the enum values can be used directly as array positions.
        w.Outfit.Dress = Enumerable.Range(0, 6).Select(i => new GameObject("Dress" + i)).ToArray();
        // The player's stored choice is the very dress the level excludes, and the Custom dress is
        // worn in its place.
        PlayerPrefs.SetInt(Game.Level.DressIndexKey, (int)DressTypes.Bath);
        w.RunUntil(() => w.Controller.currentLevel is not null);
        w.Host.RunFrames(2);
        Assert.True(w.Outfit.Dress[(int)DressTypes.Custom].activeSelf);
        Assert.False(w.Outfit.Dress[(int)DressTypes.Bath].activeSelf);
    }
}
