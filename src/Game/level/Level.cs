/*
 * Plays one level as a default timeline that can branch at each prank step. A right answer resumes
 * it, a wrong one swaps it for that step's fail timeline, and a premium one plays its own timeline
 * and then rejoins the default through PremiumToSuccess. Before a branch the default timeline's
 * position is stored on PrankController. The outcome goes through PrankSuccessOrFail, which
 * reports it to analytics and hands over to the HUD.
 */
using Engine;

namespace Game;

/// <summary>The root of a level template: its timelines, prank steps, environments and dress.</summary>
public sealed class Level : MonoBehaviour
{
    public struct PremiumCheck
    {
        /// <summary>
        /// The prank step this entry belongs to, compared with the controller's prankIndex.
        /// </summary>
        public int premiumIndex;
        public PlayableDirector? premiumPlayable;
        public string Option;
        /// <summary>
        /// Position on the default timeline, not the premium one, where play continues after the
        /// premium scene.
        /// </summary>
        public double mergeTime;
    }

    public const string DressIndexKey = "VexaDress_DressIndex";

    public DressTypes dressType;
    public List<EnvironmentType> environments = new();
    public List<DressTypes> skipDress = new();
    public List<Prank> prank = new();
    public PlayableDirector? defaultPlayable;
    public List<PlayableDirector> levelFailPlaydirectors = new();
    public Dictionary<string, object> eventParameters = new();
    public List<PremiumCheck> premium = new();
    /// <summary>
    /// A copy of the entry chosen last. Until OnPremiumOption has run it has no timeline and a
    /// merge time of 0.
    /// </summary>
    public PremiumCheck curPremium;

    protected override void Start()
    {
        var dress = dressType;
        // Custom means the player's stored pick. A value that is no dress, or one listed in
        // skipDress, falls back to the custom look; a dress fixed by the level is not checked
        // against skipDress.
        if (dress == DressTypes.Custom)
        {
            dress = (DressTypes)PlayerPrefs.GetInt(DressIndexKey, 0);
            if (!Enum.IsDefined(dress))
            {
                Debug.LogWarning($"Level '{name}': '{DressIndexKey}' holds {(int)dress}, which is no dress; showing the player's custom look");
                dress = DressTypes.Custom;
            }
            if (skipDress.Contains(dress)) dress = DressTypes.Custom;
        }
        References.Instance?.vexaCustomization?.SetDress(dress);
    }

    public void OnChooseOption(bool isCorrect, int prankIndex)
    {
        if (isCorrect)
        {
            defaultPlayable?.Resume();
            return;
        }
        if (defaultPlayable is not null && PrankController.Instance is { } controller) controller.timelineTime = defaultPlayable.time;
        defaultPlayable?.gameObject.SetActive(false);
        // The default timeline is already off here, so an index without an entry starts nothing:
        // with three fail timelines, only steps 0 to 2 have one to play.
        if (prankIndex < 0 || prankIndex >= levelFailPlaydirectors.Count) return;
        var fail = levelFailPlaydirectors[prankIndex];
        fail.gameObject.SetActive(true);
        fail.Play();
    }

    public void OnPrankSuccess() => PrankSuccessOrFail(true);

    public void OnPrankFail() => PrankSuccessOrFail(false);

    public void PrankSuccessOrFail(bool isSuccess)
    {
        int level = Userprefs.Instance.levelPrefs.currentLevel;
        GAManager.Instance.NewDesignEvent("GamePlay:Prank:" + level + (isSuccess ? ":Success" : ":Fail"));
        // The level number sent is zero-based, one less than the caption shows. A new dictionary
        // per report leaves earlier ones untouched.
        eventParameters = new Dictionary<string, object> { ["level_number"] = level, ["result"] = isSuccess ? "success" : "fail" };
        Services.AppMetrics.AppMetrica.ReportEvent("level_finish", eventParameters);
        Services.AppMetrics.AppMetrica.SendEventsBuffer();
        if (isSuccess) HUD.Instance?.PrankSuccess();
        else HUD.Instance?.PrankFail();
    }

    public void SetTimelineTime(double time)
    {
        if (defaultPlayable is null) return;
        // The time is set first so that play starts from there. The timeline's object is not
        // switched on here; callers do that beforehand.
        defaultPlayable.time = time;
        defaultPlayable.Play();
    }

    public void OnPremiumOption(int prankIndex)
    {
        if (defaultPlayable is not null && PrankController.Instance is { } controller) controller.timelineTime = defaultPlayable.time;
        defaultPlayable?.gameObject.SetActive(false);
        GAManager.Instance.NewDesignEvent("GamePlay:Prank:" + Userprefs.Instance.levelPrefs.currentLevel + ":Premium");
        foreach (var entry in premium)
        {
            // When no entry matches, the default timeline is off and curPremium keeps its old
            // value, so call this only for a step where ShowOptions found a premium entry.
            if (entry.premiumIndex != prankIndex) continue;
            entry.premiumPlayable?.gameObject.SetActive(true);
            entry.premiumPlayable?.Play();
            curPremium = entry;
            return;
        }
    }

    public void PremiumToSuccess()
    {
        curPremium.premiumPlayable?.gameObject.SetActive(false);
        if (defaultPlayable is null) return;
        // OnPremiumOption switched this object off, so it has to come back on before the jump to
        // the merge time.
        defaultPlayable.gameObject.SetActive(true);
        SetTimelineTime(curPremium.mergeTime);
    }
}
