namespace Offroad.Platform.Services;

/// <summary>Hands a URL that <see cref="UrlOpener"/> has already checked to whatever shows it (browser, store app).</summary>
public interface IUrlLauncher
{
    /// <summary>Opens <paramref name="url"/>; reports its own failures instead of throwing.</summary>
    void Launch(string url);
}
