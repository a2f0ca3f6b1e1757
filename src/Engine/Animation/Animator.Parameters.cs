/*
 * Keeps one animator's own values for the parameters its controller declares, with typed access by
 * name or by id. An accessor goes through Find, which first brings the animator up to date with
 * the controller, then looks up the index and has Check compare the type; the index selects a slot
 * in the value arrays. A failed lookup yields -1, which turns a write into nothing and a read into
 * zero or false. InitializeParameters fills the arrays from the controller's defaults, and ValueOf
 * feeds the transition conditions.
 */
namespace Engine;

public sealed partial class Animator
{
    /// <summary>
    /// The three arrays run parallel to the controller's parameter list and have equal lengths.
    /// Floats live in _floats; ints, bools and triggers share _ints, the last two as 0 or 1.
    /// </summary>
    private AnimatorControllerParameterType[] _types = [];
    private float[] _floats = [];
    private int[] _ints = [];

    public int parameterCount => _types.Length;

    public IReadOnlyList<AnimatorControllerParameter> parameters =>
        _controller?.parameters ?? (IReadOnlyList<AnimatorControllerParameter>)Array.Empty<AnimatorControllerParameter>();

    /// <summary>A stable id for a parameter or state name (32-bit FNV-1a), for the id overloads.</summary>
    public static int StringToHash(string name)
    {
        // The multiplication is meant to wrap at 32 bits. Whole UTF-16 chars are mixed in, not
        // bytes: "a" gives 0xE40C292C, which the cast returns as -468965076.
        unchecked
        {
            uint hash = 2166136261;
            foreach (char c in name) hash = (hash ^ c) * 16777619;
            return (int)hash;
        }
    }

    public void SetBool(string name, bool value) => SetInt(Find(name, AnimatorControllerParameterType.Bool), value ? 1 : 0);

    public void SetBool(int id, bool value) => SetInt(Find(id, AnimatorControllerParameterType.Bool), value ? 1 : 0);

    public bool GetBool(string name) => GetInt(Find(name, AnimatorControllerParameterType.Bool)) != 0;

    public bool GetBool(int id) => GetInt(Find(id, AnimatorControllerParameterType.Bool)) != 0;

    public void SetInteger(string name, int value) => SetInt(Find(name, AnimatorControllerParameterType.Int), value);

    public void SetInteger(int id, int value) => SetInt(Find(id, AnimatorControllerParameterType.Int), value);

    public int GetInteger(string name) => GetInt(Find(name, AnimatorControllerParameterType.Int));

    public int GetInteger(int id) => GetInt(Find(id, AnimatorControllerParameterType.Int));

    public void SetFloat(string name, float value) => SetFloatAt(Find(name, AnimatorControllerParameterType.Float), value);

    public void SetFloat(int id, float value) => SetFloatAt(Find(id, AnimatorControllerParameterType.Float), value);

    public float GetFloat(string name) => GetFloatAt(Find(name, AnimatorControllerParameterType.Float));

    public float GetFloat(int id) => GetFloatAt(Find(id, AnimatorControllerParameterType.Float));

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => SetInt(Find(name, AnimatorControllerParameterType.Trigger), 1);

    public void SetTrigger(int id) => SetInt(Find(id, AnimatorControllerParameterType.Trigger), 1);

    public void ResetTrigger(string name) => SetInt(Find(name, AnimatorControllerParameterType.Trigger), 0);

    public void ResetTrigger(int id) => SetInt(Find(id, AnimatorControllerParameterType.Trigger), 0);

    /// <summary>True when the controller has a parameter of this name (any type).</summary>
    public bool HasParameter(string name) => _controller is not null && _controller.FindParameterIndex(name) >= 0;

    private void InitializeParameters()
    {
        var list = _controller?.parameters;
        int count = list?.Count ?? 0;
        // The arrays are replaced only when the count changes, but the loop below overwrites all
        // slots, so no value survives a reset. Triggers start unset.
        if (_types.Length != count)
        {
            _types = new AnimatorControllerParameterType[count];
            _floats = new float[count];
            _ints = new int[count];
        }
        for (int i = 0; i < count; i++)
        {
            var p = list![i];
            _types[i] = p.type;
            _floats[i] = p.defaultFloat;
            _ints[i] = p.type switch
            {
                AnimatorControllerParameterType.Int => p.defaultInt,
                AnimatorControllerParameterType.Bool => p.defaultBool ? 1 : 0,
                _ => 0,
            };
        }
    }

    private int Find(string name, AnimatorControllerParameterType type)
    {
        // This must come before the lookup: it may rebuild the arrays, and an index found in an
        // edited controller could otherwise lie outside them.
        if (!HasCurrentController()) return -1;
        return Check(_controller!.FindParameterIndex(name), name, type);
    }

    private int Find(int id, AnimatorControllerParameterType type)
    {
        if (!HasCurrentController()) return -1;
        return Check(_controller!.FindParameterIndex(id), null, type);
    }

    private bool HasCurrentController()
    {
        if (_controller is null)
        {
            if (WarnOnce("")) Debug.LogWarning($"Animator on '{Where}' has no controller: parameters are ignored");
            return false;
        }
        // An edited controller restarts the animator here, so values set before the edit go back
        // to their defaults before the new one is stored.
        if (_controller.Version != _controllerVersion) Initialize();
        return true;
    }

    private int Check(int index, string? name, AnimatorControllerParameterType type)
    {
        if (index < 0)
        {
            // A lookup by id has no name to remember, so it warns on each call; a lookup by name
            // warns once.
            if (name is null || WarnOnce(name))
                Debug.LogWarning($"Animator on '{Where}': parameter '{name ?? "(by id)"}' does not exist in {_controller}");
            return -1;
        }
        if (_types[index] != type)
        {
            var actual = _controller!.parameters[index];
            if (WarnOnce(actual.name))
                Debug.LogWarning($"Animator on '{Where}': {actual} in {_controller} is not a {type}");
            return -1;
        }
        return index;
    }

    private void SetInt(int index, int value)
    {
        if (index >= 0) _ints[index] = value;
    }

    private int GetInt(int index) => index >= 0 ? _ints[index] : 0;

    private void SetFloatAt(int index, float value)
    {
        if (index >= 0) _floats[index] = value;
    }

    private float GetFloatAt(int index) => index >= 0 ? _floats[index] : 0f;

    /// <summary>
    /// Gives any parameter type as a float, so one comparison serves them all. It has no guard for
    /// -1; Holds rejects negative indices first.
    /// </summary>
    private float ValueOf(int index) => _types[index] == AnimatorControllerParameterType.Float ? _floats[index] : _ints[index];
}
