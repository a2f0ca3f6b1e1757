/*
 * Returns a configured folder as given, without checking that it exists; otherwise climbs from the
 * executable's folder, then from the working folder, to the nearest match.
 */
namespace Engine.Desktop;

/// <summary>Finds the content folder the backend reads its fonts from.</summary>
internal static class ContentLocator
{
    public static string? Find(string? configured)
    {
        if (!string.IsNullOrEmpty(configured)) return configured;
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content");
                // Requiring fonts inside passes over unrelated folders merely named content.
                if (Directory.Exists(Path.Combine(candidate, "fonts"))) return candidate;
            }
        }
        return null;
    }
}
