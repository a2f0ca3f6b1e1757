using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Checks that a window can be opened before raylib tries: on Linux raylib carries on after failing to reach the X
/// server and then crashes, so the server is asked first, the same way raylib's windowing layer would ask it.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>True when the X server answers; a display that is named but does not answer is asked once more
    /// after <see cref="WindowOpener.RetryPause"/>, as a display still starting (or briefly overloaded) may.</summary>
    public static bool CanOpenWindow(out string reason)
    {
        if (TryReach(out reason)) return true;
        if (!reason.Contains("cannot be reached", StringComparison.Ordinal)) return false; // no DISPLAY, no libX11: waiting will not help
        Thread.Sleep(WindowOpener.RetryPause);
        return TryReach(out reason);
    }

    private static bool TryReach(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux()) return true;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            reason = "no X display (DISPLAY is not set)";
            return false;
        }
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                reason = $"the X display '{Environment.GetEnvironmentVariable("DISPLAY")}' cannot be reached";
                return false;
            }
            XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            reason = "the X client library (libX11.so.6) is not installed";
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
