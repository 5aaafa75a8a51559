using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the social-follow panel until it is built: does nothing.</summary>
public sealed class SocialBtnsController : Component
{
    /// <summary>The live social-follow panel; none yet.</summary>
    public static SocialBtnsController? instance;

    public void Open()
    {
    }

    public void Close()
    {
    }
}
