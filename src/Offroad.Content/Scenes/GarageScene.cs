using Offroad.Content.Garage;
using Offroad.Content.Menu;
using Offroad.Content.Ui;
using Offroad.Content.Vehicles;
using Offroad.Game.Progression;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Scenes;

/// <summary>
/// Flow F's garage "F_Upgrade": the thirty-six vehicles on a turning stage in a lit hall, bought with flow F's coins,
/// and the level row that plays the chosen level with the vehicle on show.
/// </summary>
public static class GarageScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = UpgradeManager.SceneName;

    public static void Build(Scene scene)
    {
        var garage = new GameObject("UpgradeManager").AddComponent<UpgradeManager>();
        var set = GarageSet.Build();
        (garage.cam2, garage.allcarsmainset, garage.mg_Stage, garage.mg_VehicleObj) = (set.Camera, set.Room, set.Stage, set.VehicleRoot);
        garage.mg_Vehicles.AddRange(set.Vehicles);
        garage.mi_VehicleCost.AddRange(GarageFleet.Prices);
        (garage.mt_StPoint, garage.mt_EndPoint, garage.mt_ShowcasePos) = (set.Start, set.End, set.Showcase);
        // The level's intro set that the garage switches off on its first frame.
        garage.cam1 = new GameObject("cam1");
        garage.allcarsset = new GameObject("allcarsset");
        garage.skip_btn = new GameObject("skip_btn");

        var canvas = Canvas.Create("GarageCanvas");
        var pages = new GaragePages(new MenuWidgets(new UiKit()), canvas.Transform, garage);
        pages.Carousel();
        pages.Actions();
        pages.LevelPage();
        pages.LevelRow();
    }
}
