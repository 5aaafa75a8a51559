namespace Offroad.Platform.Core;

/// <summary>A routine waits this many seconds of scaled time; 0 still lasts one frame, and time scale 0 holds it.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>Seconds of scaled time.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>A routine waits this many real seconds, also while the game is paused.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    /// <summary>Real seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>A routine resumes at the end of this frame, after drawing.</summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>One shared instance; the wait holds no state.</summary>
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>A routine waits until <paramref name="condition"/> holds, checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : IPendingOperation
{
    /// <inheritdoc/>
    public bool IsDone => condition();
}
