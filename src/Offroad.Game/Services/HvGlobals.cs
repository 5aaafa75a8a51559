using System.Globalization;
using Offroad.Platform.Core;
using Offroad.Platform.Services.Settings;
using Offroad.Platform.Storage;

namespace Offroad.Game.Services;

/// <summary>Store links of the running build, and a preference writer that never overwrites.</summary>
public static class HvGlobals
{
    /// <summary>The store page of a package id follows this.</summary>
    public const string RateUrlPrefix = "market://details?id=";

    /// <summary>The store page of a developer account follows this.</summary>
    public const string MoreGamesUrlPrefix = "market://developer?id=";

    /// <summary>The game's package id in the store: the settings' <see cref="StoreSettings.PackageId"/>.</summary>
    public static string BundleId => Store.PackageId;

    /// <summary>The publisher's account name in the store: the settings' <see cref="StoreSettings.DeveloperAccount"/>.</summary>
    public static string DeveloperName => Store.DeveloperAccount;

    private static StoreSettings Store => Engine.Current.GetSystem<SettingsSystem>().Settings.Store;

    /// <summary>Opens the game's own store page.</summary>
    public static void RateGame() => Application.OpenUrl(RateUrlPrefix + Uri.EscapeDataString(BundleId));

    /// <summary>The developer's store page with all its games.</summary>
    public static string MoreGamesUrl => MoreGamesUrlPrefix + Uri.EscapeDataString(DeveloperName);

    /// <summary>Opens the developer's store page with all its games.</summary>
    public static void MoreGame() => Application.OpenUrl(MoreGamesUrl);

    /// <summary>
    /// Writes <paramref name="value"/> under <paramref name="key"/> unless the store already holds the key: as an int
    /// (<paramref name="type"/> 0), a float (1), a string (2), or the int 0 (any other type). A number that does not
    /// parse (invariant culture) writes nothing.
    /// </summary>
    public static void InitLine(string key, string value, int type)
    {
        if (Prefs.HasKey(key))
        {
            return;
        }
        switch (type)
        {
            case 0 when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole):
                Prefs.SetInt(key, whole);
                break;
            case 1 when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var real):
                Prefs.SetFloat(key, real);
                break;
            case 0 or 1:
                Log.Warning($"InitLine: '{value}' under '{key}' is not a number; nothing written.");
                break;
            case 2:
                Prefs.SetString(key, value);
                break;
            default:
                Prefs.SetInt(key, 0);
                break;
        }
    }
}
