using System.Diagnostics.CodeAnalysis;
using System.Text;
using Offroad.Platform.Core;

namespace Offroad.Platform.Services;

/// <summary>
/// The one way the game opens links. It lets through only absolute http(s) URLs with a host and store ("market://") URLs
/// written in plain URL characters; anything else is logged as a warning and skipped, never thrown.
/// </summary>
public sealed class UrlOpener(IUrlLauncher launcher, Logger log)
{
    // Longest piece of a refused URL that goes into the log.
    private const int MaxLoggedLength = 200;

    // RFC 3986 characters, less the single quote: nothing else can appear in a URL we accept.
    private const string AllowedPunctuation = "-._~:/?#[]@!$&()*+,;=%";

    /// <summary>Hands <paramref name="url"/> to the launcher if it is allowed.</summary>
    /// <returns>True when the URL was handed on; false when it was refused.</returns>
    public bool Open(string? url)
    {
        if (!IsAllowed(url, out var refusal))
        {
            log.Warning($"Refused to open url {Printable(url)}: {refusal}.");
            return false;
        }

        launcher.Launch(url);
        return true;
    }

    private static bool IsAllowed([NotNullWhen(true)] string? url, out string refusal)
    {
        refusal = RefusalReason(url) ?? "";
        return refusal.Length == 0;
    }

    private static string? RefusalReason(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            return "it is empty";
        }

        if (!url.All(IsUrlCharacter))
        {
            return "it contains whitespace, quotes, control or other characters that no URL has";
        }

        // Each character is legal on its own, but together they read as a shell command.
        if (url.Contains("$(", StringComparison.Ordinal))
        {
            return "it contains a command substitution";
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return "it is not an absolute URL";
        }

        // Requiring "scheme://" also rules out forms such as "http:host" that Uri quietly repairs.
        return uri.Scheme switch
        {
            "http" or "https" when !HasAuthority(url, uri) => "it has no host",
            "http" or "https" when uri.UserInfo.Length > 0 => "it has a user name before the host, a common disguise",
            "http" or "https" => null,
            "market" when !HasAuthority(url, uri) => "it names no store page",
            "market" => null,
            _ => $"scheme '{uri.Scheme}' is not allowed",
        };
    }

    private static bool HasAuthority(string url, Uri uri) =>
        url.StartsWith(uri.Scheme + "://", StringComparison.OrdinalIgnoreCase) && uri.Host.Length > 0;

    private static bool IsUrlCharacter(char c) => char.IsAsciiLetterOrDigit(c) || AllowedPunctuation.Contains(c);

    // A refused URL may hold line breaks or escape codes; keep them from reshaping the log.
    private static string Printable(string? url)
    {
        if (url is null)
        {
            return "(null)";
        }

        var text = new StringBuilder("\"");
        foreach (var c in url.Length > MaxLoggedLength ? url[..MaxLoggedLength] : url)
        {
            text.Append(char.IsControl(c) ? $"\\u{(int)c:x4}" : c);
        }

        return text.Append(url.Length > MaxLoggedLength ? "\"..." : "\"").ToString();
    }
}
