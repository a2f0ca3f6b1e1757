using System.Diagnostics;

namespace PrankBoss.Tests.Shared;

/// <summary>
/// Real file-system faults for tests: a tiny disk that fills up, a file or folder that cannot be written. A small
/// disk is a tmpfs mount and needs root; a read-only path is made with permissions for a normal user and, for root
/// (whom permissions do not stop), with a read-only bind mount. <see cref="FaultFactAttribute"/> skips, saying
/// why, where the machine allows neither.
/// </summary>
public static class FileSystemFaults
{
    private static readonly Lazy<bool> MountsWork = new(ProbeMount);

    public static bool IsRoot => Environment.UserName == "root" || Run("id", "-u").Trim() == "0";

    public static bool CanMakeSmallDisk => OperatingSystem.IsLinux() && IsRoot && MountsWork.Value;

    public static bool CanMakeReadOnly => OperatingSystem.IsLinux() && (!IsRoot || MountsWork.Value);

    /// <summary>A fresh tmpfs of <paramref name="sizeKb"/> KB mounted on a new temporary folder.</summary>
    public static Fault SmallDisk(int sizeKb)
    {
        string dir = Directory.CreateTempSubdirectory("prankboss-disk-").FullName;
        Must("mount", "-t", "tmpfs", "-o", $"size={sizeKb}k", "tmpfs", dir);
        return new Fault(dir, () =>
        {
            Run("umount", "-l", dir);
            Directory.Delete(dir, recursive: true);
        });
    }

    /// <summary>Fills the disk holding <paramref name="directory"/> until at most <paramref name="freeKb"/> KB are free.</summary>
    public static void Fill(string directory, int freeKb)
    {
        var drive = new DriveInfo(directory);
        long fill = drive.AvailableFreeSpace - freeKb * 1024L;
        if (fill <= 0) return;
        using var filler = new FileStream(Path.Combine(directory, "filler"), FileMode.Create);
        var block = new byte[1024];
        try
        {
            for (long written = 0; written < fill; written += block.Length) filler.Write(block);
            filler.Flush();
        }
        catch (IOException)
        {
            // The disk filled a little sooner than its free-space figure said.
        }
    }

    /// <summary>Makes a file or folder read-only until disposed.</summary>
    public static Fault ReadOnly(string path)
    {
        if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException("read-only faults are made on Linux");
        if (!IsRoot)
        {
            var mode = File.GetUnixFileMode(path);
            File.SetUnixFileMode(path, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
#pragma warning disable CA1416 // the undo runs on the same Linux machine as the line above
            return new Fault(path, () => File.SetUnixFileMode(path, mode));
#pragma warning restore CA1416
        }
        Must("mount", "--bind", path, path);
        Must("mount", "-o", "remount,bind,ro", path);
        return new Fault(path, () => Run("umount", "-l", path));
    }

    private static bool ProbeMount()
    {
        try
        {
            using var disk = SmallDisk(16);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static void Must(string file, params string[] args)
    {
        var (code, output) = Exec(file, args);
        if (code != 0) throw new InvalidOperationException($"{file} {string.Join(' ', args)}: {output.Trim()}");
    }

    private static string Run(string file, params string[] args) => Exec(file, args).Output;

    private static (int Code, string Output) Exec(string file, string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in args) start.ArgumentList.Add(a);
            using var process = Process.Start(start)!;
            string output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, output);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return (-1, e.Message);
        }
    }

    public sealed class Fault(string path, Action undo) : IDisposable
    {
        private bool _undone;

        public string Path { get; } = path;

        public void Dispose()
        {
            if (_undone) return;
            _undone = true;
            undo();
        }
    }
}

/// <summary>A test that needs a real file-system fault; skipped, with the reason, on a machine that cannot make it.</summary>
public sealed class FaultFactAttribute : FactAttribute
{
    public FaultFactAttribute(bool smallDisk = false, bool readOnly = false)
    {
        if (smallDisk && !FileSystemFaults.CanMakeSmallDisk)
            Skip = "needs root and a working mount to make a small tmpfs disk";
        else if (readOnly && !FileSystemFaults.CanMakeReadOnly)
            Skip = "runs as root without mount rights, so no file can be made read-only for it";
    }
}

/// <summary>The theory form of <see cref="FaultFactAttribute"/>.</summary>
public sealed class FaultTheoryAttribute : TheoryAttribute
{
    public FaultTheoryAttribute(bool smallDisk = false, bool readOnly = false)
    {
        if (smallDisk && !FileSystemFaults.CanMakeSmallDisk)
            Skip = "needs root and a working mount to make a small tmpfs disk";
        else if (readOnly && !FileSystemFaults.CanMakeReadOnly)
            Skip = "runs as root without mount rights, so no file can be made read-only for it";
    }
}
