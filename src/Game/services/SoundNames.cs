namespace Vorlund;

/// <summary>The sound vocabulary; a table row is found by the member's name.</summary>
public enum SoundNames
{
    NONE = 0,
    MenuBG = 1,
    GamePlayBG = 2,
    LevelComplete = 3,
    LevelFail = 4,
    ButtonClick = 5,
    PopupAppear = 6,
    powerupAppear = 7,
    ButtonAppear = 8,
    ButtonLock = 9,
    CoinCollect = 10,
    vexaFail = 11,
    Dance = 12,
}

public enum SoundType
{
    OneShot = 0,
    Loop = 1,
}

/// <summary>One row of the sound table.</summary>
public struct SoundClip
{
    public SoundNames name;
    public Engine.AudioClip? clip;
    public SoundType type;
}
