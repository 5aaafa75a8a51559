using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the share pop-up until it is built: does nothing.</summary>
public sealed class SharePage : Component
{
    /// <summary>The live share pop-up; none yet.</summary>
    public static SharePage? instance;

    public void Open()
    {
    }
}
