using System.Diagnostics;

namespace Engine;

/// <summary>Who the application is and what the platform lets it do.</summary>
public sealed class ApplicationInfo
{
    public string Identifier { get; init; } = "com.example.game";
    public string Version { get; init; } = "0.0.0";
    public string ProductName { get; init; } = "Game";
    public string CompanyName { get; init; } = "";
}

/// <summary>Opens an address outside the game.</summary>
public interface IUrlOpener
{
    void Open(string url);
}

/// <summary>Hands http(s) addresses to the desktop's opener, as one argument with no shell in between.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != "market"))
        {
            Debug.LogWarning($"Refusing to open '{url}': not an http(s) or store address");
            return;
        }
        var opener = OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer.exe" : "xdg-open";
        try
        {
            var psi = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            psi.ArgumentList.Add(uri.AbsoluteUri);
            using var _ = Process.Start(psi);
            Debug.Log($"Opened {uri.AbsoluteUri}");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning($"Could not open {uri.AbsoluteUri}: {e.Message}");
        }
    }
}

/// <summary>Remembers what was opened instead of opening it; for tests and headless runs.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    public void Open(string url)
    {
        Opened.Add(url);
        Debug.Log($"OpenURL {url}");
    }
}

public static class Application
{
    private static Runtime R => Runtime.Current;

    public static string identifier => R.App.Identifier;
    public static string version => R.App.Version;
    public static string productName => R.App.ProductName;
    public static string companyName => R.App.CompanyName;
    public static string persistentDataPath => R.DataDirectory;
    public static bool isHeadless => R.IsHeadless;
    public static int targetFrameRate { get; set; } = 60;

    public static void OpenURL(string url) => R.UrlOpener.Open(url);

    /// <summary>Asks the host to end after this frame.</summary>
    public static void Quit() => R.QuitRequested = true;
}
