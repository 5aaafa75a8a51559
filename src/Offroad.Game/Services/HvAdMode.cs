namespace Offroad.Game.Services;

/// <summary>Which ad network serves interstitials and rewarded videos.</summary>
public enum HvAdMode
{
    /// <summary>The mobile-ads network first, the video-ad service when the network has nothing.</summary>
    Mix = 0,
    AdmobOnly = 1,
    EngAdOnly = 2,
}
