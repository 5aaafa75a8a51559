using Offroad.Platform.Core;

namespace Offroad.Game.UI.Menu;

/// <summary>Picks the scene a loading scene goes on to, so a bad target lands on the menu instead of a loading screen forever.</summary>
internal static class HandOverTarget
{
    /// <summary><paramref name="wanted"/> when the build holds it, else <paramref name="menu"/> (logged); null when the build holds neither.</summary>
    public static string? Resolve(string wanted, string menu)
    {
        if (IsInBuild(wanted))
        {
            return wanted;
        }
        if (IsInBuild(menu))
        {
            Log.Warning($"Scene '{wanted}' is not in the build; loading the menu '{menu}' instead.");
            return menu;
        }
        Log.Error($"Neither scene '{wanted}' nor the menu '{menu}' is in the build; nothing to load.");
        return null;
    }

    private static bool IsInBuild(string name) => !string.IsNullOrEmpty(name) && Engine.Current.Scenes.BuildList.IndexOf(name) >= 0;
}
