/*
 * Keeps the state names as constants, so the controller, the clips and code that plays a state
 * agree on the spelling.
 */
namespace Game.Content;

/// <summary>The animator state names both characters' controllers hold, and which of them loop.</summary>
public static class CharacterStates
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Talk = "Talk";
    public const string React = "React";
    public const string Laugh = "Laugh";
    public const string Fall = "Fall";
    public const string Dance = "Dance";
    public const string Sit = "Sit";
    public const string Point = "Point";
    public const string Drink = "Drink";
    public const string Sleep = "Sleep";
    public const string Cheer = "Cheer";
    public const string Angry = "Angry";

    public static readonly string[] All = [Idle, Walk, Run, Talk, React, Laugh, Fall, Dance, Sit, Point, Drink, Sleep, Cheer, Angry];

    /// <summary>
    /// The clips do not read this list: each passes its own loop flag to ClipBuilder, so changing
    /// one means changing the other.
    /// </summary>
    public static readonly string[] Looping = [Idle, Walk, Run, Talk, Laugh, Dance, Sleep];
}
