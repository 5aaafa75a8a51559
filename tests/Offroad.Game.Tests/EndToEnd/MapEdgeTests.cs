/*
 * Puts the vehicle at or beyond the edge of level two's map and checks what becomes of it.
 * StartLevelTwo brings up the scene, Place sets the body's position and motion directly, and the
 * harness then steps until the expected outcome or a frame limit. The outcomes covered are the
 * continue countdown after a fall, a vehicle held inside the edge, and a return to the road when
 * no GameManager exists to run the countdown.
 */
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Physics;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.EndToEnd;

/// <summary>The edge of the map: a wall the vehicle cannot cross, and under the ground a zone that ends the fall.</summary>
public class MapEdgeTests
{
    // The ground is centred on the origin and this far from it to each edge.
    private const float Edge = 1200f;

    /// <summary>
    /// The caller owns the returned harness and has to dispose it.
    /// </summary>
    private static GameHarness StartLevelTwo()
    {
        var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 2);
        game.Start(InGameScene.Name).Step(30);
        return game;
    }

    private static Rigidbody Vehicle(GameHarness game) => game.FindComponent<VehiclePhysics>().GetComponent<Rigidbody>()!;

    /// <summary>
    /// Turns the body to face +X, towards the edge used here, and overwrites both velocities so no
    /// motion from before the move carries over.
    /// </summary>
    private static void Place(Rigidbody body, Vector3 position, Vector3 velocity)
    {
        body.Transform.Position = position;
        body.Transform.Rotation = Mathx.LookRotation(Vector3.UnitX);
        body.Velocity = velocity;
        body.AngularVelocity = Vector3.Zero;
    }

    [Fact]
    public void AVehicleOffTheEdge_FallsIntoTheContinueCountdown_WithinAFewSeconds()
    {
        using var game = StartLevelTwo();

        // Starts at x = 1260, 60 past the edge and 40 up, moving further outwards, so there is no
        // ground to land on.
        Place(Vehicle(game), new Vector3(Edge + 60f, 40f, 0f), new Vector3(20f, 0f, 0f));

        game.StepUntil(() => InGameUiManager._instance!.Page(InGameUiManager.ContinuePage)!.ActiveSelf, "the continue countdown", maxFrames: 60 * 5);
        Assert.True(GameManager._instance!.isReviewShowing);
    }

    [Fact]
    public void AVehicleDrivenAtTheEdge_StaysOnTheMap()
    {
        using var game = StartLevelTwo();
        var x = Edge - 15f;
        // The ray is cast down from 500 to find the ground height at x = 1185, since the terrain
        // need not be at zero there.
        Assert.True(Physics.Raycast(new Vector3(x, 500f, 0f), -Vector3.UnitY, out var ground));
        var body = Vehicle(game);

        Place(body, ground.Point + new Vector3(0f, 2f, 0f), new Vector3(45f, 0f, 0f));
        // At 45 units a second the 15 units to the edge take a third of a second, so five seconds
        // leave ample time to cross if nothing stops the vehicle.
        game.StepSeconds(5f);

        Assert.InRange(body.Transform.Position.X, -Edge, Edge);
        Assert.False(InGameUiManager._instance!.Page(InGameUiManager.ContinuePage)!.ActiveSelf);
    }

    [Fact]
    public void WithoutAContinueCountdown_AFallenVehicleIsPutBackOnTheNearestRoadPoint()
    {
        using var game = StartLevelTwo();
        // Removing the manager takes away the countdown, and the frame after it lets the removal
        // take effect before the fall begins.
        GameObject.Destroy(GameManager._instance!.GameObject);
        game.Step();
        var body = Vehicle(game);
        var route = GameObject.FindObjectOfType<RoadRoute>()!;
        var from = new Vector3(Edge + 60f, 40f, 0f);
        // The expected spot is worked out from the same position the vehicle is dropped from.
        Assert.True(route.TryNearest(from, out var roadPoint, out _));

        Place(body, from, Vector3.Zero);
        game.StepUntil(() => Vector3.Distance(body.Transform.Position, roadPoint) < 3f, "the vehicle back on the road", maxFrames: 60 * 5);

        // A second look one second later tells a vehicle at rest on the road from one merely
        // passing the point.
        game.StepSeconds(1f);
        Assert.True(Vector3.Distance(body.Transform.Position, roadPoint) < 3f);
        Assert.True(body.Velocity.Length() < 2f);
    }
}
