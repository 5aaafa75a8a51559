using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the services hub until it is built: pages report to it, nothing happens yet.</summary>
public sealed class AdManager : Component
{
    /// <summary>Which page reports itself.</summary>
    public enum PageType
    {
        Menu = 0,
        LvlSelection = 1,
        Upgrade = 2,
        InGame = 3,
        LC = 4,
        LF = 5,
        PreLF = 6,
    }

    /// <summary>The result of a rewarded video at the hub's level: true when the reward was earned.</summary>
    public delegate void RewardVideoCallback(bool rewarded);

    /// <summary>The live hub; none yet.</summary>
    public static AdManager? instance;

    /// <summary>A page reports itself with its level and score.</summary>
    public static void RunActions(PageType page, int level, int score)
    {
    }
}
