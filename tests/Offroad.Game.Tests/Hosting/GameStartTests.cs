using Offroad.Content;
using Offroad.Content.Samples;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests.Hosting;

public class GameStartTests
{
    [Fact]
    public void FirstScene_RunsHeadless_AndTheStoreSurvivesANewProcess()
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.SamplesBuild);
        game.Start(SampleScenes.Welcome).Step(60);
        Assert.Equal(SampleScenes.Welcome, SceneManager.GetActiveScene().Name);
        Assert.NotNull(game.Find("Crate"));
        game.Prefs.SetInt("launches", 1);

        game.Restart().Start();

        Assert.Equal(1, game.Prefs.GetInt("launches"));
    }
}
