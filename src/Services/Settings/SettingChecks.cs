/*
 * Adds one error line to the caller's list for a value outside its inclusive range and nothing for
 * a value inside it, so a caller can collect several problems before reporting.
 */
using System.Globalization;

namespace Services.Settings;

/// <summary>Range checks that name the setting, its command-line option and its allowed range.</summary>
internal static class SettingChecks
{
    public static void Range(List<string> errors, string key, string? option, double value, double min, double max)
    {
        // The finite test also turns away infinity where the maximum itself is infinite.
        if (double.IsFinite(value) && value >= min && value <= max) return;
        errors.Add($"{key}: is {Format(value)}, outside its allowed range {Format(min)} to {Format(max)}{Option(option)}");
    }

    public static void Range(List<string> errors, string key, string? option, int value, int min, int max)
    {
        if (value >= min && value <= max) return;
        errors.Add($"{key}: is {value}, outside its allowed range {min} to {max}{Option(option)}");
    }

    private static string Option(string? option) => option is null ? "" : $" (option {option})";

    /// <summary>
    /// Culture-independent text: 0.25 gives "0.25", while 1e10 switches to four significant digits,
    /// "1E+10".
    /// </summary>
    public static string Format(double value) =>
        value.ToString(Math.Abs(value) < 1e9 ? "0.###" : "G4", CultureInfo.InvariantCulture);
}
