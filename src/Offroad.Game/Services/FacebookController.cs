using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the social-login facade until it is built: does nothing.</summary>
public sealed class FacebookController : Component
{
    /// <summary>The live social-login facade; none yet.</summary>
    public static FacebookController? instance;

    public void FBLogIn()
    {
    }

    public void FBShare()
    {
    }
}
