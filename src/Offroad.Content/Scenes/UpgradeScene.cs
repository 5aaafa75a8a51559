/*
 * Fills the garage scene with a camera on an ink background and one centred panel whose button
 * hands over to the menu. Build makes it all in one pass and keeps no state, creating each parent
 * before its children because a child is given its parent's transform. Name comes from
 * InGameUIHandler's constant, so the two cannot drift apart.
 */
using Offroad.Content.Ui;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Scenes;

/// <summary>Stand-in for flow F's garage "F_Upgrade": it says where the player is and leads back to the menu through the loading scene.</summary>
public static class UpgradeScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = InGameUIHandler.GarageScene;

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.Ink;
        var kit = new UiKit();
        var canvas = Canvas.Create("UpgradeCanvas");
        var panel = kit.Panel("Panel", canvas.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(560f, 300f), Palette.Panel);
        kit.Heading(panel.Transform, "GARAGE");
        var text = kit.Label("Text", panel.Transform, "THE GARAGE OPENS SOON", 34f, TextAnchor.MiddleCenter, Palette.Accent, bold: true);
        // Label takes no position, so the text is moved 20 units up afterwards, away from the
        // button at the panel's bottom edge.
        text.RectTransform.AnchoredPosition = new Vector2(0f, 20f);
        var back = kit.Button("Btn_Menu", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(260f, 72f), "MENU", Palette.Teal, Palette.TealDark);
        back.OnClick.AddPersistentListener(() => LoadingPage.HandOver(LoadingPage.MenuScene));
    }
}
