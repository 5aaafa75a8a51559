using System.Globalization;
using Offroad.Platform.Core;

namespace Offroad.Platform.Services.Push;

/// <summary>The desktop's push client: there is no push service on a desktop, so it only logs what it was told.</summary>
public sealed class LoggingPushClient(Logger log) : IPushClient
{
    /// <inheritdoc/>
    public void SetLogLevel(int logLevel, int visualLevel) =>
        log.Info(string.Create(CultureInfo.InvariantCulture, $"push: log level {logLevel}, visual level {visualLevel} (no push service on this platform)"));
}
