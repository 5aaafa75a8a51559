namespace Offroad.Platform.Core;

/// <summary>The running game as an application: quitting, URLs, its data folder.</summary>
public static class Application
{
    /// <summary>Ends the game after this frame; the host flushes the preference store.</summary>
    public static void Quit() => Engine.Current.Quit();

    /// <summary>Opens an absolute http, https or market URL in the system's browser or store; anything else is logged and skipped.</summary>
    public static bool OpenUrl(string? url) => Engine.Current.Urls.Open(url);

    /// <summary>The folder that holds the preference store.</summary>
    public static string DataPath => Engine.Current.Options.DataDirectory;
}
