using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the ad service until it is built: interstitials and rewarded videos are no-ops.</summary>
public sealed class AdmobScript : Component
{
    /// <summary>Called once when a rewarded video closes; true when the reward was earned.</summary>
    public delegate void OnCloseAdCallback(bool rewarded);

    /// <summary>Arms an interstitial due <paramref name="time"/> real seconds later.</summary>
    public static void s_ShowInterstitial(float time)
    {
    }

    /// <summary>Asks for a rewarded video; without an ad service no video is ready and <paramref name="callback"/> never runs.</summary>
    public static void s_ShowRewardVideo(OnCloseAdCallback callback)
    {
    }
}
