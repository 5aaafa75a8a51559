using Offroad.Platform.Core;

namespace Offroad.Platform.Services;

/// <summary>For headless runs: opens nothing, only logs "open url &lt;url&gt;" at Info.</summary>
public sealed class LoggingUrlLauncher(Logger log) : IUrlLauncher
{
    /// <inheritdoc/>
    public void Launch(string url) => log.Info($"open url {url}");
}
