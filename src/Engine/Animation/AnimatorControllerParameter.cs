/*
 * Pairs a parameter's name, type and name hash, all fixed at construction, with starting values
 * that can be edited later.
 */
namespace Engine;

public enum AnimatorControllerParameterType
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}

/// <summary>A parameter of an animator controller with the value each animator starts with.</summary>
public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type)
    {
        this.name = name;
        this.type = type;
        nameHash = Animator.StringToHash(name);
    }

    public string name { get; }

    public AnimatorControllerParameterType type { get; }

    public int nameHash { get; }

    /// <summary>
    /// The three defaults are stored independently: setting one neither checks the type nor changes
    /// the other two.
    /// </summary>
    public bool defaultBool { get; set; }

    public int defaultInt { get; set; }

    public float defaultFloat { get; set; }

    public override string ToString() => $"{type} parameter '{name}'";
}
