using Offroad.Game.Level;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;

namespace Offroad.Game;

/// <summary>The one table of order between the game's component types; lower values run first in every callback.</summary>
public static class ExecutionOrderTable
{
    /// <summary>Fills <paramref name="order"/>.</summary>
    public static void Configure(ExecutionOrder order) => order
        // The vehicle holder is live before either level interface selects a vehicle through it, and the on-screen
        // controls apply the stored scheme before flow F's level interface sets it again.
        .Set<InGameCarHandler>(-50)
        .Set<MobileControlsPanel>(-45)
        .Set<InGameUIHandler>(-40)
        // The HUD shows the chosen vehicle before the level manager looks it up.
        .Set<InGameUiManager>(-20)
        .Set<GameManager>(-10)
        // The scene's sound service is published before the menu's first page switch plays a click.
        .Set<SoundManager>(-30);
}
