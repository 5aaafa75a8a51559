namespace Offroad.Platform.Services.Ads;

/// <summary>
/// The engine maker's video-ad service: videos by placement id, each placement reloading on its own after a show.
/// The result of a show reaches its callback at the main loop's hand-off of a frame, never inside
/// <see cref="Show"/>.
/// </summary>
public interface IVideoAdService
{
    /// <summary>True when the service works on this device; an unsupported service is never ready.</summary>
    bool IsSupported { get; }

    /// <summary>True once <see cref="Initialize"/> ran on a supported device.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts the service for <paramref name="gameId"/>; <paramref name="testMode"/> asks for test videos. Later calls do nothing.</summary>
    void Initialize(string gameId, bool testMode);

    /// <summary>True when <paramref name="placementId"/> (null: the default placement) has a video to show now.</summary>
    bool IsReady(string? placementId = null);

    /// <summary>
    /// Shows a video of <paramref name="placementId"/> (null: the default placement); <paramref name="onResult"/> gets
    /// how it ended, <see cref="ShowResult.Failed"/> when it could not start.
    /// </summary>
    void Show(string? placementId, Action<ShowResult>? onResult);
}
