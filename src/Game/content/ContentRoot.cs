namespace Game.Content;

/// <summary>Finds the content folder: beside the executable when installed, else up from it in a source checkout.</summary>
public static class ContentRoot
{
    public static string Find()
    {
        var fromEnv = Environment.GetEnvironmentVariable("PRANKBOSS_CONTENT");
        if (!string.IsNullOrEmpty(fromEnv) && Directory.Exists(fromEnv)) return Path.GetFullPath(fromEnv);
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "GameData.json"))) return candidate;
        }
        throw new DirectoryNotFoundException($"No content folder found above {AppContext.BaseDirectory}; set PRANKBOSS_CONTENT");
    }
}
