namespace Offroad.Platform.Services.Ads.Simulated;

/// <summary>An ad object of the simulated mobile-ads network: loads through its provider and raises the queued events.</summary>
internal abstract class SimulatedAd(SimulatedAdProvider provider) : AdEventSource(provider.Engine.MainThread), ISimulatedAd
{
    /// <summary>What the network says when a load fails.</summary>
    public const string NoFillMessage = "No fill (simulated)";

    public void Destroy()
    {
        provider.Forget(this);
        MarkDestroyed();
    }

    public void FinishLoad(bool failed)
    {
        if (failed)
        {
            PostFailedToLoad(NoFillMessage);
        }
        else
        {
            PostLoaded();
        }
    }

    public abstract void FinishShow(bool earned);

    /// <summary>A new load replaces whatever was loaded or loading.</summary>
    protected void StartLoad()
    {
        if (IsDestroyed)
        {
            return;
        }
        ForgetLoadedAd();
        provider.BeginLoad(this);
    }

    /// <summary>Covers the game with a loaded ad as <paramref name="kind"/>; false (and nothing shown) otherwise.</summary>
    protected bool TryShow(SimulatedAdKind kind)
    {
        if (!IsLoaded || !provider.TryShow(this, kind))
        {
            return false;
        }
        ForgetLoadedAd();
        PostOpened();
        return true;
    }
}
