namespace Offroad.Game.UI.Menu;

/// <summary>The pages of flow M's menu, by their index in <see cref="MenuManager.AllMenus"/>; index 3 has no page.</summary>
public enum Menu
{
    MainMenu = 0,
    CarSelection = 1,
    LevelSelection = 2,
    Settings = 4,
}
