namespace Engine;

/// <summary>The limb ends an animator's inverse kinematics can place.</summary>
public enum AvatarIKGoal
{
    LeftFoot = 0,
    RightFoot = 1,
    LeftHand = 2,
    RightHand = 3,
}

/// <summary>Which clock advances an animator.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time: frozen by a time scale of 0.</summary>
    Normal,

    /// <summary>Unscaled time: keeps animating while the game is frozen (menus, popups).</summary>
    UnscaledTime,
}
