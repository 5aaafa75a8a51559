namespace Offroad.Platform.Services.Push.Testing;

/// <summary>A push client for tests: records every call.</summary>
public sealed class RecordingPushClient : IPushClient
{
    private readonly List<(int Log, int Visual)> _logLevels = [];

    /// <summary>The (log, visual) pairs of every <see cref="SetLogLevel"/>, oldest first.</summary>
    public IReadOnlyList<(int Log, int Visual)> LogLevels => _logLevels;

    /// <inheritdoc/>
    public void SetLogLevel(int logLevel, int visualLevel) => _logLevels.Add((logLevel, visualLevel));
}
