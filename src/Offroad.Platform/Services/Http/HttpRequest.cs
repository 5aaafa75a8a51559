using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.Services.Http;

/// <summary>
/// One GET of a text or a picture that a routine waits on. It finishes at the main loop's hand-off of a frame, either
/// with its body or with a non-empty <see cref="Error"/>; it never throws into game code.
/// </summary>
public sealed class HttpRequest : IPendingOperation
{
    internal HttpRequest(string url) => Url = url;

    /// <summary>The address asked for.</summary>
    public string Url { get; }

    /// <inheritdoc/>
    public bool IsDone { get; private set; }

    /// <summary>Why the transfer failed; empty while it runs and when it succeeded.</summary>
    public string Error { get; private set; } = string.Empty;

    /// <summary>The downloaded text of a text request that succeeded.</summary>
    public string? Text { get; private set; }

    /// <summary>The decoded picture of a picture request that succeeded.</summary>
    public Texture? Picture { get; private set; }

    // The transfer behind the request, for tests that wait for it off the frame loop.
    internal Task Transfer { get; set; } = Task.CompletedTask;

    internal void Finish(HttpResult result)
    {
        Text = result.Text;
        Picture = result.Picture;
        Error = result.Error;
        IsDone = true;
    }
}

/// <summary>How a transfer ended: a body, or a non-empty error.</summary>
internal readonly record struct HttpResult(string? Text, Texture? Picture, string Error)
{
    public static HttpResult Failed(string error) => new(null, null, error.Length > 0 ? error : "transfer failed");
}
