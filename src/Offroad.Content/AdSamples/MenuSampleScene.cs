/*
 * Builds the sample menu on a SampleBench: coin text, two navigation counters, a five-column grid
 * of buttons and a video-ad panel along the bottom. Grid buttons are wired in three ways: to a
 * MenuSample method, to AdManager through a lambda, or by a handler component added to the button
 * itself. Grid places follow the order of the Add calls, so moving a call moves its button.
 */
using Offroad.Game.Services;
using Offroad.Game.Services.Samples;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.AdSamples;

/// <summary>"MenuSample": the sample chain's menu with a button for every service of the ad framework.</summary>
internal static class MenuSampleScene
{
    public static void Build(Scene scene)
    {
        // The counters end at 92 + 36 = 128 below the top, and the grid starts at 170. Its 25
        // buttons fill five rows, ending at 170 + 4 * 68 + 56 = 498; one more would open a sixth
        // row.
        var bench = SampleBench.Create("MENU SAMPLE", gridTop: 170f);
        var menu = new GameObject(nameof(MenuSample), bench.Canvas).AddComponent<MenuSample>();
        menu.CoinsTxt = bench.Text("CoinsTxt", new Vector2(980f, -28f), new Vector2(260f, 48f), string.Empty, 30f, Palette.Accent, bold: true);
        Counter(bench, "SessionCount", new Vector2(40f, -92f), counter => counter.isSessionNavteCount = true);
        Counter(bench, "MenuPageNavigationCount", new Vector2(400f, -92f), counter => counter.pageType = AdManager.PageType.Menu);

        bench.Add("PlayClick", menu.PlayClick, accent: true);
        bench.Add("WatchVideo", menu.WatchVideo);
        bench.Add("ShowRewardVideoAd", menu.ShowRewardVideoAd);
        bench.Add("ShowAd", menu.ShowAd);
        bench.Add("LBClick", menu.LBClick);
        bench.Add("ACHClick", menu.ACHClick);
        bench.Add("MoreGamesClick", menu.MoreGamesClick);
        bench.Add("SubmitScore", menu.SubmitScore);
        bench.Add("LoadMediationAd", menu.LoadMediationAd);
        bench.Add("ShowMediationAd", menu.ShowMediationAd);
        bench.Add("ShowMediationVideoAd", menu.ShowMediationVideoAd);
        bench.Add("ValidateMediation", menu.ValidateMediation);
        bench.Add("FBLoginClick", menu.FBLoginClick);
        bench.Add("FBShareClick", menu.FBShareClick);

        // A null click leaves the wiring to the added component; passing an action as well would
        // give the button two listeners.
        bench.Add("RateClicked", null).GameObject.AddComponent<RateBtnHandler>();
        // The instance is read at each click, not while the scene is built, so the button does
        // nothing while there is no AdManager.
        bench.Add("ShowSharePopUp", () => AdManager.instance?.ShowSharePopUp());
        bench.Add("ShowSocialBtns", () => AdManager.instance?.ShowSocialBtns());
        bench.Add("FBLike", null).GameObject.AddComponent<FBLikeHandler>();
        bench.Add("FacebookShare", null).GameObject.AddComponent<FBShareHandler>();
        bench.Add("TwitterFollow", null).GameObject.AddComponent<TwitterFollowHandler>();
        bench.Add("InstagramFollow", null).GameObject.AddComponent<InstagramFollowHandler>();
        bench.Add("YoutubeSubscribe", null).GameObject.AddComponent<YoutubeSubscribeHandler>();
        bench.Add("ShowAchievements", null).GameObject.AddComponent<ShowAchHandler>();
        bench.Add("ShowLeaderBoards", null).GameObject.AddComponent<ShowLBHandler>();
        // Wired in two steps because the component can only be added once the button exists, and
        // its method is then attached here.
        var subscribe = bench.Add("SubscribeClick", null);
        subscribe.OnClick.AddPersistentListener(subscribe.GameObject.AddComponent<subscribeButton>().SubscribeClick);

        VideoAdPanel(bench);
    }

    /// <summary>
    /// Takes a callback because the two counters set different fields of the same component: one a
    /// session flag, the other a page type.
    /// </summary>
    private static void Counter(SampleBench bench, string name, Vector2 topLeft, Action<Session_N_PageNav_CountDisplay> configure)
    {
        var label = bench.Text(name, topLeft, new Vector2(340f, 36f), name + "=…", 22f, Palette.Muted);
        configure(label.GameObject.AddComponent<Session_N_PageNav_CountDisplay>());
    }

    // The video-ad service's test panel, along the bottom of the screen.
    private static void VideoAdPanel(SampleBench bench)
    {
        var panel = bench.Kit.Panel(nameof(engAds_sample), bench.Canvas, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(1200f, 96f), Palette.Panel);
        var sample = panel.GameObject.AddComponent<engAds_sample>();
        // Looked up once, while the scene is built. If no AdmobScript is alive by then, the field
        // stays null and is not filled in later from here.
        sample.m_HvEngAds = AdmobScript.Instance?.GetComponent<HvEngAds>();
        bench.Text("Caption", new Vector2(24f, -28f), new Vector2(240f, 40f), "Video-ad service", 22f, Palette.Muted, bold: true, parent: panel.Transform);
        // Positions run from the panel's left edge: 270 to 502, a gap of 12, then 514 to 746, with
        // the result text from 780 to 1180 inside the 1200 width. The texts hang from the top, and
        // 28 + 40 / 2 = 48 centres them on the 96 height.
        bench.Button(panel.Transform, new Vector2(0f, 0.5f), new Vector2(270f, 0f), new Vector2(232f, 56f), "OnVideo", sample.OnVideo);
        bench.Button(panel.Transform, new Vector2(0f, 0.5f), new Vector2(514f, 0f), new Vector2(232f, 56f), "OnRewardVideo", sample.OnRewardVideo);
        sample.m_Text = bench.Text("m_Text", new Vector2(780f, -28f), new Vector2(400f, 40f), "—", 24f, Palette.Cream, bold: true, parent: panel.Transform);
    }
}
