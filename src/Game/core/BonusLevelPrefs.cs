namespace Game;

/// <summary>The bonus level being played, in memory only, and the bonus unlock marks.</summary>
public struct BonusLevelPrefs
{
    public bool isBonusLevel;
    public int _levelIndex;

    public int levelIndex
    {
        readonly get => _levelIndex;
        set => _levelIndex = value;
    }

    public static string LockKey(int index) => "BonusLevel_" + index;

    public void SetLockStatus(int index, bool isUnlock)
    {
        if (index == -1) index = levelIndex;
        Userprefs.Instance.SetValue(LockKey(index), isUnlock);
    }

    public readonly bool GetLockStatus(int index)
    {
        if (index == -1) index = levelIndex;
        return Userprefs.Instance.GetValue(LockKey(index), false);
    }

    /// <summary>True when the regular level that closes this bonus slot is completed.</summary>
    public readonly bool CanPlayBonusLevel(int index)
    {
        int repeat = GameData.Data?.bonusLevelRepeatIndex ?? 4;
        return Userprefs.Instance.GetValue(LevelPrefs.CompletedKey((index + 1) * repeat - 1), false);
    }
}
