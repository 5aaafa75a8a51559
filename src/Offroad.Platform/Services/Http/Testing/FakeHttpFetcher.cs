using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.Services.Http.Testing;

/// <summary>
/// A fetcher for tests that serves what the test put in it: texts, picture bytes (decoded as a real download is) or
/// transfer errors. Every request is recorded and ends at the next frame's hand-off.
/// </summary>
public sealed class FakeHttpFetcher(MainThreadQueue queue) : IHttpFetcher
{
    private readonly Dictionary<string, byte[]> _bodies = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _errors = new(StringComparer.Ordinal);
    private readonly List<string> _requests = [];

    /// <summary>Every URL asked for, oldest first.</summary>
    public IReadOnlyList<string> Requests => _requests;

    /// <summary>Serves <paramref name="body"/> at <paramref name="url"/>.</summary>
    public void Serve(string url, byte[] body) => _bodies[url] = body;

    /// <summary>Serves the UTF-8 text <paramref name="text"/> at <paramref name="url"/>.</summary>
    public void Serve(string url, string text) => Serve(url, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Requests of <paramref name="url"/> fail with <paramref name="error"/>.</summary>
    public void Fail(string url, string error) => _errors[url] = error;

    /// <inheritdoc/>
    public HttpRequest GetText(string url) => Start(url, body => new HttpResult(System.Text.Encoding.UTF8.GetString(body), null, string.Empty));

    /// <inheritdoc/>
    public HttpRequest GetPicture(string url) => Start(url, body => PngDecoder.TryDecode(body, out var texture, out var error)
        ? new HttpResult(null, texture, string.Empty)
        : HttpResult.Failed(error));

    private HttpRequest Start(string url, Func<byte[], HttpResult> read)
    {
        _requests.Add(url);
        var request = new HttpRequest(url);
        var result = _errors.TryGetValue(url, out var error) ? HttpResult.Failed(error)
            : _bodies.TryGetValue(url, out var body) ? read(body)
            : HttpResult.Failed("HTTP 404 Not Found");
        queue.Post(() => request.Finish(result));
        return request;
    }
}
