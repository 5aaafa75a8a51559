using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Ads.Testing;

/// <summary>
/// A scripted ad object for tests: it counts the game's calls and does nothing on its own; the test raises each event
/// (<see cref="RaiseLoaded"/>, ...), which reaches the game at the next frame's hand-off like a real network's.
/// </summary>
public abstract class FakeAd(MainThreadQueue queue) : AdEventSource(queue)
{
    /// <summary>How many loads the game started.</summary>
    public int LoadCount { get; private set; }

    /// <summary>How many shows the game asked for, loaded or not.</summary>
    public int ShowCount { get; private set; }

    /// <inheritdoc cref="IAd.Show"/>
    public void Show() => ShowCount++;

    /// <inheritdoc cref="IAd.Destroy"/>
    public void Destroy() => MarkDestroyed();

    /// <summary>Queues <see cref="AdEventSource.Loaded"/>.</summary>
    public void RaiseLoaded() => PostLoaded();

    /// <summary>Queues <see cref="AdEventSource.FailedToLoad"/> with <paramref name="message"/>.</summary>
    public void RaiseFailedToLoad(string message = "No fill") => PostFailedToLoad(message);

    /// <summary>Queues <see cref="AdEventSource.Opened"/>.</summary>
    public void RaiseOpened() => PostOpened();

    /// <summary>Queues <see cref="AdEventSource.Closed"/>.</summary>
    public void RaiseClosed() => PostClosed();

    /// <summary>Queues <see cref="AdEventSource.LeftApplication"/>.</summary>
    public void RaiseLeftApplication() => PostLeftApplication();

    /// <summary>Counts a load.</summary>
    protected void CountLoad() => LoadCount++;
}
