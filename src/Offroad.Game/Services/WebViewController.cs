using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the web-view facade until it is built: does nothing.</summary>
public sealed class WebViewController : Component
{
    /// <summary>The live web-view facade; none yet.</summary>
    public static WebViewController? instance;

    public void ShowToastMsg(string msg)
    {
    }
}
