namespace Game.Content;

/// <summary>
/// Bone and face-pivot names of both character rigs, and their paths below the animated object (the one holding the
/// animator). Clips key these paths, so both characters play the same kind of motion.
/// </summary>
public static class RigPaths
{
    public const string Main = "Main";
    public const string Spine1 = Main + "/Spine1";
    public const string Belly = Spine1 + "/Belly";
    public const string Spine2 = Spine1 + "/Spine2";
    public const string Head = Spine2 + "/Head";
    public const string Face = Head + "/Face";
    public const string EyeL = Face + "/EyeL";
    public const string EyeR = Face + "/EyeR";
    public const string BrowL = Face + "/BrowL";
    public const string BrowR = Face + "/BrowR";
    public const string Mouth = Face + "/Mouth";
    public const string UpperArmL = Spine2 + "/UpperArmL";
    public const string LowerArmL = UpperArmL + "/LowerArmL";
    public const string HandL = LowerArmL + "/HandL";
    public const string UpperArmR = Spine2 + "/UpperArmR";
    public const string LowerArmR = UpperArmR + "/LowerArmR";
    public const string HandR = LowerArmR + "/HandR";
    public const string IndexR = HandR + "/IndexR";
    public const string UpperLegL = Main + "/UpperLegL";
    public const string LowerLegL = UpperLegL + "/LowerLegL";
    public const string LeftFoot = LowerLegL + "/LeftFoot";
    public const string UpperLegR = Main + "/UpperLegR";
    public const string LowerLegR = UpperLegR + "/LowerLegR";
    public const string RightFoot = LowerLegR + "/RightFoot";

    /// <summary>Transforms whose rotation every clip sets.</summary>
    public static readonly string[] Rotated =
    [
        Main, Spine1, Spine2, Head, UpperArmL, LowerArmL, HandL, UpperArmR, LowerArmR, HandR,
        UpperLegL, LowerLegL, LeftFoot, UpperLegR, LowerLegR, RightFoot, BrowL, BrowR,
    ];

    /// <summary>Transforms whose position every clip sets.</summary>
    public static readonly string[] Moved = [Main, Spine2, Belly, BrowL, BrowR];

    /// <summary>Transforms whose scale every clip sets.</summary>
    public static readonly string[] Scaled = [Belly, EyeL, EyeR, Mouth, IndexR];

    /// <summary>The last name of a path: the object's own name.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
