using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Opens raylib's window, surviving a display that refuses the connection after the display check passed. raylib's
/// InitWindow does not stop when its platform layer fails: it goes on into GL set-up and calls a null pointer. Its
/// log line for that failure arrives, through this log callback, while InitWindow is still inside the platform
/// layer and before any GL call, so the retry happens there: after a short pause InitWindow runs once more from the
/// callback, and when it opens the window the outer call's GL set-up then finds a live context. A second failure
/// cannot be returned from safely, so the process ends with the one "Cannot open a window" line and exit code 2.
/// </summary>
internal static unsafe class WindowOpener
{
    /// <summary>The exit code of a run that cannot open its window, the same as for a bad argument.</summary>
    public const int CannotOpenExitCode = 2;

    public static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(500);

    private static readonly string[] PlatformFailures =
    [
        "GLFW: Failed to initialize GLFW",
        "GLFW: Failed to initialize Window",
        "PLATFORM: Failed to initialize graphics device",
        "PLATFORM: Failed to initialize graphic device",
    ];

    private static int _width, _height;
    private static string _title = "";
    private static int _failures;
    private static string _lastGlfwError = "";

    /// <summary>Opens the window (retrying once); false, with the reason, when raylib reports it is not ready.</summary>
    public static bool Open(int width, int height, string title, out string reason)
    {
        _width = width;
        _height = height;
        _title = title;
        _failures = 0;
        Raylib.SetTraceLogCallback(&OnLog);
        Raylib.InitWindow(width, height, title);
        reason = Raylib.IsWindowReady() ? "" : Describe();
        return reason.Length == 0;
    }

    private static string Describe() => _lastGlfwError.Length > 0 ? _lastGlfwError : "the window system refused the window";

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* text, sbyte* args)
    {
        string format = Marshal.PtrToStringUTF8((IntPtr)text) ?? "";
        string message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
        if (format.StartsWith("GLFW: Error:", StringComparison.Ordinal))
        {
            int at = message.IndexOf("Description: ", StringComparison.Ordinal);
            _lastGlfwError = at >= 0 ? message[(at + "Description: ".Length)..] : message;
        }
        if (Array.IndexOf(PlatformFailures, format) < 0)
        {
            Console.Error.WriteLine(Prefix(level) + message);
            return;
        }
        if (++_failures == 1)
        {
            Console.Error.WriteLine($"warning: the window did not open ({Describe()}); trying once more");
            Thread.Sleep(RetryPause);
            Raylib.InitWindow(_width, _height, _title);
            return;
        }
        Console.Error.WriteLine($"error: Cannot open a window: {Describe()}, twice; run with --headless, or under xvfb-run");
        Console.Error.Flush();
        Console.Out.Flush();
        Environment.Exit(CannotOpenExitCode);
    }

    private static string Prefix(int level) => (TraceLogLevel)level switch
    {
        TraceLogLevel.Warning => "WARNING: ",
        TraceLogLevel.Error => "ERROR: ",
        TraceLogLevel.Fatal => "FATAL: ",
        TraceLogLevel.Info => "INFO: ",
        _ => "DEBUG: ",
    };
}
