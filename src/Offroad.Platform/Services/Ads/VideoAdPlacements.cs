namespace Offroad.Platform.Services.Ads;

/// <summary>The video-ad service's placements that this game's dashboard sets up.</summary>
public static class VideoAdPlacements
{
    /// <summary>The plain video, also what a null placement id means.</summary>
    public const string Default = "video";

    /// <summary>The rewarded video.</summary>
    public const string Rewarded = "rewardedVideo";
}
