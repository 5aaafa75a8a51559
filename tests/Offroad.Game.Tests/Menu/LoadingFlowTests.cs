/*
 * Follows the menu music through a hand-over in the real game: menu, loading scene, level. The
 * selected level and the target scene are set by hand, as a menu would leave them, and the test
 * checks that selection and music both survive two scene changes.
 */
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests.Menu;

public class LoadingFlowTests
{
    [Fact]
    public void FreshMenu_SwitchesSoundOn_AndTheHandOverPlaysLevelOneThroughLoadingWithMusic()
    {
        using var game = new GameHarness(OffroadGame.Create());
        game.Start(MenuPageScene.Name).Step();
        Assert.True(SoundManager._instance!.bgMusic[SoundManager.SceneMusic]!.IsPlaying);

        game.Prefs.SetInt(PrefKeys.SelectedLevel, 1);
        // Names the target before the loading scene is requested, so it is in place when that
        // scene starts.
        Loading.LevelToLoad = Loading.InGameScene;
        SceneManager.LoadScene(Loading.SceneName);
        game.Step();
        Assert.Equal(Loading.SceneName, SceneManager.GetActiveScene().Name);
        // The loading bar needs 121 frames to fill, so 125 leaves only a few to spare.
        game.StepUntil(() => SceneManager.GetActiveScene().Name == Loading.InGameScene, "the level", maxFrames: 125);
        game.Step();

        Assert.Equal(1, game.Prefs.GetInt(PrefKeys.SelectedLevel));
        Assert.Equal(PrefKeys.True, game.Prefs.GetString(PrefKeys.MusicKey));
        Assert.True(SoundManager._instance!.bgMusic[SoundManager.SceneMusic]!.IsPlaying);
    }
}
