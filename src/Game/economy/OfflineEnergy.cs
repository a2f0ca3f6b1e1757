namespace Game;

/// <summary>
/// What the offline top-up pays for a time away: whole cells (one per fill period, at most the capacity) and the time
/// the clock then has left. <see cref="TimerSeconds"/> is the stored time that was left on the clock minus the leftover
/// seconds away; when the leftover is longer, one more cell was earned and the clock is that far into the next period.
/// </summary>
public readonly record struct OfflineEnergy(int Cells, bool ExtraCell, double TimerSeconds)
{
    /// <summary>"Timer" when nothing has stored it.</summary>
    public const float DefaultStoredTimer = 1f;

    public static OfflineEnergy Compute(TimeSpan away, int fillSeconds, int capacity, float storedTimer)
    {
        if (fillSeconds <= 0 || away <= TimeSpan.Zero) return new OfflineEnergy(0, false, storedTimer);
        long seconds = (long)away.TotalSeconds;
        long leftover = seconds % fillSeconds;
        int cells = (int)Math.Min(seconds / fillSeconds, Math.Max(capacity, 0));
        double remaining = storedTimer - leftover;
        return remaining >= 0
            ? new OfflineEnergy(cells, false, remaining)
            : new OfflineEnergy(cells, true, fillSeconds + remaining);
    }
}
