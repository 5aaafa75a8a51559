/*
 * Builds the sample level's screen on a SampleBench: the level number and two grid buttons, driven
 * by an InGameSample component, then three pop-up pages with a component each. Each pop-up method
 * creates the page, adds its component, hands it the panel and widgets it works on, and wires the
 * buttons to that component's methods. Row lays out the button rows for the three of them.
 */
using Offroad.Game.Services.Samples;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Content.AdSamples;

/// <summary>"InGameSample": the level's number, its complete and fail buttons, and its three pop-ups (hidden until opened).</summary>
internal static class InGameSampleScene
{
    private static readonly Vector2 PopUpButton = new(232f, 56f);

    public static void Build(Scene scene)
    {
        // The level number starts 120 below the top and is 90 high, so it ends at 210; the grid
        // starts at 260 to stay clear of it, where the default of 150 would overlap.
        var bench = SampleBench.Create("IN-GAME SAMPLE", gridTop: 260f);
        var level = new GameObject(nameof(InGameSample), bench.Canvas).AddComponent<InGameSample>();
        level.LvlNo = bench.Text("LvlNo", new Vector2(40f, -120f), new Vector2(600f, 90f), string.Empty, 64f, Palette.Accent, bold: true);
        level.LCBtn = bench.Add("LCClick", level.LCClick, accent: true);
        level.LFBtn = bench.Add("LFClick", level.LFClick);

        // The pages come after the buttons, so that as later children of the canvas they draw over
        // them.
        LevelComplete(bench);
        LevelFailed(bench);
        CrashPage(bench);
    }

    private static void LevelComplete(SampleBench bench)
    {
        // 780 wide because this row has three buttons: 3 * 232 + 2 * 12 = 720. The 620 of the
        // other two pop-ups holds only two.
        var (page, panel) = bench.PopUp(nameof(LevelCompleteSample), new Vector2(780f, 380f), "LEVEL COMPLETE");
        var popUp = page.AddComponent<LevelCompleteSample>();
        popUp.PopUp = panel.GameObject;
        popUp.CoinsTxt = Services.PopUpFrame.Line(bench.Kit, panel, "CoinsTxt", new Vector2(0f, 64f), new Vector2(700f, 60f), string.Empty, 44f, Palette.Accent, bold: true);
        // The component gets the button's object rather than the Button, as with CloseBtn and
        // WatchToContinueBtn on the crash page.
        popUp.DoubleRewardBtn = bench.Button(panel.Transform, new Vector2(0.5f), new Vector2(0f, -14f), new Vector2(320f, 56f), "WatchVideoDoubleReward", popUp.WatchVideoDoubleReward, accent: true).GameObject;
        Row(bench, panel, -104f, ("Close", popUp.Close, false), ("RetryBtnClick", popUp.RetryBtnClick, false), ("NextBtnClick", popUp.NextBtnClick, true));
    }

    private static void LevelFailed(SampleBench bench)
    {
        var (page, panel) = bench.PopUp(nameof(LevelFailSample), new Vector2(620f, 280f), "LEVEL FAILED");
        var popUp = page.AddComponent<LevelFailSample>();
        popUp.PopUp = panel.GameObject;
        Row(bench, panel, -30f, ("Close", popUp.Close, false), ("RetryBtnClick", popUp.RetryBtnClick, true));
    }

    private static void CrashPage(SampleBench bench)
    {
        var (page, panel) = bench.PopUp(nameof(PreLFPage), new Vector2(620f, 280f), "CRASH");
        var popUp = page.AddComponent<PreLFPage>();
        popUp.PopUp = panel.GameObject;
        popUp.Desc = Services.PopUpFrame.Line(bench.Kit, panel, "Desc", new Vector2(0f, 20f), new Vector2(560f, 60f), string.Empty, 40f, Palette.Coral, bold: true);
        var buttons = Row(bench, panel, -70f, ("Close", popUp.Close, false), ("WatchVideoBtnClick", popUp.WatchVideoBtnClick, true));
        // Row returns the objects in argument order, so these indexes must follow the order of the
        // captions above.
        popUp.CloseBtn = buttons[0];
        popUp.WatchToContinueBtn = buttons[1];
    }

    // A row of buttons centred across the panel, at height y from its centre.
    private static GameObject[] Row(SampleBench bench, Image panel, float y, params (string Caption, Action OnClick, bool Accent)[] buttons)
    {
        var objects = new GameObject[buttons.Length];
        var width = buttons.Length * PopUpButton.X + (buttons.Length - 1) * 12f;
        for (var i = 0; i < buttons.Length; i++)
        {
            // Starts at the row's left edge and adds half a button to reach its centre. Two
            // buttons make a row of 476, with centres at -122 and 122; three make 720, with
            // centres at -244, 0 and 244.
            var x = -width / 2f + PopUpButton.X / 2f + i * (PopUpButton.X + 12f);
            var (caption, onClick, accent) = buttons[i];
            objects[i] = bench.Button(panel.Transform, new Vector2(0.5f), new Vector2(x, y), PopUpButton, caption, onClick, accent).GameObject;
        }
        return objects;
    }
}
