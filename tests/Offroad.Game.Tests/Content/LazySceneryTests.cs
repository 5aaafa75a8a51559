using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.State;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;

namespace Offroad.Game.Tests.Content;

public class LazySceneryTests
{
    [Fact]
    public void OnlyTheCourseBeingPlayed_HasItsSceneryBuilt_AndAnotherGetsItsOwnWhenShown()
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 3);
        game.Start(InGameScene.Name).Step(2);

        var played = game.Engine.Scenes.ActiveScene.RootList.Single(o => o.Name == "Level3").Transform.Find("Scenery")!;
        var hidden = game.Engine.Scenes.ActiveScene.RootList.Single(o => o.Name == "Level7");
        Assert.NotNull(played.GameObject.GetComponent<MeshRenderer>()!.Mesh);
        Assert.Null(hidden.Transform.Find("Scenery")!.GameObject.GetComponent<MeshRenderer>()!.Mesh);

        hidden.SetActive(true);
        Assert.NotEmpty(hidden.Transform.Find("Scenery")!.GameObject.GetComponent<MeshRenderer>()!.Mesh!.Indices);
    }
}
