using Offroad.Game.Level;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Scenes;

/// <summary>The level's HUD and its eight pages.</summary>
internal static class InGameHud
{
    private static readonly string[] PageNames = ["LevelComplete", "LevelFailed", "Continue", "Pause", "FirstLevelHelp", "BluePrint", "BluePrintHelp", "Coins"];

    public static InGameUiManager Build(GameManager game, CameraSmoothFollow chase)
    {
        var canvas = Canvas.Create("InGameCanvas");
        var ui = canvas.AddComponent<InGameUiManager>();
        ui._camScript = chase;
        var hud = RectTransform.Create("Hud", canvas.Transform).Fill();
        ui.Hud = hud.GameObject;
        ui.healthBar = RectTransform.Create("HealthBar", hud.Transform).AddComponent<Image>();
        var parking = RectTransform.Create("ParkingBarContainer", hud.Transform);
        ui.parkingBar = RectTransform.Create("ParkingBar", parking.Transform).AddComponent<Image>();
        ui.bluePrintTxt = RectTransform.Create("BluePrints", hud.Transform).AddComponent<Text>();
        ui.ControlSelPage = RectTransform.Create("ControlSelPage", canvas.Transform).GameObject;
        ui.ControlSelPage.SetActive(false);
        game.sideColliderWarningObj = RectTransform.Create("SideWarning", canvas.Transform).GameObject;
        game.sideColliderWarningObj.SetActive(false);
        foreach (var name in PageNames)
        {
            var page = RectTransform.Create(name, canvas.Transform).Fill().GameObject;
            page.SetActive(false);
            ui.allPages.Add(page);
        }
        return ui;
    }
}
