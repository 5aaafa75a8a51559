using Offroad.Platform.Core;
using Offroad.Platform.Services.Settings;

namespace Offroad.Platform.Services.Ads.Simulated;

/// <summary>
/// The desktop's stand-in for both ad networks. Loads finish <see cref="LoadDelay"/> seconds of real time after they
/// start; a shown ad covers the game (<see cref="Showing"/>) and suspends the engine as a phone suspends a game under
/// an ad, until the player (or <see cref="Close"/>) closes it or a video's countdown runs out. It runs on the engine's
/// real time in every frame, suspended or not, and raises its events through the main-loop queue only.
/// </summary>
public sealed class SimulatedAdProvider : EngineSystem
{
    private readonly List<(ISimulatedAd Ad, double Due)> _loads = [];
    private SimulatedMobileAdsClient? _mobileAds;
    private SimulatedVideoAdService? _videoAds;
    private SimulatedAdOverlay? _overlay;
    private SimulatedAdMode? _mode;
    private ISimulatedAd? _shown;
    private double _videoEnd;
    private float _videoLength;

    /// <summary>How the ads behave. Default: the running settings' <see cref="AdSettings.SimulatedMode"/>, read on first use.</summary>
    public SimulatedAdMode Mode
    {
        get => _mode ??= Engine.GetSystem<SettingsSystem>().Settings.Ads.SimulatedMode;
        set => _mode = value;
    }

    /// <summary>Seconds of real time from a load's start to its result. Default: 1.5.</summary>
    public float LoadDelay { get; set; } = 1.5f;

    /// <summary>Seconds of real time a video plays before it counts as watched. Default: 5.</summary>
    public float VideoLength { get; set; } = 5f;

    /// <summary>The simulated mobile-ads network.</summary>
    public IMobileAdsClient MobileAds => _mobileAds ??= new SimulatedMobileAdsClient(this);

    /// <summary>The simulated video-ad service.</summary>
    public IVideoAdService VideoAds => _videoAds ??= new SimulatedVideoAdService(this);

    /// <summary>What covers the game now.</summary>
    public SimulatedAdKind Showing { get; private set; }

    /// <summary>Seconds of real time until the showing video counts as watched; 0 when no video shows.</summary>
    public float SecondsLeft => IsVideo(Showing) ? (float)Math.Max(0.0, _videoEnd - Now) : 0f;

    private double Now => Engine.Time.RealtimeSinceStartup;

    /// <summary>What the player's close button does: closes the interstitial, or skips the video (no reward). Nothing when no ad shows.</summary>
    public void Close() => EndShow(watched: false);

    /// <summary>Lets the showing video's countdown run out now, as if watched to the end. Nothing when no video shows.</summary>
    public void FinishVideo()
    {
        if (IsVideo(Showing))
        {
            EndShow(watched: true);
        }
    }

    /// <summary>Starts (or restarts) <paramref name="ad"/>'s load.</summary>
    internal void BeginLoad(ISimulatedAd ad)
    {
        RemoveLoad(ad);
        _loads.Add((ad, Now + LoadDelay));
    }

    /// <summary>Puts <paramref name="ad"/> over the game as <paramref name="kind"/>; false when another ad already shows.</summary>
    internal bool TryShow(ISimulatedAd ad, SimulatedAdKind kind)
    {
        if (_shown is not null)
        {
            Engine.Log.Debug($"Simulated ads: a {kind} was asked for while a {Showing} shows; not shown.");
            return false;
        }
        _shown = ad;
        Showing = kind;
        _videoLength = VideoLength;
        _videoEnd = Now + _videoLength;
        Engine.Suspend();
        (_overlay ??= new SimulatedAdOverlay(this)).Show(kind);
        return true;
    }

    /// <summary>Drops <paramref name="ad"/>'s load and takes it off the screen without an event, as a destroyed ad goes.</summary>
    internal void Forget(ISimulatedAd ad)
    {
        RemoveLoad(ad);
        if (_shown == ad)
        {
            TakeDown();
        }
    }

    /// <inheritdoc/>
    protected internal override void Update() => Tick();

    /// <inheritdoc/>
    protected internal override void SuspendedUpdate() => Tick();

    private void Tick()
    {
        var now = Now;
        for (var i = 0; i < _loads.Count;)
        {
            var (ad, due) = _loads[i];
            if (due > now)
            {
                i++;
                continue;
            }
            _loads.RemoveAt(i);
            ad.FinishLoad(failed: Mode == SimulatedAdMode.AlwaysFail);
        }
        if (_shown is null)
        {
            return;
        }
        if (IsVideo(Showing) && now >= _videoEnd)
        {
            EndShow(watched: true);
            return;
        }
        if (_overlay!.Refresh(SecondsLeft, _videoLength, Engine.IsSuspended))
        {
            Close();
        }
    }

    private void EndShow(bool watched)
    {
        if (_shown is not { } ad)
        {
            return;
        }
        TakeDown();
        ad.FinishShow(earned: watched && Mode != SimulatedAdMode.NeverReward);
    }

    private void TakeDown()
    {
        Engine.Log.Debug($"Simulated ads: the {Showing} closed.");
        _shown = null;
        Showing = SimulatedAdKind.None;
        _overlay?.Hide();
        Engine.Resume();
    }

    private void RemoveLoad(ISimulatedAd ad)
    {
        for (var i = 0; i < _loads.Count; i++)
        {
            if (_loads[i].Ad == ad)
            {
                _loads.RemoveAt(i);
                return;
            }
        }
    }

    private static bool IsVideo(SimulatedAdKind kind) => kind is SimulatedAdKind.RewardedVideo or SimulatedAdKind.Video;
}
