/*
 * Builds the reward pop-up as a tree of UI objects and returns its CoinsAddedPopUp component with
 * the panel, both text lines and the close button assigned. The component is added before the
 * buttons, since they bind to its methods. Both text lines start empty and are reached through
 * Desc and RewardDesc.
 */
using Offroad.Content.Ui;
using Offroad.Game.Services;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Services;

/// <summary>
/// The coins pop-up. Its watch-again button stays hidden: the hub's watch-again reward is 0 and nothing would pay it.
/// </summary>
internal static class CoinsPopUpLayout
{
    public static CoinsAddedPopUp Build(Transform parent, UiKit kit)
    {
        var (pageObject, panel) = PopUpFrame.Build(nameof(CoinsAddedPopUp), parent, kit, new Vector2(560f, 380f), "REWARD");
        var popUp = pageObject.AddComponent<CoinsAddedPopUp>();
        popUp.PopUp = panel.GameObject;

        var coin = kit.Panel("Coin", panel.Transform, new Vector2(0.5f), new Vector2(0f, 80f), new Vector2(84f, 84f), Palette.Accent);
        // The circle replaces the panel's own sprite, and Simple draws it whole across the rect;
        // the rect must stay square (84 by 84) for the coin to look round.
        coin.Sprite = kit.Circle;
        coin.Type = ImageType.Simple;
        kit.Label("Mark", coin.Transform, "$", 44f, TextAnchor.MiddleCenter, Palette.AccentDark, bold: true);

        popUp.Desc = PopUpFrame.Line(kit, panel, "Desc", new Vector2(0f, 10f), new Vector2(500f, 40f), "", 26f, Palette.Cream, bold: true);
        popUp.RewardDesc = PopUpFrame.Line(kit, panel, "RewardDesc", new Vector2(0f, -34f), new Vector2(500f, 36f), "", 22f, Palette.Accent);

        var close = kit.Button("CloseBtn", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(220f, 60f), "CLOSE", Palette.Teal, Palette.TealDark);
        close.OnClick.AddPersistentListener(popUp.Close);
        popUp.CloseBtn = close.GameObject;

        var watchAgain = kit.Button("WatchVideoBtn", panel.Transform, new Vector2(1f, 0f), new Vector2(-24f, 34f), new Vector2(200f, 60f), "WATCH AGAIN", Palette.Accent, Palette.AccentDark);
        watchAgain.OnClick.AddPersistentListener(popUp.WatchVideoClick);
        // The button is bound before it is switched off and, unlike the close button, is not
        // stored on the pop-up.
        watchAgain.GameObject.SetActive(false);
        return popUp;
    }
}
