using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>A more-games button: opens the developer's page in the store through the hub.</summary>
public sealed class MoreGamesBtn : Component
{
    public void moreGames() => AdManager.instance?.ShowMoreGames();
}
