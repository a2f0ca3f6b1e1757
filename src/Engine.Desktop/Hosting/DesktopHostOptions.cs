namespace Engine.Desktop;

/// <summary>How the window opens and draws. The defaults suit a player on a desktop.</summary>
public sealed class DesktopHostOptions
{
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;

    /// <summary>The window title; the runtime's product name when not set.</summary>
    public string? Title { get; init; }

    public bool StartFullscreen { get; init; }

    /// <summary>Whether the picture is supersampled; auto does it only on a hardware GPU.</summary>
    public RenderQuality Quality { get; init; } = RenderQuality.Auto;

    /// <summary>When set, <see cref="Quality"/> holds for the whole run (given on the command line): the level a
    /// player picks in the game (<see cref="QualitySettings"/>) is kept but does not change the picture.</summary>
    public bool QualityFixed { get; init; }

    /// <summary>Render-target pixels per picture pixel on the window, overriding <see cref="Quality"/> when set
    /// (2 draws a 540 x 960 window's picture at 1080 x 1920 and shrinks it smoothly).</summary>
    public float? Supersample { get; init; }

    /// <summary>Largest render-target size as a multiple of the logical screen.</summary>
    public float MaxRenderScale { get; init; } = 2f;

    public bool VSync { get; init; } = true;

    /// <summary>Frames a second the loop waits for; 0 runs as fast as it can.</summary>
    public int TargetFrameRate { get; init; } = 60;

    /// <summary>When set, every frame advances the game by this many seconds whatever the real time, so two runs draw
    /// the same frames (benches compare builds this way).</summary>
    public double? FixedFrameSeconds { get; init; }

    /// <summary>Longest real frame the runtime is given, so a stall (a dragged window, a breakpoint) does not jump.</summary>
    public double MaxFrameSeconds { get; init; } = 0.1;

    /// <summary>The content folder (fonts, and relative texture, sound and particle paths); when not set, the first
    /// folder named content with a fonts folder above the executable or the working folder.</summary>
    public string? ContentRoot { get; init; }

    public bool EnableAudio { get; init; } = true;
}
