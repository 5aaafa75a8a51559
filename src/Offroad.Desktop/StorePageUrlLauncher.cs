using Offroad.Platform.Core;
using Offroad.Platform.Services;
using Offroad.Platform.Services.Store;

namespace Offroad.Desktop;

/// <summary>
/// The window's URL launcher: a desktop has no store app, so store links open the engine's simulated store page;
/// every other (already checked) link goes to <paramref name="browser"/>.
/// </summary>
public sealed class StorePageUrlLauncher(IUrlLauncher browser) : IUrlLauncher
{
    /// <inheritdoc/>
    public void Launch(string url)
    {
        if (SimulatedStorePage.IsStoreLink(url))
        {
            Engine.Current.GetSystem<SimulatedStorePage>().Show(url);
        }
        else
        {
            browser.Launch(url);
        }
    }
}
