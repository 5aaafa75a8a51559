/*
 * Plays one continuous session of the real game: welcome gift, menu, level strip, car page,
 * loading, level one, then back to the strip. A single GameHarness carries it all the way, so each
 * phase starts from the state the one before left behind. Waits are conditions with a frame limit,
 * and presses find buttons by name. Stored preferences and active pages are checked at the
 * hand-overs, which shows where a broken chain stopped.
 */
using Offroad.Content;
using Offroad.Content.Levels;
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.Tests.EndToEnd;
using Offroad.Game.Tests.Services;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Services.Settings;
using Offroad.Platform.Vehicles;
using MenuIndex = Offroad.Game.UI.Menu.Menu;

namespace Offroad.Game.Tests.Menu;

public class FlowMEndToEndTests
{
    [Fact]
    public void AFreshInstall_PlaysFromTheWelcomeGiftThroughLevelOne_BackToTheStripWithLevelTwoOpen()
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        // Every ad roll lands above the interstitial share, so no ad covers a page.
        GameSettingsFile.Save(Path.Combine(game.DataDirectory, GameSettingsFile.FileName), new GameSettings { Ads = new AdSettings { FixedRoll = 99 } });
        // The harness has to exist first to supply the data directory; the restart then comes
        // after the settings are written and before any frame runs.
        game.Restart().Start();

        game.StepUntil(() => GameObject.Find("ClaimBtn") is not null, "the welcome gift");
        game.Step(30).PressButton("ClaimBtn");
        game.StepUntil(() => MenuManager.instance is not null, "the menu", maxFrames: 60 * 15);
        Assert.True(MenuGame.Page(MenuIndex.MainMenu).ActiveSelf);
        game.CloseMenuAd();

        game.Step(30).PressButton("MenuCanvas/MainMenu/Actions/Play");
        Assert.True(MenuGame.Page(MenuIndex.LevelSelection).ActiveSelf);
        game.Step(30).PressButton("Level 1");
        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.SelectedLevel));
        Assert.True(MenuGame.Page(MenuIndex.CarSelection).ActiveSelf);
        game.Step(30).PressButton("Select");
        Assert.Equal(0, game.Prefs.GetInt(PrefKeys.SelectedVehicle));

        game.StepUntil(() => GameManager._instance is not null, "the level", maxFrames: 60 * 10);
        game.Step(30);
        // Courses are indexed from zero, so entry 0 belongs to level 1.
        var pilot = new Autopilot(game, game.FindComponent<VehiclePhysics>(), CoursePlanner.Plan(CourseDesigns.All[0]));
        // The driving happens inside the condition: StepUntil keeps calling Drive between frames
        // until it returns true, for at most 120 s of 60 frames each.
        game.StepUntil(pilot.Drive, "the vehicle to stop in the parking bay", maxFrames: 60 * 120);
        game.StepUntil(() => GameManager._instance!.isLevelComplete, "the level to complete", maxFrames: 60 * 5);
        game.StepSeconds(3f).PressButton("NextButton");

        game.StepUntil(() => MenuManager.instance is not null, "the menu again", maxFrames: 60 * 10);
        Assert.True(MenuGame.Page(MenuIndex.LevelSelection).ActiveSelf);
        Assert.Equal(2, game.Prefs.GetInt(PrefKeys.UnlockedLevels));
        // Completing level 1 raised the stored unlock to 2, and the strip places itself by that
        // value.
        Assert.Equal(LsContentPosition.ContentX(2), game.FindComponent<LsContentPosition>().Transform.LocalPosition.X);
        game.PressButton("Level 2");
        Assert.Equal(2, game.Prefs.GetInt(PrefKeys.SelectedLevel));
    }
}
