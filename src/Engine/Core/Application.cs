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
    /// <summary>False when the address could not be handed to a browser (refused, no opener, the opener failed).</summary>
    bool Open(string url);
}

/// <summary>Hands http(s) addresses to the desktop's opener, as one argument with no shell in between.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    /// <summary>How long to wait for the opener to fail at once (no browser), before taking it as opened.</summary>
    private const int QuickFailureMilliseconds = 250;

    public bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != "market"))
        {
            Debug.LogWarning($"Refusing to open '{url}': not an http(s) or store address");
            return false;
        }
        var opener = OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer.exe" : "xdg-open";
        try
        {
            var psi = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            psi.ArgumentList.Add(uri.AbsoluteUri);
            using var process = Process.Start(psi);
            // xdg-open without any browser exits at once with an error; explorer.exe reports 1 even when it worked.
            if (process is not null && !OperatingSystem.IsWindows() && process.WaitForExit(QuickFailureMilliseconds) && process.ExitCode != 0)
            {
                Debug.LogWarning($"Could not open {uri.AbsoluteUri}: {opener} exited with {process.ExitCode}");
                return false;
            }
            Debug.Log($"Opened {uri.AbsoluteUri}");
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning($"Could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}

/// <summary>Remembers what was opened instead of opening it; for tests and headless runs.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    /// <summary>False stands for a machine without a browser: nothing is opened and every call fails.</summary>
    public bool BrowserAvailable { get; set; } = true;

    public bool Open(string url)
    {
        if (!BrowserAvailable)
        {
            Debug.LogWarning($"Could not open {url}: no browser");
            return false;
        }
        Opened.Add(url);
        Debug.Log($"OpenURL {url}");
        return true;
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

    /// <summary>Opens an address in the system browser; false when that could not be done.</summary>
    public static bool OpenURL(string url) => R.UrlOpener.Open(url);

    /// <summary>Asks the host to end after this frame.</summary>
    public static void Quit() => R.QuitRequested = true;
}
