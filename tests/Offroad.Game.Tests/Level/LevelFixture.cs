/*
 * Builds a small level from plain objects for tests that need managers, HUD, courses and a vehicle
 * together. Build is passed to TestScene.Start as the scene callback or called from inside one;
 * Vehicle makes the car and can be used alone under another parent. Courses, pages and the vehicle
 * are created hidden, so one that is active later was shown by the game or the test.
 */
using Offroad.Game.Level;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.Level;

/// <summary>A small flow-M level: HUD with its eight pages, two courses of three checkpoints, one vehicle and the chase camera.</summary>
internal static class LevelFixture
{
    public static void Build(Scene scene)
    {
        var camera = new GameObject("GameCamera") { Tag = VehicleController.GameCameraTag };
        camera.AddComponent<Camera>();
        var chase = camera.AddComponent<CameraSmoothFollow>();
        chase.rotationDamping = 3f;
        chase.heightDamping = 2f;

        var ground = new GameObject("Ground");
        // A box 2 units high centred at y = -1 puts the driving surface at y = 0.
        ground.AddComponent<BoxCollider>().Size = new Vector3(400f, 2f, 400f);
        ground.Transform.Position = new Vector3(0f, -1f, 0f);

        var cars = new GameObject("Cars").AddComponent<InGameCarHandler>();
        var vehicle = Vehicle(cars.Transform);
        cars.mg_inGameCarArray.Add(vehicle);

        var ui = new GameObject("InGameUI").AddComponent<InGameUiManager>();
        ui._camScript = chase;
        ui.Hud = new GameObject("Hud", ui.Transform);
        ui.healthBar = new GameObject("HealthBar", ui.Hud.Transform).AddComponent<Image>();
        var parkingContainer = new GameObject("ParkingBarContainer", ui.Hud.Transform);
        ui.parkingBar = new GameObject("ParkingBar", parkingContainer.Transform).AddComponent<Image>();
        ui.bluePrintTxt = new GameObject("BluePrints", ui.Hud.Transform).AddComponent<Text>();
        ui.ControlSelPage = new GameObject("ControlSelPage", ui.Transform);
        ui.ControlSelPage.SetActive(false);
        // This order is the order in allPages, from LevelComplete at index 0 to Coins at index 7,
        // so a change here shifts pages for code that uses an index. ControlSelPage has its own
        // field and stays out of the list.
        foreach (var name in (string[])["LevelComplete", "LevelFailed", "Continue", "Pause", "Help", "BluePrint", "BluePrintHelp", "Coins"])
        {
            var page = new GameObject(name, ui.Transform);
            page.SetActive(false);
            ui.allPages.Add(page);
        }

        var game = new GameObject("GameManager").AddComponent<GameManager>();
        game._camScript = chase;
        game.sideColliderWarningObj = new GameObject("SideWarning", ui.Transform);
        game.sideColliderWarningObj.SetActive(false);
        // Level1 lands at index 0 of allLevels and Level2 at index 1, so a stored level number is
        // one higher than its index.
        for (var level = 1; level <= 2; level++)
        {
            var course = new GameObject($"Level{level}");
            course.SetActive(false);
            var manager = course.AddComponent<LevelManager>();
            manager.levelScore = 250;
            manager.levelMinutes = 1;
            manager.levelSeconds = 0;
            for (var i = 0; i < 3; i++)
            {
                var checkPoint = new GameObject($"CheckPoint{i}", course.Transform);
                checkPoint.Transform.LocalPosition = new Vector3(0f, 0.5f, i * 50f);
                manager.checkPoints.Add(checkPoint);
            }
            game.allLevels.Add(course);
        }
    }

    public static GameObject Vehicle(Transform parent)
    {
        var vehicle = new GameObject("Vehicle", parent) { Tag = "Player" };
        vehicle.SetActive(false);
        vehicle.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 0.8f, 4f);
        vehicle.AddComponent<Rigidbody>().Mass = 1200f;
        // Wheels sit symmetrically about the body's origin, 1.8 apart across and 2.6 apart
        // lengthwise.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.9f, 1.3f), (0.9f, 1.3f), (-0.9f, -1.3f), (0.9f, -1.3f)])
        {
            var wheel = new GameObject("Wheel", vehicle.Transform);
            wheel.Transform.LocalPosition = new Vector3(x, 0f, z);
            wheel.AddComponent<WheelCollider>();
        }
        vehicle.AddComponent<VehiclePhysics>();
        var controller = vehicle.AddComponent<VehicleController>();
        // Preset i has distance 8 + i and height 3 + i, so preset 2 is (10, 5). No two presets are
        // alike, which lets a test tell from the camera values which one was applied.
        for (var i = 0; i < 7; i++)
        {
            controller._cameraVal.Add(new CameraValues(8f + i, 3f + i));
        }
        return vehicle;
    }
}
