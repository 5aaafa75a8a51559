using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Ads.Testing;

/// <summary>
/// A scripted video-ad service for tests: readiness is whatever the test sets, shows are recorded, and the test ends
/// them with <see cref="FinishShow"/>, whose result reaches the game at the next frame's hand-off.
/// </summary>
public sealed class FakeVideoAdService(MainThreadQueue queue) : IVideoAdService
{
    private readonly HashSet<string> _ready = new(StringComparer.Ordinal);
    private readonly List<string> _shows = [];
    private readonly Queue<Action<ShowResult>?> _unfinished = new();

    /// <inheritdoc/>
    public bool IsSupported { get; set; } = true;

    /// <inheritdoc/>
    public bool IsInitialized { get; private set; }

    /// <summary>The game id of <see cref="Initialize"/>, or null before it.</summary>
    public string? GameId { get; private set; }

    /// <summary>The test-mode flag of <see cref="Initialize"/>.</summary>
    public bool TestMode { get; private set; }

    /// <summary>The placement of every show asked for, oldest first (<see cref="VideoAdPlacements.Default"/> for null).</summary>
    public IReadOnlyList<string> Shows => _shows;

    /// <summary>How many shows have not been finished by <see cref="FinishShow"/>.</summary>
    public int UnfinishedShowCount => _unfinished.Count;

    /// <inheritdoc/>
    public void Initialize(string gameId, bool testMode)
    {
        if (IsInitialized || !IsSupported)
        {
            return;
        }
        IsInitialized = true;
        GameId = gameId;
        TestMode = testMode;
    }

    /// <summary>Makes <paramref name="placementId"/> (null: the default placement) ready or not, at once.</summary>
    public void SetReady(string? placementId, bool ready)
    {
        if (ready)
        {
            _ready.Add(placementId ?? VideoAdPlacements.Default);
        }
        else
        {
            _ready.Remove(placementId ?? VideoAdPlacements.Default);
        }
    }

    /// <inheritdoc/>
    public bool IsReady(string? placementId = null) => _ready.Contains(placementId ?? VideoAdPlacements.Default);

    /// <inheritdoc/>
    public void Show(string? placementId, Action<ShowResult>? onResult)
    {
        _shows.Add(placementId ?? VideoAdPlacements.Default);
        _unfinished.Enqueue(onResult);
    }

    /// <summary>Ends the oldest unfinished show with <paramref name="result"/>; its callback runs at the next hand-off.</summary>
    /// <exception cref="InvalidOperationException">No show is unfinished.</exception>
    public void FinishShow(ShowResult result)
    {
        if (!_unfinished.TryDequeue(out var onResult))
        {
            throw new InvalidOperationException("No show is waiting for a result.");
        }
        queue.Post(() => onResult?.Invoke(result));
    }
}
