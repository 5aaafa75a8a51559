using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the push-notification facade until it is built: does nothing.</summary>
public sealed class NotificationController : Component
{
    /// <summary>The live push facade; none yet.</summary>
    public static NotificationController? instance;

    public void initPushLocally()
    {
    }
}
