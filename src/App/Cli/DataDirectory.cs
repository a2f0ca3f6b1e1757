/*
 * Chooses where the game keeps its data when --data-dir is absent, and checks that the chosen
 * directory can be used before the log and the store are opened in it.
 */
namespace App.Cli;

/// <summary>Finds and prepares the per-user data directory.</summary>
public static class DataDirectory
{
    public const string ProductFolder = "PrankBoss";

    public static string Default(Func<string, string?> env)
    {
        var xdg = env("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME is ignored, since it would make the place depend on the current
        // directory; HOME is tried next.
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, ProductFolder);
        var home = env("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", ProductFolder);
    }

    /// <summary>Creates the directory and proves it can be written; a problem becomes one clear line.</summary>
    public static string Prepare(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(full);
            // CreateDirectory succeeds on a directory that exists but is read-only, so only a real
            // write shows that files can be made.
            var probe = Path.Combine(full, ".write-test");
            File.WriteAllText(probe, "ok");
            File.Delete(probe);
            return full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new UsageException($"data directory '{path}' cannot be created or written: {e.Message}");
        }
    }
}
