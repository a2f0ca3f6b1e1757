namespace Engine;

/// <summary>Something a routine can yield to wait on. The scheduler reads the wait's data; instances may be reused.</summary>
public abstract class YieldInstruction { }

/// <summary>Waits the given number of scaled seconds (frozen while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits the given number of unscaled seconds.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits until the condition is true, checked once a frame from the next frame on.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Waits while the condition is true, checked once a frame from the next frame on.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Resumes after this frame's LateUpdate, before destruction is committed.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }

/// <summary>Resumes on the next frame that runs at least one fixed step.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction { }
