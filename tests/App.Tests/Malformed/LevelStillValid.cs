using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace App.Tests.Malformed;

/// <summary>
/// Changes to a level file that leave it valid only because of what else the file holds, judged against the valid
/// file: a signal whose behaviour another signal or an activation track still uses, and one of an IKControl's
/// look and hand set to null while the other is set.
/// </summary>
public static partial class LevelStillValid
{
    /// <summary>The calls the prank sequence counts: every option signal, and a timeline's only end signal.</summary>
    private static readonly string[] Counted = ["ShowOptions", "OnPrankSuccess", "OnPrankFail", "PremiumSwitch"];

    [GeneratedRegex(@"^timelines\.(?<timeline>[^.\[]+)\.signals\[(?<index>\d+)\]$")]
    private static partial Regex SignalEntry();

    [GeneratedRegex(@"^behaviours\[(?<index>\d+)\]\.(?<field>look|hand)$")]
    private static partial Regex IkTarget();

    public static bool After(MalformedCase c, JsonNode level) => c.Mutation switch
    {
        Mutation.Delete => SignalEntry().Match(c.Field) is { Success: true } m
                           && SignalMayGo(level, m.Groups["timeline"].Value, int.Parse(m.Groups["index"].Value)),
        Mutation.Null => IkTarget().Match(c.Field) is { Success: true } m
                         && level["behaviours"]![int.Parse(m.Groups["index"].Value)] is JsonObject b
                         && (string?)b["type"] == "IKControl" && b[m.Groups["field"].Value == "look" ? "hand" : "look"] is not null,
        _ => false,
    };

    private static bool SignalMayGo(JsonNode level, string timeline, int index)
    {
        var timelines = level["timelines"]!.AsObject();
        var signals = timelines[timeline]!["signals"]!.AsArray();
        var signal = signals[index]!;
        string? call = (string?)signal["call"];
        if (call == "ShowOptions") return false;
        if (Array.IndexOf(Counted, call) >= 0) return signals.Count(s => (string?)s?["call"] == call) > 1;
        if ((string?)signal["on"] is not { } on) return true;
        foreach (var (_, t) in timelines)
        {
            if (t?["signals"] is JsonArray others && others.Any(s => s != signal && (string?)s?["on"] == on)) return true;
            if (t?["tracks"] is JsonArray tracks && tracks.Any(k => (string?)k?["kind"] == "activation" && (string?)k?["target"] == on)) return true;
        }
        return false;
    }
}
