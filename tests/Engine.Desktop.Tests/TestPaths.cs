/*
 * Finds the content folder by walking up from the test binaries, and throws when the root is
 * reached without a match.
 */
namespace Engine.Desktop.Tests;

internal static class TestPaths
{
    /// <summary>The repository's content folder, found above the test binaries.</summary>
    public static string Content
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                // Looking for "fonts" inside it passes over a "content" folder that lacks one.
                var candidate = Path.Combine(dir.FullName, "content", "fonts");
                if (Directory.Exists(candidate)) return Path.GetDirectoryName(candidate)!;
            }
            throw new DirectoryNotFoundException("content folder not found above " + AppContext.BaseDirectory);
        }
    }
}
