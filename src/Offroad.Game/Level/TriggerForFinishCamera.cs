using Offroad.Platform.Core;

namespace Offroad.Game.Level;

/// <summary>Stand-in for the finish-camera zone until it is built.</summary>
public sealed class TriggerForFinishCamera : Component
{
    /// <summary>The finish switches to the finish camera.</summary>
    public bool bChangeCameraPoint;
}
