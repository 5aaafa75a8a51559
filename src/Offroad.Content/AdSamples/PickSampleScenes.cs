/*
 * Builds the two picking screens of the sample chain. Each makes a bench, has Page add the page
 * component with its coin text and navigation counter, then fills the grid with one button per
 * choice, followed by back and video buttons.
 */
using Offroad.Game.Services;
using Offroad.Game.Services.Samples;
using Offroad.Platform.Core;

namespace Offroad.Content.AdSamples;

/// <summary>"LevelSelectionSample" and "UpgradeSample": pick a level, then a vehicle, on the way to the sample level.</summary>
internal static class PickSampleScenes
{
    /// <summary>
    /// Equal to the bench's five columns, so the levels fill the first row and BackClick starts the
    /// second.
    /// </summary>
    public const int Levels = 5;
    public const int Vehicles = 3;

    public static void LevelSelection(Scene scene)
    {
        var bench = SampleBench.Create("LEVEL SELECTION SAMPLE");
        var page = Page<LevelSelectionSample>(bench, "LevelsPageNavigationCount", AdManager.PageType.LvlSelection);
        for (var level = 1; level <= Levels; level++)
        {
            // A for loop shares one variable among its lambdas; without this copy, every button
            // would pass 6.
            var chosen = level;
            bench.Add($"LevelClick({chosen})", () => page.LevelClick(chosen), accent: true);
        }
        bench.Add("BackClick", page.BackClick);
        bench.Add("WatchVideo", page.WatchVideo);
    }

    public static void Upgrade(Scene scene)
    {
        var bench = SampleBench.Create("UPGRADE SAMPLE");
        var page = Page<UpgradeSample>(bench, "UpgradePageNavigationCount", AdManager.PageType.Upgrade);
        // Cars count from 0 (0 to 2), unlike levels, which count from 1.
        for (var car = 0; car < Vehicles; car++)
        {
            var chosen = car;
            bench.Add($"CarClick({chosen})", () => page.CarClick(chosen), accent: true);
        }
        bench.Add("BackClick", page.BackClick);
        bench.Add("WatchVideo", page.WatchVideo);
    }

    /// <summary>
    /// The SampleCoinPage constraint is what lets both pages receive their CoinsTxt here.
    /// </summary>
    private static T Page<T>(SampleBench bench, string counterName, AdManager.PageType counterPage) where T : SampleCoinPage, new()
    {
        var page = new GameObject(typeof(T).Name, bench.Canvas).AddComponent<T>();
        page.CoinsTxt = bench.Text("CoinsTxt", new Vector2(980f, -28f), new Vector2(260f, 48f), string.Empty, 30f, Palette.Accent, bold: true);
        var counter = bench.Text(counterName, new Vector2(40f, -92f), new Vector2(400f, 36f), counterName + "=…", 22f, Palette.Muted);
        counter.GameObject.AddComponent<Session_N_PageNav_CountDisplay>().pageType = counterPage;
        return page;
    }
}
