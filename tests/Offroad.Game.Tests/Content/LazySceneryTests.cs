/*
 * Checks that the in-game scene builds meshes only for the course and vehicle in use. Each test
 * picks a level in the prefs, starts the scene, runs two frames and then looks at the mesh
 * renderers: a null mesh means that piece has not been built. The shared walk goes through child
 * transforms itself, so it also reaches inactive objects.
 */
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;

namespace Offroad.Game.Tests.Content;

public class LazySceneryTests
{
    [Theory]
    [InlineData("Scenery")]
    [InlineData("Road")]
    [InlineData("RoadEdges")]
    [InlineData("Cloud")]
    [InlineData("Sails")]
    [InlineData("GatePost")]
    public void OnlyTheCourseBeingPlayed_HasItsMeshesBuilt_AndAnotherGetsItsOwnWhenShown(string piece)
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 3);
        game.Start(InGameScene.Name).Step(2);

        var played = Course(game, "Level3");
        var hidden = Course(game, "Level7");
        Assert.NotNull(MeshOf(played, piece));
        Assert.Null(MeshOf(hidden, piece));

        // No frame runs between this and the check, so activation alone must build the mesh.
        hidden.SetActive(true);
        Assert.NotEmpty(MeshOf(hidden, piece)!.Indices);
    }

    [Fact]
    public void AHiddenCourse_HoldsNoBuiltMesh_ButItsRagdollsAndTrafficCars()
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 1);
        game.Start(InGameScene.Name).Step(2);

        // Level 1 is the one being played, so the other nineteen must be unbuilt.
        for (var level = 2; level <= 20; level++)
        {
            // Only the direct parent's name is tested, so a mesh deeper inside a ragdoll or
            // traffic car would still be reported.
            var built = Renderers(Course(game, $"Level{level}").Transform)
                .Where(r => r.Mesh is not null && r.GameObject.Transform.Parent?.GameObject.Name is not ("Ragdoll" or "TrafficCar"));
            // Comparing names makes a failure list the pieces that were built.
            Assert.Empty(built.Select(r => r.GameObject.Name));
        }
    }

    [Fact]
    public void OnlyTheVehicleBeingDriven_HasItsBodyAndTyresBuilt()
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 1);
        game.Start(InGameScene.Name).Step(2);

        // Finds vehicles through their parts: a renderer's direct parent counts when it carries a
        // VehicleController. Distinct is needed because one vehicle has several such parts.
        var vehicles = game.Engine.Scenes.ActiveScene.RootList.SelectMany(o => Renderers(o.Transform))
            .Select(r => r.GameObject.Transform.Parent!.GameObject)
            .Where(o => o.GetComponent<VehicleController>() is not null)
            .Distinct()
            .ToList();
        var driven = Assert.Single(vehicles, v => v.ActiveInHierarchy);
        // With the driven one, that makes twelve vehicles in the scene.
        Assert.Equal(11, vehicles.Count(v => !v.ActiveInHierarchy));
        Assert.All(Looks(driven), r => Assert.NotNull(r.Mesh));
        Assert.All(vehicles.Where(v => v != driven).SelectMany(Looks), r => Assert.Null(r.Mesh));
    }

    // A vehicle's body and tyres (its roof riders stay hidden, its door is a plain box).
    private static IEnumerable<MeshRenderer> Looks(GameObject vehicle) =>
        Renderers(vehicle.Transform).Where(r => r.GameObject.Name == "Body" || r.GameObject.Name.EndsWith("Tyre", StringComparison.Ordinal));

    private static GameObject Course(GameHarness game, string name) =>
        game.Engine.Scenes.ActiveScene.RootList.Single(o => o.Name == name);

    /// <summary>
    /// Takes the first match in walk order and throws if no renderer has that name, so null can
    /// only mean a renderer without a mesh.
    /// </summary>
    private static Mesh? MeshOf(GameObject course, string piece) =>
        Renderers(course.Transform).First(r => r.GameObject.Name == piece).Mesh;

    /// <summary>
    /// Goes depth first, yielding a child before what lies below it. The starting transform's own
    /// renderer is left out, so every result has a parent.
    /// </summary>
    private static IEnumerable<MeshRenderer> Renderers(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.GameObject.GetComponent<MeshRenderer>() is { } renderer)
            {
                yield return renderer;
            }
            foreach (var below in Renderers(child))
            {
                yield return below;
            }
        }
    }
}
