/*
 * Turns a URL into a request the game can poll: the public calls return an unfinished HttpRequest
 * at once, a pool task does the transfer, and the outcome is posted to the main-loop queue, where
 * Finish fills the request in. FetchAsync sets the deadline, picks the size limit, decodes the
 * body and turns exceptions into error results. Below it, DownloadAsync checks and follows each
 * address and ReadCappedAsync bounds the body. One HttpClient serves every request until Dispose.
 */
using System.Net;
using System.Text;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.Services.Http;

/// <summary>
/// GETs over the network within <see cref="HttpLimits"/>: allowed schemes only, at most three redirects under the same
/// rule, a timeout for the whole request, bodies read through a size cap, no cookies, no credentials and no proxy.
/// Every failure ends the request with an error text; results are handed to the main loop through its queue.
/// </summary>
public sealed class HttpFetcher : IHttpFetcher, IDisposable
{
    private readonly MainThreadQueue _queue;
    private readonly TimeSpan _timeout;
    private readonly HttpClient _client;

    /// <summary>A fetcher whose results go through <paramref name="queue"/>; <paramref name="timeout"/> defaults to <see cref="HttpLimits.Timeout"/>.</summary>
    public HttpFetcher(MainThreadQueue queue, TimeSpan? timeout = null)
    {
        _queue = queue;
        _timeout = timeout ?? HttpLimits.Timeout;
        // Automatic redirects are off so that DownloadAsync sees each one and can check its target
        // before anything is sent there. With decompression off, the size cap counts bytes as they
        // arrive.
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            Credentials = null,
            PreAuthenticate = false,
            UseProxy = false,
            AutomaticDecompression = DecompressionMethods.None,
            ConnectTimeout = _timeout,
        };
        // The client's own timeout would stop counting once the headers are in, so FetchAsync's
        // deadline takes its place and covers the body too.
        _client = new HttpClient(handler) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }

    /// <inheritdoc/>
    public HttpRequest GetText(string url) => Start(url, picture: false);

    /// <inheritdoc/>
    public HttpRequest GetPicture(string url) => Start(url, picture: true);

    /// <summary>Stops using the network; transfers still running end with an error.</summary>
    public void Dispose() => _client.Dispose();

    private HttpRequest Start(string url, bool picture)
    {
        var request = new HttpRequest(url);
        // Picture decoding also runs in this task, off the caller's thread; only Finish waits for
        // the queue, so the request's fields change there and not mid-frame.
        request.Transfer = Task.Run(async () =>
        {
            var result = await FetchAsync(url, picture).ConfigureAwait(false);
            _queue.Post(() => request.Finish(result));
        });
        return request;
    }

    internal async Task<HttpResult> FetchAsync(string url, bool picture)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            return HttpResult.Failed("not an absolute URL");
        }
        using var deadline = new CancellationTokenSource(_timeout);
        try
        {
            var body = await DownloadAsync(address, picture ? HttpLimits.MaxPictureBytes : HttpLimits.MaxDocumentBytes, deadline.Token)
                .ConfigureAwait(false);
            if (body.Error is { } error)
            {
                return HttpResult.Failed(error);
            }
            if (!picture)
            {
                return new HttpResult(DecodeText(body.Bytes!), null, string.Empty);
            }
            return PngDecoder.TryDecode(body.Bytes!, out var texture, out var pictureError)
                ? new HttpResult(null, texture, string.Empty)
                : HttpResult.Failed(pictureError);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            // Only the deadline's own cancellation gets this text; one from elsewhere falls to the
            // next handler and reports its own message.
            return HttpResult.Failed($"timed out after {_timeout.TotalSeconds:0.###} s");
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return HttpResult.Failed(failure.Message);
        }
    }

    private async Task<(byte[]? Bytes, string? Error)> DownloadAsync(Uri address, int limit, CancellationToken cancel)
    {
        // Counts redirects already followed: with a maximum of 3, up to four requests go out, and
        // a redirect answer to the fourth fails. The address check sits inside the loop so that a
        // redirect target obeys the same rule as the first address.
        for (var redirects = 0; ; redirects++)
        {
            if (HttpLimits.Refusal(address) is { } refusal)
            {
                return (null, refusal);
            }
            using var message = new HttpRequestMessage(HttpMethod.Get, address);
            // Returns once the headers are read, so the size checks below act before the body is
            // buffered.
            using var response = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            if (IsRedirect(response.StatusCode))
            {
                if (redirects == HttpLimits.MaxRedirects)
                {
                    return (null, $"more than {HttpLimits.MaxRedirects} redirects");
                }
                if (response.Headers.Location is not { } location)
                {
                    return (null, $"redirect {(int)response.StatusCode} without a location");
                }
                // Location may be relative, so it is resolved against the current address: "/b"
                // keeps the scheme and host.
                address = new Uri(address, location);
                continue;
            }
            if (!response.IsSuccessStatusCode)
            {
                return (null, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}".TrimEnd());
            }
            // An unannounced length is null and compares false here, which leaves the limit to the
            // capped read.
            if (response.Content.Headers.ContentLength > limit)
            {
                return (null, TooLarge(limit));
            }
            var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            await using (stream.ConfigureAwait(false))
            {
                return await ReadCappedAsync(stream, limit, cancel).ConfigureAwait(false);
            }
        }
    }

    // Reads at most limit bytes, whatever the server announced; one byte more fails the request.
    private static async Task<(byte[]? Bytes, string? Error)> ReadCappedAsync(Stream stream, int limit, CancellationToken cancel)
    {
        var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (true)
        {
            // Asks for up to one byte past the limit, so a body of exactly the limit ends with a
            // zero read and succeeds, while a longer one is noticed instead of being cut short.
            // With a limit of 262144 and 262000 bytes held, it asks for 145.
            var read = await stream.ReadAsync(buffer.AsMemory(0, (int)Math.Min(buffer.Length, limit + 1L - body.Length)), cancel)
                .ConfigureAwait(false);
            if (read == 0)
            {
                return (body.ToArray(), null);
            }
            body.Write(buffer, 0, read);
            if (body.Length > limit)
            {
                return (null, TooLarge(limit));
            }
        }
    }

    private static string TooLarge(int limit) => $"body larger than {limit / 1024} KiB";

    /// <summary>
    /// Other 3xx codes, such as 304, count as failures in DownloadAsync.
    /// </summary>
    private static bool IsRedirect(HttpStatusCode status) =>
        status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    /// <summary>
    /// A byte order mark overrides UTF-8 and is left out of the text; invalid bytes become
    /// replacement characters instead of throwing.
    /// </summary>
    private static string DecodeText(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
