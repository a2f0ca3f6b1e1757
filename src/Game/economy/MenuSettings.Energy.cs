using System.Numerics;
using Engine;
using Vorlund;

namespace Game;

/// <summary>
/// The energy meter of the menu canvas: its cells, the stock/capacity text, the refill clock and the rewarded-video
/// top-ups. The clock, consuming and the offline top-up run only while the analytics facade's
/// <see cref="GAManager.energyFeature"/> is on; the meter is shown in the main menu only then. Energy never blocks play.
/// </summary>
public sealed partial class MenuSettings
{
    public const int DefaultEnergyFillTime = 210;
    public const string TimerKey = "Timer";
    public const float EnergyToastSeconds = 1.5f;
    public const string EnergyAddedMessage = "Energy Added";
    public const string IncreaseMaxFirstMessage = "Increase Max Count First";
    public const string EnergyMaxMessage = "Energy Max";
    public const string MaxCountReachedMessage = "Max Count Reached";
    public const string EnergyLimitIncreasedMessage = "Energy Limit Increases";

    private static readonly Vector3 PunchAmount = new(3f, 3f, 3f);
    private const float PunchSeconds = 2f;

    public Text? autoTimerText;
    public Text? energyValue;
    public GameObject? lowEnergyPanel;
    public GameObject? timerUI;
    public GameObject[] eneryParent = [];
    public int energyCount;
    public int maxEnergyCount;
    public TimeSpan timer;
    public Color activeColor = Color.white;
    public TimeSpan offlineEnergyTime;
    public int energyFillTime = DefaultEnergyFillTime;

    /// <summary>The meter's holder on the canvas; shown in the main menu while the energy feature is on.</summary>
    public GameObject? energyBar;

    private int _shownTimerSeconds = -1;
    private bool _energyDisplayLoaded;

    private static bool EnergyFeature => GAManager.Instance.energyFeature;

    private static int EnergyLimit => EnergyManager.Instance?.maxEnergyLimit ?? EnergyManager.MaxEnergyLimit;

    protected override void OnEnable()
    {
        AdsManager.rewardUser += GiveUserReward;
        GameManager.onConfigUpdate += GameManager_onConfigUpdate;
    }

    protected override void OnDisable()
    {
        AdsManager.rewardUser -= GiveUserReward;
        GameManager.onConfigUpdate -= GameManager_onConfigUpdate;
    }

    protected override void Update()
    {
        bool feature = EnergyFeature;
        if (energyBar is not null)
        {
            bool show = feature && SceneManager.GetActiveScene()?.buildIndex == LevelManager.MainMenuBuildIndex;
            if (energyBar.activeSelf != show) energyBar.SetActive(show);
        }
        if (feature) UpdateBarTimer();
    }

    public void AddEnergy() => AddOneCell(null);

    public void AddEnergyViaVideo()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        if (energyCount < maxEnergyCount)
        {
            GAManager.Instance.NewDesignEvent("Energy:Cell:Requested");
            AdsManager.Instance?.ShowRewardedAd(RewardsType.Energy);
        }
        else ShowCapacityMessage();
    }

    public void AddMaxEnergy()
    {
        SoundManager.Instance?.PlaySoundEffect(SoundNames.ButtonClick);
        if (maxEnergyCount >= EnergyLimit)
        {
            Toast.current.Show(MaxCountReachedMessage, EnergyToastSeconds, false);
            return;
        }
        GAManager.Instance.NewDesignEvent("Energy:Capacity:Requested");
        AdsManager.Instance?.ShowRewardedAd(RewardsType.Capacity);
    }

    public void AddMaxEnergyReward()
    {
        EnergyManager.Instance?.IncreaseMaxEnergy();
        FillAndActivateMaxEnergy(false);
        Toast.current.Show(EnergyLimitIncreasedMessage, EnergyToastSeconds, false);
        GAManager.Instance.NewDesignEvent("Energy:Capacity:Video");
        WriteEnergyValue();
        ArmClockIfIdle();
    }

    public void ConsumeEnergy()
    {
        if (!EnergyFeature || energyCount <= 0) return;
        SetFilledMark(energyCount - 1, false);
        EnergyManager.Instance?.ConsumeEnergy();
        energyCount = PlayerPrefs.GetInt(EnergyManager.EnergyKey, EnergyManager.DefaultEnergy);
        ArmClockIfIdle();
    }

    /// <summary>The tuning asset's refill period; a missing or non-positive one keeps the default, so the clock never
    /// pays a cell every frame.</summary>
    public static int EnergyFillSeconds(GameData? data)
    {
        if (data is null) return DefaultEnergyFillTime;
        if (data.energySeconds > 0) return data.energySeconds;
        Debug.LogWarning($"GameData: energySeconds is {data.energySeconds}; the energy clock uses {DefaultEnergyFillTime} s");
        return DefaultEnergyFillTime;
    }

    public void AddEnergyTimer(int energyTime) => timer = TimeSpan.FromSeconds(energyTime);

    /// <summary>
    /// Tops the stock up for the time since the stored moment: one cell per <see cref="energyFillTime"/>, the
    /// leftover seconds taken off the time that was left on the clock.
    /// </summary>
    public void AddOfflineEnergy()
    {
        if (!EnergyFeature) return;
        LoadEnergyDisplay();
        if (energyCount >= maxEnergyCount) return;
        offlineEnergyTime = Userprefs.GetOfflineTime();
        var cells = OfflineEnergy.Compute(offlineEnergyTime, energyFillTime, maxEnergyCount,
            PlayerPrefs.GetFloat(TimerKey, OfflineEnergy.DefaultStoredTimer));
        for (int i = 0; i < cells.Cells; i++) AddEnergy();
        if (cells.Cells != maxEnergyCount && energyCount != maxEnergyCount)
        {
            if (cells.ExtraCell) AddEnergy();
            if (!cells.ExtraCell || energyCount < maxEnergyCount) timer = TimeSpan.FromSeconds(cells.TimerSeconds);
        }
        MarkClock();
    }

    public void OnLowEnergyPanel() => lowEnergyPanel?.SetActive(true);

    /// <summary>Kept for the screens that call it; the meter's visibility follows the energy feature instead.</summary>
    public void ShowHideEnergyBars(bool isShow) { }

    public void InitEnergyBars() { }

    private void GiveUserReward(RewardsType rewardsType)
    {
        switch (rewardsType)
        {
            case RewardsType.Capacity:
                AddMaxEnergyReward();
                break;
            case RewardsType.Energy:
                IncreaseEnergyReward();
                break;
        }
    }

    private void IncreaseEnergyReward() => AddOneCell("Energy:Cell:Video");

    /// <summary>
    /// One cell through the display: refused with the capacity message when the bar is full; a cell that fills the bar
    /// re-arms the clock with a full period and hides the countdown. The text follows every add, the video's too, so
    /// the player sees the cell it paid for.
    /// </summary>
    private void AddOneCell(string? videoEvent)
    {
        if (energyCount >= maxEnergyCount)
        {
            ShowCapacityMessage();
            return;
        }
        EnergyManager.Instance?.AddEnergy();
        FillAndActivateEnergy();
        Toast.current.Show(EnergyAddedMessage, EnergyToastSeconds, false);
        if (videoEvent is not null) GAManager.Instance.NewDesignEvent(videoEvent);
        if (energyCount == maxEnergyCount)
        {
            AddEnergyTimer(energyFillTime);
            timerUI?.SetActive(false);
        }
        WriteEnergyValue();
        MarkClock();
    }

    private void FillAndActivateEnergy()
    {
        energyCount = PlayerPrefs.GetInt(EnergyManager.EnergyKey, EnergyManager.DefaultEnergy);
        for (int i = 0; i < energyCount && i < eneryParent.Length; i++) SetFilledMark(i, true);
        if (energyCount != 0 && Mark(energyCount - 1) is { } mark) mark.transform.DOPunchScale(PunchAmount, PunchSeconds);
    }

    private void FillAndActivateMaxEnergy(bool isAnimated)
    {
        maxEnergyCount = PlayerPrefs.GetInt(EnergyManager.MaxEnergyKey, EnergyManager.DefaultMaxEnergy);
        for (int i = 0; i < maxEnergyCount && i < eneryParent.Length; i++)
        {
            if (eneryParent[i].GetComponent<Image>() is { } cell) cell.color = activeColor;
        }
        if (maxEnergyCount != 0 && isAnimated && maxEnergyCount - 1 < eneryParent.Length)
            eneryParent[maxEnergyCount - 1].transform.DOPunchScale(PunchAmount, PunchSeconds);
    }

    private void UpdateBarTimer()
    {
        if (energyCount < maxEnergyCount && EnergyFeature && timer > TimeSpan.Zero)
        {
            if (timerUI is { activeSelf: false }) timerUI.SetActive(true);
            timer -= TimeSpan.FromSeconds(Time.deltaTime);
            ShowTimer();
            if (timer <= TimeSpan.Zero)
            {
                AddEnergyTimer(energyFillTime);
                AddEnergy();
            }
        }
        else if (timerUI is { activeSelf: true }) timerUI.SetActive(false);
    }

    /// <summary>The energy switch comes with the remote configuration; the meter loads once it is on.</summary>
    private void GameManager_onConfigUpdate() => RefreshEnergyFeature();

    private void RefreshEnergyFeature()
    {
        if (!EnergyFeature || _energyDisplayLoaded) return;
        LoadEnergyDisplay();
        ArmClockIfIdle();
    }

    /// <summary>Loads both display copies from the store once, so a meter switched on shows its real cells.</summary>
    private void LoadEnergyDisplay()
    {
        if (_energyDisplayLoaded) return;
        _energyDisplayLoaded = true;
        FillAndActivateMaxEnergy(false);
        FillAndActivateEnergy();
        WriteEnergyValue();
    }

    // A meter below capacity refills: a clock left idle (the bar was full until now) starts a full period.
    private void ArmClockIfIdle()
    {
        if (energyCount < maxEnergyCount && timer <= TimeSpan.Zero) AddEnergyTimer(energyFillTime);
    }

    private void ShowCapacityMessage() =>
        Toast.current.Show(energyCount < EnergyLimit ? IncreaseMaxFirstMessage : EnergyMaxMessage, EnergyToastSeconds, false);

    private void WriteEnergyValue()
    {
        if (energyValue is not null) energyValue.text = energyCount + "/" + maxEnergyCount;
    }

    // Formats only when the shown second changes, so the running clock builds no string per frame.
    private void ShowTimer()
    {
        if (autoTimerText is null) return;
        var left = timer > TimeSpan.Zero ? timer : TimeSpan.Zero;
        int seconds = (int)left.TotalSeconds;
        if (seconds == _shownTimerSeconds) return;
        _shownTimerSeconds = seconds;
        autoTimerText.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
    }

    /// <summary>Remembers now and the time left on the clock, which the next launch's offline top-up measures from.</summary>
    private void MarkClock()
    {
        Userprefs.SetGameTime(Userprefs.OfflineTimeKey);
        PlayerPrefs.SetFloat(TimerKey, (float)Math.Max(0, timer.TotalSeconds));
    }

    private GameObject? Mark(int cell) =>
        cell >= 0 && cell < eneryParent.Length && eneryParent[cell].transform.childCount > 0 ? eneryParent[cell].transform.GetChild(0).gameObject : null;

    private void SetFilledMark(int cell, bool on) => Mark(cell)?.SetActive(on);
}
