namespace Offroad.Platform.Services.Ads;

/// <summary>
/// What every ad object of the mobile-ads network offers. Its events reach game code only at the main loop's hand-off
/// of a frame (see <see cref="Core.Engine.MainThread"/>): never inside <see cref="Show"/> or a load call, never from
/// another thread. State that comes with an event (<see cref="IsLoaded"/>) changes when the event is handed over.
/// </summary>
public interface IAd
{
    /// <summary>True while an ad is loaded and not yet shown.</summary>
    bool IsLoaded { get; }

    /// <summary>An ad arrived; <see cref="IsLoaded"/> is now true.</summary>
    event Action? Loaded;

    /// <summary>A load failed, with the network's message (no ids in it).</summary>
    event Action<string>? FailedToLoad;

    /// <summary>The ad opened in front of the game.</summary>
    event Action? Opened;

    /// <summary>The ad closed; the game runs again.</summary>
    event Action? Closed;

    /// <summary>The player followed the ad out of the game.</summary>
    event Action? LeftApplication;

    /// <summary>Shows the loaded ad; does nothing when none is loaded.</summary>
    void Show();

    /// <summary>Drops the ad and any load in progress; a destroyed object loads and shows nothing more.</summary>
    void Destroy();
}
