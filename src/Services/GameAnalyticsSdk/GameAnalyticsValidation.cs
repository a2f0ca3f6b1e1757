/*
 * Checks text fields of analytics events against length and character limits. Each public check
 * returns null for a valid value and otherwise a phrase saying what is wrong, the same convention
 * as the invalidReason argument of GameAnalyticsService.Send. The checks keep no state and stop at
 * the first problem found.
 */
namespace Services.GameAnalyticsSdk;

/// <summary>The service's rules for event fields; an event that breaks one is dropped with a warning, as the SDK does.</summary>
internal static class GameAnalyticsValidation
{
    public const int MaxSegments = 5;
    public const int MaxSegmentLength = 64;
    public const int MaxErrorMessageLength = 8192;
    public const int MaxCartTypeLength = 32;

    /// <summary>Null when <paramref name="eventId"/> is 1 to 5 colon-separated segments of 1 to 64 allowed characters.</summary>
    public static string? CheckEventId(string? eventId)
    {
        if (string.IsNullOrEmpty(eventId)) return "the event id is empty";
        int segments = 1;
        int length = 0;
        foreach (char c in eventId)
        {
            if (c == ':')
            {
                // Catches a leading colon and two in a row, as in "a::b".
                if (length == 0) return "an event id segment is empty";
                segments++;
                length = 0;
                continue;
            }
            if (!IsAllowed(c)) return $"the character '{c}' is not allowed";
            // The length counts the current character, so the 64th passes and the 65th is refused.
            if (++length > MaxSegmentLength) return $"a segment is longer than {MaxSegmentLength} characters";
        }
        // The loop checks a segment only when a colon ends it, so a trailing colon, as in "a:", is
        // caught here.
        if (length == 0) return "an event id segment is empty";
        // "a:b:c:d:e" gives 5 segments and passes; one more colon and segment gives 6 and fails.
        return segments > MaxSegments ? $"more than {MaxSegments} segments" : null;
    }

    /// <summary>Null when <paramref name="value"/> is 1 to 64 allowed characters, no colon.</summary>
    public static string? CheckField(string field, string? value)
    {
        if (string.IsNullOrEmpty(value)) return $"{field} is empty";
        if (value.Length > MaxSegmentLength) return $"{field} is longer than {MaxSegmentLength} characters";
        foreach (char c in value)
            if (!IsAllowed(c)) return $"{field} has the character '{c}', which is not allowed";
        return null;
    }

    public static string? CheckCurrency(string? currency)
    {
        // Only the form is tested: "USD" passes and "usd" fails, but three capitals that name no
        // currency pass too.
        if (currency is null || currency.Length != 3) return "the currency must be 3 capital letters";
        foreach (char c in currency)
            if (c < 'A' || c > 'Z') return "the currency must be 3 capital letters";
        return null;
    }

    public static string? CheckSdkName(string? sdkName)
    {
        if (string.IsNullOrEmpty(sdkName)) return "the ad SDK name is empty";
        foreach (char c in sdkName)
            if (!(c is >= 'a' and <= 'z' or >= '0' and <= '9' or '_')) return "the ad SDK name must be lower-case letters, digits and '_'";
        return null;
    }

    /// <summary>
    /// ASCII only, so accented letters fail. The colon is left out, which is why CheckEventId
    /// handles it before calling this.
    /// </summary>
    private static bool IsAllowed(char c) =>
        c is >= 'a' and <= 'z' or >= 'A' and <= 'Z' or >= '0' and <= '9' or ' ' or '-' or '_' or '.' or '(' or ')' or '!' or '?';
}
