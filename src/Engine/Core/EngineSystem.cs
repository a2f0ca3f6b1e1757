namespace Engine;

/// <summary>
/// A module of the engine that takes part in the frame (physics, timelines, animators, tweens, UI, audio).
/// One instance per runtime, created on first use through <see cref="Runtime.GetSystem{T}"/>; within a phase,
/// systems run by ascending <see cref="Order"/>.
/// </summary>
public abstract class EngineSystem
{
    public virtual int Order => 0;

    /// <summary>After input and Start, before the fixed steps and Update (the UI routes the pointer here).</summary>
    protected internal virtual void EarlyUpdate() { }

    /// <summary>In each fixed step, after the behaviours' FixedUpdate.</summary>
    protected internal virtual void FixedStep() { }

    /// <summary>After routines and timed calls, before LateUpdate (timelines, animators, tweens, particles).</summary>
    protected internal virtual void Animate() { }

    /// <summary>After LateUpdate, before destruction is committed (layout, audio voices).</summary>
    protected internal virtual void LateFrame() { }

    protected internal virtual void Shutdown() { }
}
