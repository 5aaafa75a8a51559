using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;

namespace Offroad.Game.Tests.Content;

/// <summary>
/// The window uploads what it shows and empties its GPU copies when a scene loads; a mesh marked no longer readable
/// has no arrays left to go up again, so none may be drawn after its scene.
/// </summary>
public class DrawnOnlyMeshTests
{
    [Theory]
    [InlineData(OffroadGame.FlowMBuild, new[] { MenuPageScene.Name, InGameScene.Name, MenuPageScene.Name, InGameScene.Name })]
    [InlineData(OffroadGame.FlowFBuild, new[] { FlowFMenuScene.Name, GarageScene.Name, FlowFLevelScene.FreeRoamName, GarageScene.Name })]
    public void NoMeshLetGoAfterUpload_OutlivesItsScene(string build, string[] scenes)
    {
        using var game = new GameHarness(OffroadGame.Create(), build);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 1);
        game.Start(scenes[0]).Step(2);
        var letGo = DrawEverythingShown(game);
        foreach (var scene in scenes.Skip(1))
        {
            game.Engine.Scenes.LoadScene(scene);
            game.Step(2);
            Assert.Equal(scene, game.Engine.Scenes.ActiveScene.Name);
            Assert.All(Renderers(game, includeHidden: true), r => Assert.True(r.Mesh!.IsReadable, $"'{r.GameObject.Name}' in {scene}"));
            letGo += DrawEverythingShown(game);
        }
        // The scenery does give its arrays up.
        Assert.True(letGo > 0);
    }

    // What the window does on a frame: every shown mesh goes up, and those marked no longer readable let go.
    private static int DrawEverythingShown(GameHarness game)
    {
        var meshes = Renderers(game, includeHidden: false).Select(r => r.Mesh!).Distinct().ToList();
        meshes.ForEach(m => m.Uploaded());
        return meshes.Count(m => !m.IsReadable);
    }

    private static IEnumerable<MeshRenderer> Renderers(GameHarness game, bool includeHidden)
    {
        var found = new List<MeshRenderer>();
        foreach (var scene in (Scene[])[game.Engine.Scenes.ActiveScene, game.Engine.Scenes.KeptScene])
        {
            foreach (var root in scene.RootList)
            {
                root.GetComponentsInChildren(found, includeHidden);
            }
        }
        return found.Where(r => r.Mesh is not null && (includeHidden || r.Enabled));
    }
}
