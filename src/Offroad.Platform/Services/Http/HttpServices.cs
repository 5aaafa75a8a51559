using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Http;

/// <summary>
/// The running engine's network: whether the game may use it, and the fetcher of its downloads. The desktop and the
/// headless host report no network; only tests turn it on, with a fake fetcher.
/// </summary>
public sealed class HttpServices : EngineSystem
{
    private IHttpFetcher? _fetcher;

    /// <summary>True when the game sees a network. Default: false.</summary>
    public bool IsNetworkAvailable { get; set; }

    /// <summary>The fetcher. Default: a <see cref="HttpFetcher"/> over this engine's main-loop queue.</summary>
    public IHttpFetcher Fetcher
    {
        get => _fetcher ??= new HttpFetcher(Engine.MainThread);
        set => _fetcher = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <inheritdoc/>
    protected internal override void Shutdown() => (_fetcher as IDisposable)?.Dispose();
}
