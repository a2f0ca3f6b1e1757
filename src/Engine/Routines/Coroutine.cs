using System.Collections;

namespace Engine;

/// <summary>A running routine: its owner, the stack of nested enumerators and what it waits for.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly MonoBehaviour? Owner;
    internal readonly Stack<IEnumerator> Frames = new(2);
    internal WaitKind Wait;
    internal double DueTime;
    internal Func<bool>? Condition;
    internal Coroutine? Awaited;
    internal AsyncOperation? Operation;
    internal int LastStepFrame = -1;
    internal int FixedStepsAtWait;

    internal Coroutine(MonoBehaviour? owner, IEnumerator body)
    {
        Owner = owner;
        Frames.Push(body);
    }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }
}

internal enum WaitKind { NextFrame, ScaledTime, RealTime, Until, While, Routine, Operation, EndOfFrame, FixedStep }
