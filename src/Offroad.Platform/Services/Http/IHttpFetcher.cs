namespace Offroad.Platform.Services.Http;

/// <summary>Starts GETs whose results reach the game at the main loop's hand-off.</summary>
public interface IHttpFetcher
{
    /// <summary>Starts a GET of a text document (at most <see cref="HttpLimits.MaxDocumentBytes"/>).</summary>
    HttpRequest GetText(string url);

    /// <summary>Starts a GET of a PNG picture (at most <see cref="HttpLimits.MaxPictureBytes"/>, decoded by <see cref="Rendering.PngDecoder"/>).</summary>
    HttpRequest GetPicture(string url);
}
