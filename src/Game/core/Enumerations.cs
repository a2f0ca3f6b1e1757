namespace Game;

/// <summary>The shared environments of the gameplay scene. Their text names are lookup keys.</summary>
public enum EnvironmentType
{
    Office = 0,
    Airport = 1,
    Park = 2,
    Carnival = 3,
    Market = 4,
    Cafe = 5,
    Aeroplane = 6,
    Pyramids = 7,
}

/// <summary>Named props of the gameplay scene. The spellings are keys timelines bind by; keep them as they are.</summary>
public enum ReferenceNames
{
    Boss_Parent = 0,
    Boss = 1,
    BossTable = 2,
    BossChair = 3,
    Elevator = 4,
    ProjectorScreen = 5,
    ProjectorLight = 6,
    OfficeSeparator = 7,
    BathroomSink = 8,
    MeetingRoomSeperator = 9,
    TanBooth = 10,
    OfficeDoor = 11,
    AirportSlideDoor = 12,
    OfficeLED = 13,
    AeroplaneCabin = 14,
    AirportCafeChair = 15,
    AirportCafeTable = 16,
    AirportSeperator = 17,
    AirportCafeLastTable = 18,
}

/// <summary>Bones of the boss rig that accessories attach to.</summary>
public enum BossBones
{
    Main = 0,
    HandL = 1,
    HandR = 2,
    Face = 3,
    Spine1 = 4,
    Spine2 = 5,
    Head = 6,
    LeftFoot = 7,
    RightFoot = 8,
    Belly = 9,
    Parent = 10,
}

/// <summary>The reward kind a screen asks for and the reward event carries.</summary>
public enum RewardsType
{
    None = -1,
    Energy = 0,
    Capacity = 1,
    RoomItem = 2,
    Coins = 3,
    Keys = 4,
    Coins4x = 5,
    OpenGiftNow = 6,
    Revive = 7,
    BonusLevelUnlock = 8,
    NewItemUnlock = 9,
    Premium = 10,
}
