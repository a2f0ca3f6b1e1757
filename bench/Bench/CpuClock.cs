using System.Runtime.InteropServices;

namespace Bench;

/// <summary>
/// CPU time used so far, in milliseconds, by the whole process (every thread: a software renderer's workers too)
/// and by the calling thread. On a shared machine the CPU a frame takes moves far less with the load than its wall
/// time does. NaN where the clocks cannot be read (outside Linux).
/// </summary>
internal static class CpuClock
{
    private const int ProcessClock = 2, ThreadClock = 3;

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out Timespec time);

    public static double Process() => Read(ProcessClock);

    public static double Thread() => Read(ThreadClock);

    private static double Read(int clock)
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(clock, out var t) != 0) return double.NaN;
        return t.Seconds * 1e3 + t.Nanoseconds / 1e6;
    }
}
