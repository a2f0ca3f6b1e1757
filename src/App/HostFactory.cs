/*
 * Builds the host that drives the game's frames and hides behind IDisposableHost whether there is
 * a window. Create returns a HeadlessHostAdapter or a WindowHostAdapter; both pass frame calls on
 * to the engine's host and differ in screenshots and in what they dispose. The window's settings
 * come from the command line first, then from the game settings or the host's defaults.
 * GameSettings must therefore be loaded before Create is called for a window.
 */
using App.Automation;
using App.Cli;
using Engine;
using Engine.Desktop;
using Game;

namespace App;

/// <summary>Chooses the window or the headless host.</summary>
public static class HostFactory
{
    public static IDisposableHost Create(Runtime runtime, LaunchOptions options, string contentRoot)
    {
        if (options.Headless) return new HeadlessHostAdapter(new HeadlessHost(runtime));
        try
        {
            // Made only to read the host's own defaults, so that an option left null follows them
            // without the numbers being repeated here.
            var defaults = new DesktopHostOptions();
            var host = new DesktopHost(runtime, new DesktopHostOptions
            {
                ContentRoot = contentRoot,
                VSync = options.VSync ?? defaults.VSync,
                TargetFrameRate = options.Fps ?? defaults.TargetFrameRate,
                Quality = options.Quality ?? SettingsQuality(),
                QualityFixed = options.Quality is not null,
                FixedFrameSeconds = options.FixedClock ? 1.0 / 60.0 : null,
            })
            {
                ExternalInput = options.Script is not null,
            };
            return new WindowHostAdapter(host);
        }
        catch (InvalidOperationException e)
        {
            // GameLauncher then prints one error line and returns 2, as for a bad option.
            throw new UsageException(e.Message);
        }
    }

    /// <summary>The settings file's renderQuality; an unknown word is reported once and auto applies.</summary>
    private static RenderQuality SettingsQuality()
    {
        var text = GameSettings.Current.renderQuality;
        if (RenderQualities.TryParse(text, out var quality)) return quality;
        Debug.LogWarning($"settings: renderQuality '{text}' is not auto, low or high; auto applies");
        return RenderQuality.Auto;
    }
}

public interface IDisposableHost : IGameHost, IDisposable
{
    /// <summary>Writes what the player sees at the end of the run (the window), for --screenshot.</summary>
    bool SaveFinalScreenshot(string path);
}

internal sealed class HeadlessHostAdapter(HeadlessHost inner) : IDisposableHost
{
    public Runtime Runtime => inner.Runtime;
    public double FrameSeconds => inner.FrameSeconds;
    public bool RunFrame() => inner.RunFrame();
    /// <summary>
    /// There is no window to capture, and false tells the caller that no file was written.
    /// </summary>
    public bool SaveFinalScreenshot(string path) => false;
    /// <summary>
    /// The adapter owns nothing to release; GameLauncher disposes the runtime itself.
    /// </summary>
    public void Dispose() { }
}

/// <summary>
/// Also implements IScreenCapture, which the headless adapter does not, so code holding a host can
/// tell by that interface whether captures are possible during the run.
/// </summary>
internal sealed class WindowHostAdapter(DesktopHost inner) : IDisposableHost, IScreenCapture
{
    /// <summary>
    /// Set at the first main-menu frame, so the start-up time is logged once and the later frames
    /// skip the scene test.
    /// </summary>
    private bool _menuShown;

    public Runtime Runtime => inner.Runtime;
    public double FrameSeconds => inner.FrameSeconds;

    /// <summary>Runs a frame; the first one that shows the main menu logs how long after the process start it came.</summary>
    public bool RunFrame()
    {
        bool more = inner.RunFrame();
        // Looks at the scene after the frame has run, so the time logged includes that frame. The
        // host's answer is returned unchanged on both paths.
        if (_menuShown || Runtime.Scenes.ActiveScene.name != LevelManager.MainMenuScene) return more;
        _menuShown = true;
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        Debug.Log($"First main-menu frame {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms after the process started");
        return more;
    }

    public bool SaveScreenshot(string path) => inner.Screenshot(path);
    public bool SaveFinalScreenshot(string path) => inner.WindowScreenshot(path);
    public void Dispose() => inner.Dispose();
}
