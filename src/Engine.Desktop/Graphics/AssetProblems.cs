namespace Engine.Desktop;

/// <summary>Reports a missing or unreadable asset once per path, so a broken file is named without flooding the log.</summary>
internal static class AssetProblems
{
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    public static void Report(string kind, string path, string fallback)
    {
        lock (Reported)
            if (!Reported.Add(kind + "|" + path)) return;
        Debug.LogWarning($"Could not load {kind} '{path}'; using {fallback} instead");
    }
}
