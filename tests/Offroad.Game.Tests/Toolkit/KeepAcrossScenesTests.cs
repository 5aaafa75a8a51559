/*
 * Checks that an object with KeepAcrossScenes outlives scene loads together with its child, while
 * an object without it is gone.
 */
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;

namespace Offroad.Game.Tests.Toolkit;

public class KeepAcrossScenesTests
{
    [Fact]
    public void MarkedObjectAndItsChildren_SurviveSceneLoads_AndAnUnmarkedSiblingDoesNot()
    {
        using var game = TestScene.Start(scene =>
        {
            var kept = new GameObject("Kept");
            kept.AddComponent<KeepAcrossScenes>();
            _ = new GameObject("Child", kept.Transform);
            _ = new GameObject("Plain");
        }).Step();

        // Two loads in a row show that the mark outlasts the first one, and the path lookup that
        // the child keeps its parent.
        foreach (var scene in (string[])["Other", "Loading"])
        {
            SceneManager.LoadScene(scene);
            game.Step();
            Assert.Equal(scene, SceneManager.GetActiveScene().Name);
            Assert.NotNull(GameObject.Find("Kept/Child"));
            Assert.Null(GameObject.Find("Plain"));
        }
    }
}
