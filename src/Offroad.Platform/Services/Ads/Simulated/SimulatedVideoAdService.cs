using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Ads.Simulated;

/// <summary>
/// The simulated video-ad service with the placements of <see cref="VideoAdPlacements"/>. Initialising starts their
/// loads; a placement reloads on its own after each show and after each failed load. A video watched to its end is
/// <see cref="ShowResult.Finished"/> (<see cref="ShowResult.Skipped"/> in <see cref="SimulatedAdMode.NeverReward"/>),
/// one skipped is <see cref="ShowResult.Skipped"/>; a show that cannot start is <see cref="ShowResult.Failed"/>.
/// </summary>
internal sealed class SimulatedVideoAdService : IVideoAdService
{
    private readonly SimulatedAdProvider _provider;
    private readonly Placement[] _placements;

    public SimulatedVideoAdService(SimulatedAdProvider provider)
    {
        _provider = provider;
        _placements = [new Placement(provider, VideoAdPlacements.Default), new Placement(provider, VideoAdPlacements.Rewarded)];
    }

    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode)
    {
        if (IsInitialized)
        {
            return;
        }
        IsInitialized = true;
        foreach (var placement in _placements)
        {
            _provider.BeginLoad(placement);
        }
    }

    public bool IsReady(string? placementId = null) => Find(placementId)?.IsReady ?? false;

    public void Show(string? placementId, Action<ShowResult>? onResult)
    {
        if (Find(placementId) is not { IsReady: true } placement || !placement.TryShow(onResult))
        {
            _provider.Engine.MainThread.Post(() => onResult?.Invoke(ShowResult.Failed));
        }
    }

    private Placement? Find(string? placementId)
    {
        placementId ??= VideoAdPlacements.Default;
        foreach (var placement in _placements)
        {
            if (placement.Id == placementId)
            {
                return placement;
            }
        }
        return null;
    }

    private sealed class Placement(SimulatedAdProvider provider, string id) : ISimulatedAd
    {
        private Action<ShowResult>? _onResult;

        public string Id => id;

        public bool IsReady { get; private set; }

        public bool TryShow(Action<ShowResult>? onResult)
        {
            if (!provider.TryShow(this, SimulatedAdKind.Video))
            {
                return false;
            }
            IsReady = false;
            _onResult = onResult;
            return true;
        }

        public void FinishLoad(bool failed)
        {
            IsReady = !failed;
            if (failed)
            {
                provider.BeginLoad(this);
            }
        }

        public void FinishShow(bool earned)
        {
            var onResult = _onResult;
            _onResult = null;
            var result = earned ? ShowResult.Finished : ShowResult.Skipped;
            provider.Engine.MainThread.Post(() => onResult?.Invoke(result));
            provider.BeginLoad(this);
        }
    }
}
