using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>
/// A service component with one live instance per process, published in <see cref="instance"/> when its object comes
/// alive and cleared when it goes, so callers test the reference and never find a dead one.
/// </summary>
public abstract class PublishedComponent<T> : Component where T : PublishedComponent<T>
{
    /// <summary>The live instance, set when it comes alive.</summary>
    public static T? instance;

    static PublishedComponent() => ProcessStatics.Register(() => instance = null);

    protected override void Awake() => instance = (T)this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}

/// <summary>A hub pop-up: published like any service, and hidden as it comes alive, so its object is active in the first scene.</summary>
public abstract class HubPopUp<T> : PublishedComponent<T> where T : HubPopUp<T>
{
    protected override void Awake()
    {
        base.Awake();
        GameObject.SetActive(false);
    }
}
