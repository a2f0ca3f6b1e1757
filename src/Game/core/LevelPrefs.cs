using Engine;

namespace Game;

/// <summary>Regular-level progress: the current level (cached after the first read) and the lock marks.</summary>
public struct LevelPrefs
{
    public int _currentLevel;

    public void Init() => _currentLevel = -1;

    public int currentLevel
    {
        get
        {
            if (_currentLevel == -1) _currentLevel = PlayerPrefs.GetInt(Userprefs.LevelNoKey, 0);
            return _currentLevel;
        }
        set
        {
            _currentLevel = value;
            PlayerPrefs.SetInt(Userprefs.LevelNoKey, value);
        }
    }

    public static string UnlockedKey(int levelNo) => "Level" + levelNo + "Unlocked";

    public static string CompletedKey(int levelNo) => "Level" + levelNo + "Completed";

    public bool GetLevelLockStatus(int levelNo, bool defaultValue) => Userprefs.Instance.GetValue(UnlockedKey(levelNo), defaultValue);

    public bool GetLevelCompleteStatus(int levelNo) => Userprefs.Instance.GetValue(CompletedKey(levelNo), false);

    public void SetLevelLockStatus(int levelNo, bool isUnlocked) => Userprefs.Instance.SetValue(UnlockedKey(levelNo), isUnlocked);

    /// <summary>Stores the level after the current one; the argument is kept for callers and not used.</summary>
    public void SetLastUnlockLevelIndex(int levelNo) => PlayerPrefs.SetInt(Userprefs.LastUnlockedKey, currentLevel + 1);

    public int GetLastUnlockLevelIndex() => PlayerPrefs.GetInt(Userprefs.LastUnlockedKey, 0);
}
