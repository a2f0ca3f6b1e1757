using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Which OpenGL renderer drives the window, read once the window's context is current.</summary>
internal static unsafe class GraphicsRenderer
{
    private const uint GlRenderer = 0x1F01;

    /// <summary>The driver's renderer name, or null when the OpenGL library cannot be asked.</summary>
    public static string? Name()
    {
        foreach (var library in LibraryNames())
        {
            if (!NativeLibrary.TryLoad(library, out var handle)) continue;
            if (!NativeLibrary.TryGetExport(handle, "glGetString", out var export)) continue;
            var text = ((delegate* unmanaged<uint, byte*>)export)(GlRenderer);
            return text == null ? null : Marshal.PtrToStringUTF8((IntPtr)text);
        }
        return null;
    }

    /// <summary>Whether the name is one of the CPU rasterisers (Mesa's llvmpipe and softpipe, SwiftShader, Microsoft's).</summary>
    public static bool IsSoftware(string? name) =>
        name is not null && (name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
                             || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
                             || name.Contains("swiftshader", StringComparison.OrdinalIgnoreCase)
                             || name.Contains("software", StringComparison.OrdinalIgnoreCase)
                             || name.Contains("GDI Generic", StringComparison.OrdinalIgnoreCase));

    private static string[] LibraryNames() =>
        OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
}
