namespace Engine;

/// <summary>A scene load in progress. Routines can yield it; it is done at the end of a later frame.</summary>
public sealed class AsyncOperation : YieldInstruction
{
    internal int RequestedFrame;

    public bool isDone { get; internal set; }

    /// <summary>0 while waiting, 0.9 when ready but held back by <see cref="allowSceneActivation"/>, 1 when done.</summary>
    public float progress { get; internal set; }

    public bool allowSceneActivation { get; set; } = true;

    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
