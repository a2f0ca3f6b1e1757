namespace Game.Content;

/// <summary>
/// What the prank sequence needs of a level's timelines: the main timeline shows the options once per prank step
/// (one ShowOptions signal each) and ends in OnPrankSuccess; each failure timeline ends in OnPrankFail and each
/// premium timeline in PremiumSwitch. A level short of a ShowOptions signal would skip its steps and play to
/// success; one with a signal too many would ask for a step that does not exist; a missing end signal leaves the
/// player on the clip's last frame.
/// </summary>
public static class LevelSignalChecks
{
    public static void Check(LevelFile level, string file, List<string> problems)
    {
        if (!level.timelines.TryGetValue(level.defaultPlayable, out var main)) return;
        int shows = 0, successes = 0;
        foreach (var signal in main.signals)
        {
            if (signal.call == nameof(TimeLineJump.ShowOptions)) shows++;
            else if (signal.call == nameof(TimeLineJump.OnPrankSuccess)) successes++;
        }
        string at = $"timelines.{level.defaultPlayable}.signals";
        if (shows != level.prank.Count)
            problems.Add($"{file}: {at}: has {shows} ShowOptions signals for {level.prank.Count} prank steps; each step needs one");
        if (successes == 0) problems.Add($"{file}: {at}: has no OnPrankSuccess signal, so the level can never succeed");
        for (int i = 0; i < level.levelFailPlaydirectors.Count; i++)
            Ends(level, level.levelFailPlaydirectors[i], nameof(TimeLineJump.OnPrankFail), file, problems);
        for (int i = 0; i < level.premium.Count; i++)
            Ends(level, level.premium[i].premiumPlayable, nameof(TimeLineJump.PremiumSwitch), file, problems);
    }

    private static void Ends(LevelFile level, string timeline, string call, string file, List<string> problems)
    {
        if (!level.timelines.TryGetValue(timeline, out var entry)) return;
        foreach (var signal in entry.signals)
            if (signal.call == call) return;
        problems.Add($"{file}: timelines.{timeline}.signals: has no {call} signal, so the clip never hands back");
    }
}
