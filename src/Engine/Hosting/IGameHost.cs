namespace Engine;

/// <summary>Something that advances a runtime frame by frame: the headless host or the window.</summary>
public interface IGameHost
{
    Runtime Runtime { get; }

    /// <summary>Runs one frame; false when the host should stop (window closed, quit asked).</summary>
    bool RunFrame();

    /// <summary>The length of the next frame, for callers that count seconds in frames.</summary>
    double FrameSeconds { get; }
}
