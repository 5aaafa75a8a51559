namespace Offroad.Platform.Input;

/// <summary>Where a finger is in its life on the screen during one frame.</summary>
public enum TouchPhase
{
    /// <summary>The finger went down this frame.</summary>
    Began,

    /// <summary>The finger moved since last frame.</summary>
    Moved,

    /// <summary>The finger is down and did not move since last frame.</summary>
    Stationary,

    /// <summary>The finger lifted this frame.</summary>
    Ended,

    /// <summary>The system took the touch away (a call, a gesture); treat it as lost, not as a tap.</summary>
    Canceled,
}
