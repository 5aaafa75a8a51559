using Offroad.Content.Ui;
using Offroad.Game.Services;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.Services;

/// <summary>
/// The first launch's greeting. It promises nothing the game does not give: no coins come with it, and no course
/// count or finish kind, since both front ends share it.
/// </summary>
internal static class WelcomeGiftLayout
{
    public static WelcomeGiftPage Build(Transform parent, UiKit kit)
    {
        var (pageObject, panel) = PopUpFrame.Build(nameof(WelcomeGiftPage), parent, kit, new Vector2(640f, 400f), "WELCOME, DRIVER!");
        var page = pageObject.AddComponent<WelcomeGiftPage>();
        page.PopUp = panel.GameObject;

        var badge = kit.Panel("Badge", panel.Transform, new Vector2(0.5f), new Vector2(0f, 70f), new Vector2(96f, 96f), Palette.Accent);
        badge.Sprite = kit.Circle;
        badge.Type = ImageType.Simple;
        kit.Label("Star", badge.Transform, "★", 56f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);

        page.Desc = PopUpFrame.Line(kit, panel, "Desc", new Vector2(0f, -40f), new Vector2(560f, 90f),
            "Mud, rocks and ramps are waiting.\nFinish a course to open the next one.", 22f, Palette.Cream);

        var claim = kit.Button("ClaimBtn", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(260f, 64f), "LET'S DRIVE", Palette.Accent, Palette.AccentDark);
        claim.OnClick.AddPersistentListener(page.claimBtnClick);
        page.ClaimBtn = claim.GameObject;
        return page;
    }
}
