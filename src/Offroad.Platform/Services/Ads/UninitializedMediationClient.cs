using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Ads;

/// <summary>
/// The mediation network as the game finds it: nothing initialises it, so it never has an ad and refuses every load
/// with a log line.
/// </summary>
internal sealed class UninitializedMediationClient(Logger log) : IMediationClient
{
    public bool IsInterstitialReady => false;

    public bool IsRewardedVideoAvailable => false;

    public void LoadInterstitial() => log.Info("Mediation: not initialised, interstitial load refused.");
}
