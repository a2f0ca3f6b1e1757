/*
 * Carries out until-timeline and level-state, both of which read the level through
 * LevelSnapshot.Take. UntilTimeline polls it between frames, while WriteLevelState takes it once
 * and saves it as JSON without running a frame.
 */
using System.Text.Json;
using Game.Content;

namespace App.Automation;

/// <summary>Script commands about the level being played: wait for its main timeline, write what it shows.</summary>
public sealed partial class ScriptRunner
{
    /// <summary>
    /// System.Text.Json skips public fields unless IncludeFields is set.
    /// </summary>
    private static readonly JsonSerializerOptions StateJson = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>Runs frames until the level's main timeline reaches <paramref name="time"/> seconds.</summary>
    private bool UntilTimeline(int line, double time, double timeout)
    {
        double end = Runtime.Clock.UnscaledTime + timeout;
        // No snapshot counts as not there yet, so this also waits for a level to begin. A time
        // already reached returns without running a frame, and the 1e-9 absorbs rounding in the
        // timeline's time.
        while (LevelSnapshot.Take() is not { } state || state.time + 1e-9 < time)
        {
            if (Runtime.Clock.UnscaledTime > end)
                throw new ScriptError(line, $"the level's main timeline did not reach {time} s within {timeout} s");
            if (!Frame()) return false;
        }
        return true;
    }

    private static void WriteLevelState(int line, string path)
    {
        var state = LevelSnapshot.Take() ?? throw new ScriptError(line, "level-state needs a level being played");
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllText(path, JsonSerializer.Serialize(state, StateJson));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Rethrown as a script error so that RunText reports the line and returns 2.
            throw new ScriptError(line, $"cannot write the level state to '{path}': {e.Message}");
        }
    }
}
