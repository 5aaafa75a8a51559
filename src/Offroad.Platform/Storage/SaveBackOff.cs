namespace Offroad.Platform.Storage;

/// <summary>
/// When to try a failed save again: at the next change, or once a wait has passed that doubles after each failure, from
/// <see cref="FirstWait"/> up to <see cref="LongestWait"/>, so a full disk or a locked folder is not written to every frame.
/// </summary>
internal sealed class SaveBackOff(TimeProvider time)
{
    /// <summary>The wait after the first failure.</summary>
    public static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(1);

    /// <summary>The longest wait between two attempts without a change.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(60);

    private long _failedAt;
    private TimeSpan _wait;
    private bool _changedSinceFailure;

    /// <summary>True from a failed save until the next one that succeeds.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>True when a save should be tried now.</summary>
    public bool IsDue => !IsFailing || _changedSinceFailure || time.GetElapsedTime(_failedAt) >= _wait;

    /// <summary>Notes a change of the values, which is worth a new attempt at once.</summary>
    public void Changed() => _changedSinceFailure = true;

    /// <summary>Notes a failed save and lengthens the wait before the next attempt.</summary>
    public void Failed()
    {
        _wait = IsFailing ? TimeSpan.FromTicks(Math.Min(_wait.Ticks * 2, LongestWait.Ticks)) : FirstWait;
        IsFailing = true;
        _failedAt = time.GetTimestamp();
        _changedSinceFailure = false;
    }

    /// <summary>Notes a save that worked; the next failure starts again from <see cref="FirstWait"/>.</summary>
    public void Succeeded() => IsFailing = false;
}
