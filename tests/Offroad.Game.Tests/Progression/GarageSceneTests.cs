/*
 * Runs the garage scene of the FlowFBuild game and checks that what the scene holds is what the
 * UpgradeManager needs. StartGarage builds the harness, lets a test seed preferences, starts the
 * scene and runs one frame; the tests then press buttons by name and advance time. The manager is
 * read through its static _instance, so nothing of the garage can be read before StartGarage has
 * run. Disposing the harness ends each test's game.
 */
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Progression;

public class GarageSceneTests
{
    private static GameHarness StartGarage(Action<GameHarness>? seed = null)
    {
        // The seed runs between construction and Start, so the preferences it writes are already
        // there when the scene's scripts first read them.
        var harness = new GameHarness(OffroadGame.Create(), OffroadGame.FlowFBuild);
        seed?.Invoke(harness);
        return harness.Start(GarageScene.Name).Step();
    }

    private static UpgradeManager Garage => UpgradeManager._instance!;

    [Fact]
    public void TheGarage_HoldsTheFleetHiddenOnTheTurningStage_AndSwitchesToItsOwnSetOnTheFirstFrame()
    {
        using var game = StartGarage();

        Assert.Equal(36, Garage.mg_Vehicles.Count);
        Assert.Equal(36, Garage.mi_VehicleCost.Count);
        Assert.Equal(Vector3.Zero, Garage.mg_Stage!.Transform.Position);
        Assert.True(Garage.mg_VehicleObj!.Transform.IsChildOf(Garage.mg_Stage.Transform));
        Assert.NotNull(Garage.mg_Stage.GetComponent<RotateObject>());
        // Vehicle 0 is skipped because it is the one that opens when no selection is stored, so it
        // need not be hidden.
        Assert.All(Garage.mg_Vehicles.Skip(1), v => Assert.False(v.ActiveSelf));
        Assert.Equal(0f, Garage.mt_ShowcasePos!.Position.X, 0.001f);
        Assert.Equal(0f, Garage.mt_ShowcasePos.Position.Z, 0.001f);
        Assert.True(Garage.mt_StPoint!.Position.X < 0f && Garage.mt_EndPoint!.Position.X > 0f);
        // A null from Find covers both an absent and an inactive object, so these checks say only
        // that none of the three is on show.
        foreach (var name in (ReadOnlySpan<string>)["cam1", "allcarsset", "skip_btn"])
        {
            Assert.Null(GameObject.Find(name));
        }
        Assert.NotNull(GameObject.Find("cam2"));
        Assert.NotNull(GameObject.Find("allcarsmainset"));
        Assert.Null(GameObject.Find("mg_Scroll"));

        // A vehicle left at a point stands there again at the next step: every move starts with the stage as it was built.
        game.StepSeconds(1.2f);
        Assert.Equal(0f, Garage.mg_Vehicles[0].Transform.Position.X, 0.01f);
        // Each active vehicle adds one "1", so the text "1" means exactly one vehicle stands; two
        // would give "11".
        Assert.Equal("1", string.Concat(Garage.mg_Vehicles.Select(v => v.ActiveSelf ? "1" : string.Empty)));
    }

    [Fact]
    public void ThePagesAndTheirElements_AreAnimated_ButNoElementIsEverHidden()
    {
        using var game = StartGarage();

        foreach (var page in new[] { Garage.mg_Upgrade!, Garage.mg_Btns!, Garage.mg_Levelselect! })
        {
            Assert.NotEmpty(page.GetComponent<PageAnimHandler>()!.Tween_Objs);
        }
        var hidden = new[] { Garage.mg_BtnNext!, Garage.mg_BtnPlay!, Garage.mg_BtnBuy!, Garage.mg_BtnFB!, Garage.mg_Scroll! };
        var elements = new List<TweenHandler>();
        var roots = new List<GameObject>();
        game.Engine.Scenes.ActiveScene.GetRootGameObjects(roots);
        foreach (var root in roots)
        {
            // Inactive objects are searched too, so elements of a page that is not open are not
            // missed.
            root.GetComponentsInChildren(elements, includeInactive: true);
        }
        Assert.DoesNotContain(elements, e => hidden.Any(h => e.Transform == h.Transform || e.Transform.IsChildOf(h.Transform)));
        // Order sorts by the enum's values, so the expected list follows the declared values and
        // not the order in which elements are found.
        Assert.Equal(
            [TweenHandler.e_EffectType.Slide, TweenHandler.e_EffectType.Scale, TweenHandler.e_EffectType.AlphaFade, TweenHandler.e_EffectType.ImageFill],
            elements.Select(e => e.m_EffectType).Distinct().Order());
        Assert.Contains(elements, e => e.mb_NeedRotation);
        Assert.Contains(elements, e => e.mb_isBG && e.mb_WithAlphaFade);
    }

    [Fact]
    public void TheLevelRow_HoldsFifteenLevelsWithLocks_EachPlayingItsLevel()
    {
        // All fifteen levels are unlocked before the start, so that the press on Level 13 below is
        // not stopped by a lock.
        using var game = StartGarage(h => h.Prefs.SetInt(StaticVariables.str_UnlockedLevels, 15));
        game.StepSeconds(1.2f).PressButton("Btn_Play").StepSeconds(0.5f);
        var grid = game.FindComponent<LevelSelectionHandler>();

        Assert.Equal(15, grid.mg_Levels.Count);
        Assert.Equal(15, grid.mg_LevelLock.Count);
        Assert.All(grid.mg_LevelLock, l => Assert.Equal("Lock", l.Name));
        game.PressButton("Level 13").Step();

        Assert.Equal(13, StaticVariables.iCurrentLevel);
        Assert.Equal(LevelSelectionHandler.LevelSceneName, StaticVariables.str_SceneToLoad);
        Assert.Equal(LoadingPage.SceneName, SceneManager.GetActiveScene().Name);
    }

    [Theory]
    [InlineData("Btn_NextUpgrade", 1)]
    [InlineData("Btn_UpBack", 0)]
    public void TheButtons_ReportTheirNames(string button, int shown)
    {
        using var game = StartGarage();
        game.StepSeconds(1.2f);
        // The local keeps the manager readable after the Btn_UpBack case has left the garage for
        // the loading scene.
        var garage = Garage;

        game.PressButton(button).StepSeconds(1.2f);

        Assert.Equal(shown, garage.mi_VehicleID);
        Assert.Equal(button == "Btn_UpBack" ? LoadingPage.SceneName : GarageScene.Name, SceneManager.GetActiveScene().Name);
    }
}
