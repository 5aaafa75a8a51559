/*
 * Covers two basics of hosting the game: a scene runs without a display and stored preferences
 * outlive a restart, and the build name decides which folder a flow keeps its store in.
 */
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

        // The value was set before the restart, so reading it afterwards shows that it came back
        // from the store and not from memory.
        game.Restart().Start();

        Assert.Equal(1, game.Prefs.GetInt("launches"));
    }

    /// <summary>
    /// Letter case and a suffix such as "-tween" do not change the folder, and "flowM" or no build
    /// name gives null, meaning no folder of its own.
    /// </summary>
    [Theory]
    [InlineData("flowF", "flowF")]
    [InlineData("FLOWF", "flowF")]
    [InlineData("flowF-tween", "flowF")]
    [InlineData("flowM-cars", "car-showroom")]
    [InlineData("flowM", null)]
    [InlineData(null, null)]
    public void Each_flow_keeps_its_own_store(string? build, string? folder) => Assert.Equal(folder, OffroadGame.StoreFolder(build));
}
