using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the rate pop-up until it is built: does nothing.</summary>
public sealed class RatePage : Component
{
    /// <summary>The live rate pop-up; none yet.</summary>
    public static RatePage? instance;

    public void Open()
    {
    }
}
