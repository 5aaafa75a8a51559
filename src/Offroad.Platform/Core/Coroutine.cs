using System.Collections;

namespace Offroad.Platform.Core;

/// <summary>A running timed routine (see <see cref="Component.StartCoroutine"/>); another routine can yield it to wait for its end.</summary>
public sealed class Coroutine : IPendingOperation
{
    internal readonly Stack<IEnumerator> Frames = new();

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Frames.Push(routine);
    }

    internal Component Owner { get; }

    internal RoutineWait Wait;
    internal double DueTime;
    internal int ResumeFrame;
    internal IPendingOperation? Operation;

    /// <summary>True while the routine has not finished or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <inheritdoc/>
    public bool IsDone => !IsRunning;

    internal void Stop()
    {
        IsRunning = false;
        Frames.Clear();
        Operation = null;
    }
}

internal enum RoutineWait
{
    NextFrame,
    ScaledSeconds,
    RealSeconds,
    EndOfFrame,
    Operation,
}
