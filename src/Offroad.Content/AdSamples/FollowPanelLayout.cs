using Offroad.Content.Ui;
using Offroad.Game.Services;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.AdSamples;

/// <summary>
/// The follow panel of the ad samples' start-up: a strip at the top right with the four follow buttons on one spot (the
/// panel shows one at a time), each with its reward, and a close button. It is active, so it opens as it comes alive.
/// </summary>
internal static class FollowPanelLayout
{
    private static readonly Vector2 FollowButton = new(232f, 48f);

    public static SocialBtnsController Build(Transform servicesRoot, UiKit kit)
    {
        var strip = kit.Panel(nameof(SocialBtnsController), servicesRoot, new Vector2(1f, 1f), new Vector2(-32f, -84f), new Vector2(376f, 64f), Palette.Panel);
        var panel = strip.GameObject.AddComponent<SocialBtnsController>();
        (panel.FacebookBtn, panel.FBCoinsTxt) = Follow(kit, strip.Transform, "FacebookBtnClick", panel.FacebookBtnClick);
        (panel.YoutubeBtn, panel.YoutubeCoinsTxt) = Follow(kit, strip.Transform, "YoutubeBtnClick", panel.YoutubeBtnClick);
        (panel.TwitterBtn, panel.TwitterCoinsTxt) = Follow(kit, strip.Transform, "TwitterBtnClick", panel.TwitterBtnClick);
        (panel.InstagramBtn, panel.InstagramCoinsTxt) = Follow(kit, strip.Transform, "InstagramBtnClick", panel.InstagramBtnClick);
        var close = kit.Button("Close", strip.Transform, new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(64f, 48f), "Close", Palette.Coral, Palette.CoralDark);
        close.GetComponentInChildren<Text>()!.FontSize = 15f;
        close.OnClick.AddPersistentListener(panel.Close);
        return panel;
    }

    private static (GameObject Button, Text Coins) Follow(UiKit kit, Transform strip, string caption, Action onClick)
    {
        var button = kit.Button(caption, strip, new Vector2(0f, 0.5f), new Vector2(8f, 0f), FollowButton, caption, Palette.Teal, Palette.TealDark);
        button.GetComponentInChildren<Text>()!.FontSize = 17f;
        button.OnClick.AddPersistentListener(onClick);
        var coins = RectTransform.Create("Coins", button.Transform).Place(new Vector2(1f, 0.5f), new Vector2(60f, 0f), new Vector2(52f, 40f));
        var label = kit.Label("Text", coins.Transform, string.Empty, 22f, TextAnchor.MiddleCenter, Palette.Accent, bold: true);
        return (button.GameObject, label);
    }
}
