namespace Engine;

public enum CallArgumentType
{
    None,
    Int,
    Float,
    String,
    Bool,
    Object,
}

/// <summary>
/// The one argument a signal marker or an animation event passes to the method it calls. An object argument either
/// holds the object or names a director's exposed reference (<see cref="exposedName"/>) resolved when it fires.
/// </summary>
public readonly struct CallArgument
{
    private CallArgument(CallArgumentType type, int intValue = 0, float floatValue = 0, string? stringValue = null,
        bool boolValue = false, object? objectValue = null, string? exposedName = null)
    {
        this.type = type;
        this.intValue = intValue;
        this.floatValue = floatValue;
        this.stringValue = stringValue;
        this.boolValue = boolValue;
        this.objectValue = objectValue;
        this.exposedName = exposedName;
    }

    public CallArgumentType type { get; }
    public int intValue { get; }
    public float floatValue { get; }
    public string? stringValue { get; }
    public bool boolValue { get; }
    public object? objectValue { get; }
    public string? exposedName { get; }

    public static CallArgument None => default;

    public static CallArgument Int(int value) => new(CallArgumentType.Int, intValue: value);

    public static CallArgument Float(float value) => new(CallArgumentType.Float, floatValue: value);

    public static CallArgument String(string? value) => new(CallArgumentType.String, stringValue: value);

    public static CallArgument Bool(bool value) => new(CallArgumentType.Bool, boolValue: value);

    public static CallArgument Object(object? value) => new(CallArgumentType.Object, objectValue: value);

    /// <summary>An object argument taken from the firing director's exposed reference of this name.</summary>
    public static CallArgument ExposedReference(string exposedName) => new(CallArgumentType.Object, exposedName: exposedName);

    public override string ToString() => type switch
    {
        CallArgumentType.Int => intValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
        CallArgumentType.Float => floatValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
        CallArgumentType.String => $"\"{stringValue}\"",
        CallArgumentType.Bool => boolValue ? "true" : "false",
        CallArgumentType.Object => exposedName is not null ? $"ref '{exposedName}'" : objectValue?.ToString() ?? "null",
        _ => "no argument",
    };
}
