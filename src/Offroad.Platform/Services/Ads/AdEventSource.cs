using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Ads;

/// <summary>
/// The events every ad object has, raised only through the engine's main-loop queue, so handlers run at the hand-off
/// of the next frame (or of this one, when raised before it). A raise that changes <see cref="IsLoaded"/> changes it
/// at the hand-off too, so game code never sees the state ahead of its event. A destroyed ad's queued events are dropped.
/// </summary>
public abstract class AdEventSource
{
    private readonly MainThreadQueue _queue;

    /// <summary>An ad whose events go through <paramref name="queue"/>.</summary>
    protected AdEventSource(MainThreadQueue queue)
    {
        ArgumentNullException.ThrowIfNull(queue);
        _queue = queue;
    }

    /// <inheritdoc cref="IAd.IsLoaded"/>
    public bool IsLoaded { get; private set; }

    /// <summary>True once the ad was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <inheritdoc cref="IAd.Loaded"/>
    public event Action? Loaded;

    /// <inheritdoc cref="IAd.FailedToLoad"/>
    public event Action<string>? FailedToLoad;

    /// <inheritdoc cref="IAd.Opened"/>
    public event Action? Opened;

    /// <inheritdoc cref="IAd.Closed"/>
    public event Action? Closed;

    /// <inheritdoc cref="IAd.LeftApplication"/>
    public event Action? LeftApplication;

    /// <summary>Queues <see cref="Loaded"/>; <see cref="IsLoaded"/> turns true as it is handed over.</summary>
    protected void PostLoaded() => Post(() =>
    {
        IsLoaded = true;
        Loaded?.Invoke();
    });

    /// <summary>Queues <see cref="FailedToLoad"/>; <see cref="IsLoaded"/> turns false as it is handed over.</summary>
    protected void PostFailedToLoad(string message) => Post(() =>
    {
        IsLoaded = false;
        FailedToLoad?.Invoke(message);
    });

    /// <summary>Queues <see cref="Opened"/>.</summary>
    protected void PostOpened() => Post(() => Opened?.Invoke());

    /// <summary>Queues <see cref="Closed"/>; the shown ad is used up, so <see cref="IsLoaded"/> turns false as it is handed over.</summary>
    protected void PostClosed() => Post(() =>
    {
        IsLoaded = false;
        Closed?.Invoke();
    });

    /// <summary>Queues <see cref="LeftApplication"/>.</summary>
    protected void PostLeftApplication() => Post(() => LeftApplication?.Invoke());

    /// <summary>Drops the loaded ad at once, as a new load does.</summary>
    protected void ForgetLoadedAd() => IsLoaded = false;

    /// <summary>Drops the ad for good: nothing loaded, queued events dropped.</summary>
    protected void MarkDestroyed()
    {
        IsDestroyed = true;
        IsLoaded = false;
    }

    /// <summary>Queues <paramref name="action"/> for the next hand-off, unless the ad is destroyed by then.</summary>
    protected void Post(Action action) => _queue.Post(() =>
    {
        if (!IsDestroyed)
        {
            action();
        }
    });
}
