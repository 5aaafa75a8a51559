using Offroad.Content.Menu;
using Offroad.Content.Ui;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Scenes;

/// <summary>
/// Flow M's menu scene: the turntable stage, the sound service, the menu controller and its pages (main page,
/// showroom, level strip, settings) with the privacy pop-up. Two forms differ only in their showroom.
/// </summary>
public static class MenuPageScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = Loading.MenuPageScene;

    /// <summary>The menu with <see cref="Game.Progression.VehicleSelection"/>: vehicles 0 to 11, vehicle 0 owned.</summary>
    public static void Build(Scene scene) => Build(CarShowroom.VehicleSelection);

    /// <summary>The menu with <see cref="Game.Progression.CarSelection"/>: vehicles 1 to 11, vehicle 1 owned.</summary>
    public static void BuildWithCarSelection(Scene scene) => Build(CarShowroom.CarSelection);

    private enum CarShowroom
    {
        VehicleSelection,
        CarSelection,
    }

    private static void Build(CarShowroom showroom)
    {
        var table = MenuStage.Build();
        // The sound service starts before the menu, whose first page switch clicks.
        Sounds();
        var canvas = Canvas.Create("MenuCanvas");
        var menu = new GameObject("MenuManager").AddComponent<MenuManager>();
        var ui = new MenuWidgets(new UiKit());

        menu.menucar = MenuStage.MainPageVehicle(table);
        var first = showroom == CarShowroom.CarSelection ? Game.Progression.CarSelection.FirstVehicle : 0;
        var (vehicles, list) = MenuStage.ShowroomVehicles(table, first);
        menu.allVsCars = vehicles;
        menu.AllMenus.Add(MainPage.Build(ui, canvas.Transform, menu));
        menu.AllMenus.Add(showroom == CarShowroom.CarSelection
            ? ShowroomPage.BuildCarSelection(ui, canvas.Transform, menu, list)
            : ShowroomPage.BuildVehicleSelection(ui, canvas.Transform, menu, list));
        menu.AllMenus.Add(LevelStripPage.Build(ui, canvas.Transform, menu));
        menu.AllMenus.Add(null);
        menu.AllMenus.Add(SettingsPage.Build(ui, canvas.Transform, menu));
        menu.privacyPolicyPopUp = MainPage.PrivacyPopUp(ui, canvas.Transform, menu);
    }

    private static void Sounds()
    {
        var sounds = new GameObject("SoundManager").AddComponent<SoundManager>();
        var music = new GameObject("MenuMusic", sounds.Transform).AddComponent<AudioSource>();
        music.Clip = ClipSynth.MusicLoop(0);
        music.Loop = true;
        music.Volume = 0.35f;
        sounds.bgMusic.Add(music);
        var click = new GameObject("Click", sounds.Transform).AddComponent<AudioSource>();
        click.Clip = ClipSynth.Click();
        sounds.bgSounds.Add(click);
        var pickup = new GameObject("Pickup", sounds.Transform).AddComponent<AudioSource>();
        pickup.Clip = ClipSynth.Chime();
        sounds.bgSounds.Add(pickup);
    }
}
