namespace Game.Content;

/// <summary>How many regular level templates the content holds: the level files numbered from 0 without a gap.</summary>
public static class LevelCatalogue
{
    public static int RegularLevelCount { get; private set; }

    /// <summary>Counts "levels/Level0.json", "Level1.json", … in the content folder, up to the first missing number.</summary>
    public static void Scan(string contentRoot)
    {
        int count = 0;
        while (File.Exists(Path.Combine(contentRoot, "levels", $"Level{count}.json"))) count++;
        RegularLevelCount = count;
    }
}
