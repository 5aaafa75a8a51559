using Offroad.Platform.Core;
using Offroad.Platform.Services.Ads;
using Offroad.Platform.Services.Settings;

namespace Offroad.Game.Services;

/// <summary>
/// The engine maker's video-ad service as the ad service sees it: a plain video placement and a rewarded one.
/// <see cref="AdmobScript"/> adds it to its own object at start-up.
/// </summary>
public sealed class HvEngAds : Component
{
    /// <summary>The end of a rewarded video: <paramref name="finished"/> when watched to the end, and the result's name.</summary>
    public delegate void HvEngAdsCallback(bool finished, string resultName);

    /// <summary>The service's game id; empty takes the settings' <see cref="AdSettings.VideoAdGameId"/> on the first frame.</summary>
    public static string gameId = string.Empty;

    /// <summary>Asks the service for test videos. Default: false.</summary>
    public static bool isTest;

    static HvEngAds() => ProcessStatics.Register(() =>
    {
        gameId = string.Empty;
        isTest = false;
    });

    private static IVideoAdService Service => Engine.Current.GetSystem<AdServices>().VideoAds;

    protected override void Start()
    {
        if (!Service.IsSupported)
        {
            return;
        }
        if (gameId.Length == 0)
        {
            gameId = Engine.Current.GetSystem<SettingsSystem>().Settings.Ads.VideoAdGameId;
        }
        Service.Initialize(gameId, isTest);
    }

    /// <summary>Shows the plain video when the default placement is ready; false (nothing shown) otherwise.</summary>
    public bool ShowVideoAd()
    {
        if (!IsVideoAdReady())
        {
            return false;
        }
        Service.Show(VideoAdPlacements.Default, HandleShowResult);
        return true;
    }

    /// <summary>True when the default placement has a video now.</summary>
    public bool IsVideoAdReady() => Service.IsReady();

    /// <summary>
    /// Shows the rewarded placement when it is ready and reports its end to <paramref name="callback"/> at a later
    /// frame's hand-off; false (nothing shown, no callback) when it is not ready.
    /// </summary>
    public bool ShowRewardVideo(HvEngAdsCallback? callback)
    {
        if (!IsRewardVideoReady())
        {
            return false;
        }
        Service.Show(VideoAdPlacements.Rewarded, result => callback?.Invoke(result == ShowResult.Finished, result.ToString()));
        return true;
    }

    /// <summary>True when the rewarded placement has a video now.</summary>
    public bool IsRewardVideoReady() => Service.IsReady(VideoAdPlacements.Rewarded);

    /// <summary>The plain video's end needs no handling.</summary>
    public void HandleShowResult(ShowResult result)
    {
    }
}
