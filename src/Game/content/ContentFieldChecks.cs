using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Game.Content;

/// <summary>
/// Checks a freshly read content file, whatever its record types, before anything reads its fields: a null where the
/// record does not allow one (a field, a list entry, a map value), an enumeration value given as a number that names
/// no member, and a number that is not finite or beyond any sensible scene. Times (fields named as times) lie within an hour; every other number within
/// <see cref="MaxMagnitude"/>. Each fault is one problem "file: field: what is wrong".
/// </summary>
public static class ContentFieldChecks
{
    public const double MaxSeconds = 3600;
    public const double MaxMagnitude = 100_000;

    private static readonly HashSet<string> TimeFields = new(StringComparer.Ordinal) { "t", "time", "start", "duration", "mergeTime", "fade" };

    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>Adds a problem for every null and every absurd number in <paramref name="file"/>'s record tree.</summary>
    public static void Check(object root, string file, List<string> problems) => Fields(root, "", file, problems);

    private static void Fields(object record, string at, string file, List<string> problems)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (!field.IsDefined(typeof(JsonIgnoreAttribute)))
                Value(field.GetValue(record), field.FieldType, Nullability.Create(field), Join(at, field.Name), field.Name, file, problems);
    }

    private static void Value(object? value, Type type, NullabilityInfo nullability, string name, string fieldName, string file, List<string> problems)
    {
        if (value is null)
        {
            if (nullability.ReadState != NullabilityState.Nullable) problems.Add($"{file}: {name}: is null");
            return;
        }
        switch (value)
        {
            case float f:
                Number(f, name, fieldName, file, problems);
                return;
            case double d:
                Number(d, name, fieldName, file, problems);
                return;
            case Enum e when !Enum.IsDefined(e.GetType(), e):
                problems.Add($"{file}: {name}: {e} is not one of {string.Join(", ", Enum.GetNames(e.GetType()))}");
                return;
            case string or bool or int or long or Enum:
                return;
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                    Value(entry.Value, type.GetGenericArguments()[1], nullability.GenericTypeArguments[1], $"{name}.{entry.Key}", fieldName, file, problems);
                return;
            case IList list:
                var element = type.IsArray ? nullability.ElementType! : nullability.GenericTypeArguments[0];
                var elementType = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
                for (int i = 0; i < list.Count; i++) Value(list[i], elementType, element, $"{name}[{i}]", fieldName, file, problems);
                return;
            default:
                // The game's own records; engine objects a converter made (a sprite) are checked by their loader.
                if (value.GetType().Assembly == typeof(ContentFieldChecks).Assembly) Fields(value, name, file, problems);
                return;
        }
    }

    private static void Number(double value, string name, string fieldName, string file, List<string> problems)
    {
        string shown = value.ToString("G6", CultureInfo.InvariantCulture);
        if (!double.IsFinite(value)) problems.Add($"{file}: {name}: is {shown}, not a finite number");
        else if (TimeFields.Contains(fieldName) && value is < 0 or > MaxSeconds) problems.Add($"{file}: {name}: is {shown}, outside 0 to {MaxSeconds} seconds");
        else if (Math.Abs(value) > MaxMagnitude) problems.Add($"{file}: {name}: is {shown}, beyond ±{MaxMagnitude}");
    }

    private static string Join(string at, string name) => at.Length == 0 ? name : $"{at}.{name}";
}
