using System.Text;
using Offroad.Platform.Services.Ads.Simulated;

namespace Offroad.Platform.Services.Settings;

/// <summary>
/// The ad networks' ids and the knobs that make ad behaviour repeatable. The defaults are made-up ids of our own that
/// only the simulated networks accept. Printing the record leaves the ids out, so a stray log line cannot leak them.
/// </summary>
public sealed record AdSettings
{
    /// <summary>The mobile-ads network's app id (key "ads.appId").</summary>
    public string AppId { get; init; } = "sim-app~0000000001";

    /// <summary>The banner's unit id (key "ads.bannerUnitId").</summary>
    public string BannerUnitId { get; init; } = "sim-unit/0000000011";

    /// <summary>The interstitial's unit id (key "ads.interstitialUnitId").</summary>
    public string InterstitialUnitId { get; init; } = "sim-unit/0000000012";

    /// <summary>The rewarded video's unit id (key "ads.rewardedVideoUnitId").</summary>
    public string RewardedVideoUnitId { get; init; } = "sim-unit/0000000013";

    /// <summary>The video-ad service's game id (key "ads.videoAdGameId").</summary>
    public string VideoAdGameId { get; init; } = "1000001";

    /// <summary>The mediation network's app key (key "ads.mediationAppKey").</summary>
    public string MediationAppKey { get; init; } = "sim-mediation-0000000021";

    /// <summary>How the desktop's simulated ads behave (key "ads.mode": normal, always-fail, never-reward). Default: normal.</summary>
    public SimulatedAdMode SimulatedMode { get; init; }

    /// <summary>When set, every 0..99 ad roll gives this value (key "ads.roll"). Default: unset.</summary>
    public int? FixedRoll { get; init; }

    /// <summary>When set (and <see cref="FixedRoll"/> is not), ad rolls come from their own sequence of this seed (key "ads.rollSeed"). Default: unset.</summary>
    public int? RollSeed { get; init; }

    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append($"ids hidden, SimulatedMode = {SimulatedMode}, FixedRoll = {FixedRoll}, RollSeed = {RollSeed}");
        return true;
    }
}
