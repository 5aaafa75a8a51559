namespace Offroad.Platform.Services.Ads;

/// <summary>How a show of the video-ad service ended.</summary>
public enum ShowResult
{
    /// <summary>Nothing was shown (not ready, not initialised, or the service failed).</summary>
    Failed,

    /// <summary>The player closed the video before its end: no reward.</summary>
    Skipped,

    /// <summary>The video played to its end: the reward is earned.</summary>
    Finished,
}
