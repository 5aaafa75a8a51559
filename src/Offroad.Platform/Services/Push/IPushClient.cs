namespace Offroad.Platform.Services.Push;

/// <summary>The push-notification client, as far as the game uses it: it only sets the client's log levels.</summary>
public interface IPushClient
{
    /// <summary>Sets how much the client writes to its log (<paramref name="logLevel"/>) and shows on screen (<paramref name="visualLevel"/>), 0 (none) to 6 (verbose).</summary>
    void SetLogLevel(int logLevel, int visualLevel);
}
