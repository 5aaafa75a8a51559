namespace Offroad.Platform.Services.Http;

/// <summary>What a download may be.</summary>
public static class HttpLimits
{
    /// <summary>The most bytes of a text document.</summary>
    public const int MaxDocumentBytes = 256 * 1024;

    /// <summary>The most bytes of a picture.</summary>
    public const int MaxPictureBytes = 2 * 1024 * 1024;

    /// <summary>The most redirects one request follows.</summary>
    public const int MaxRedirects = 3;

    /// <summary>How long a whole request may take, redirects included.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Why <paramref name="url"/> may not be fetched, or null when it may: https to any host, plain http only to this
    /// machine (for local servers), and no user name or password in the address.
    /// </summary>
    public static string? Refusal(Uri url)
    {
        if (!url.IsAbsoluteUri)
        {
            return "not an absolute URL";
        }
        if (url.Scheme != Uri.UriSchemeHttps && !(url.Scheme == Uri.UriSchemeHttp && url.IsLoopback))
        {
            return $"scheme {url.Scheme} is not allowed (https only; http only to this machine)";
        }
        if (url.UserInfo.Length > 0)
        {
            return "credentials in the URL are not sent";
        }
        return null;
    }
}
