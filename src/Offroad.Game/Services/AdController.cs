using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the mediation facade until it is built: does nothing.</summary>
public sealed class AdController : Component
{
    /// <summary>The live mediation facade; none yet.</summary>
    public static AdController? instance;

    public void RequestInterstitial()
    {
    }
}
