using Offroad.Game.Services;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// A small page toggle over a menu, its settings, a vehicle choice with its 3D set and a level choice, for a scene to
/// bind to its buttons. Pages the scene leaves empty are skipped.
/// </summary>
public sealed class Menupage : Component
{
    /// <summary>Store key the vehicle choice writes <see cref="CurIndex"/> under (int).</summary>
    public const string SelectedCarKey = "SelectedCar";

    public GameObject? menu;
    public GameObject? settings;

    /// <summary>The level choice.</summary>
    public GameObject? ls;

    /// <summary>The vehicle choice.</summary>
    public GameObject? bikeselection;

    public GameObject? menuset;
    public GameObject? bgcanvas;

    /// <summary>The 3D vehicle set behind the vehicle choice.</summary>
    public GameObject? bikeset3d;

    /// <summary>The vehicle the choice stores; never changed.</summary>
    public int CurIndex = 1;

    public void opensettings()
    {
        Log.Info("sett working");
        Show(settings);
    }

    public void settingsclose()
    {
        Log.Info("setting close");
        Show(menu);
        Hide(settings);
    }

    public void play()
    {
        Log.Info(" bike working");
        Show(bikeselection, bikeset3d);
        Hide(menu, menuset, bgcanvas);
    }

    public void bikeselectplay()
    {
        Log.Info("bike play");
        Show(ls);
        Hide(bikeselection, bikeset3d);
        Prefs.SetInt(SelectedCarKey, CurIndex);
    }

    public void backtomenu()
    {
        Log.Info("backtomenu");
        Show(menu, bgcanvas, menuset);
        Hide(bikeselection, bikeset3d);
    }

    public void backtobikeselection()
    {
        Show(bikeselection, bikeset3d);
        Hide(ls);
    }

    /// <summary>Opens the developer's store page.</summary>
    public void moregames() => HvGlobals.MoreGame();

    private static void Show(params ReadOnlySpan<GameObject?> pages) => Switch(pages, true);

    private static void Hide(params ReadOnlySpan<GameObject?> pages) => Switch(pages, false);

    private static void Switch(ReadOnlySpan<GameObject?> pages, bool on)
    {
        foreach (var page in pages)
        {
            page?.SetActive(on);
        }
    }
}
