using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Push;

/// <summary>The running engine's push client. Default: <see cref="LoggingPushClient"/>; tests set a recording one.</summary>
public sealed class PushServices : EngineSystem
{
    private IPushClient? _client;

    /// <summary>The push client.</summary>
    public IPushClient Client
    {
        get => _client ??= new LoggingPushClient(Engine.Log);
        set => _client = value ?? throw new ArgumentNullException(nameof(value));
    }
}
