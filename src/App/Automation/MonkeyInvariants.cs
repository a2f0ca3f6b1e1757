using System.Globalization;
using Engine;

namespace App.Automation;

/// <summary>
/// What must hold however the game is played: no exception reaches the engine's guard, the stored coin balance is
/// a finite amount of zero or more, "LastUnlocked" is at least every unlocked level's index, and no screen stays
/// without anything to press for longer than <see cref="StuckSeconds"/>.
/// </summary>
public sealed class MonkeyInvariants(Runtime runtime)
{
    /// <summary>Longer than any stretch of play with nothing to press (a level's scenes between choices, an advert).</summary>
    public const double StuckSeconds = 60;

    private const string CashKey = "Cash";
    private const string LastUnlockedKey = "LastUnlocked";

    private readonly int _exceptionsAtStart = runtime.Log.ExceptionCount;
    private readonly List<System.Numerics.Vector2> _pressable = new();
    private double _lastWayOn = runtime.Clock.UnscaledTime;

    /// <summary>The first broken invariant, described, or null when all hold.</summary>
    public string? Check()
    {
        if (runtime.Log.ExceptionCount > _exceptionsAtStart)
            return "an exception reached the engine: " + (runtime.Log.LastException?.ToString().ReplaceLineEndings(" | ") ?? "?");
        return CheckCash() ?? CheckUnlocks() ?? CheckWayOn();
    }

    private string? CheckCash()
    {
        var store = runtime.Store;
        if (!store.HasKey(CashKey)) return null;
        float cash = store.GetFloat(CashKey, 0f);
        return float.IsFinite(cash) && cash >= 0
            ? null
            : $"\"{CashKey}\" is {cash.ToString(CultureInfo.InvariantCulture)}";
    }

    private string? CheckUnlocks()
    {
        int last = runtime.Store.GetInt(LastUnlockedKey, 0);
        foreach (var (key, value) in runtime.Store.Snapshot())
        {
            if (value is not 1 || !key.StartsWith("Level", StringComparison.Ordinal) || !key.EndsWith("Unlocked", StringComparison.Ordinal)) continue;
            if (int.TryParse(key.AsSpan(5, key.Length - 5 - 8), NumberStyles.None, CultureInfo.InvariantCulture, out int level) && level > last)
                return $"\"{key}\" is set but \"{LastUnlockedKey}\" is {last}";
        }
        return null;
    }

    private string? CheckWayOn()
    {
        double now = runtime.Clock.UnscaledTime;
        if (HasWayOn()) _lastWayOn = now;
        return now - _lastWayOn > StuckSeconds
            ? string.Create(CultureInfo.InvariantCulture, $"nothing on screen could be pressed for {now - _lastWayOn:0} s")
            : null;
    }

    private bool HasWayOn()
    {
        Pressable.Collect(runtime, _pressable);
        return _pressable.Count > 0;
    }
}
