/*
 * Checks the arcade car: input limits, the ground test, behaviour in the air, steering, wheel
 * spin, and a car with its parts missing. Most tests start from OnGround, which builds a car over
 * a flat box, lets a test adjust it before the first frame and steps a second so that it settles.
 * They then hold an input axis or set the body's velocity and read the car's state after a counted
 * number of frames.
 */
using Offroad.Content.Samples;
using Offroad.Game.Level.Arcade;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Input;
using Offroad.Platform.Physics;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.World;

public class GOdriveTests
{
    /// <summary>
    /// The box is 2 high and centred at Y = -1, so its top lies at 0. Its Z range comes from the
    /// arguments: 0.3 to 50 gives a centre of 25.15 and a length of 49.7. The caller disposes the
    /// returned game.
    /// </summary>
    private static (GameHarness Game, GOdrive Car) OnGround(float groundFrom = -50f, float groundTo = 50f, Action<GOdrive>? tune = null)
    {
        GOdrive? car = null;
        var game = TestScene.Start(_ =>
        {
            var ground = new GameObject("Ground");
            ground.Transform.Position = new Vector3(0f, -1f, (groundFrom + groundTo) / 2f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(100f, 2f, groundTo - groundFrom);
            car = ArcadeCar.Build(new Vector3(0f, 0.6f, 0f));
            tune?.Invoke(car);
        });
        game.Step(60);
        return (game, car!);
    }

    private static float Yaw(GOdrive car) => car.Transform.EulerAngles.Y;

    [Fact]
    public void Inputs_ThePropertiesClamp_MoveDoesNot()
    {
        using var game = TestScene.Start(_ => { });
        var car = new GameObject("Car").AddComponent<GOdrive>();
        car.Thrust = 3f;
        car.Steering = -2f;
        Assert.Equal((1f, -1f), (car.thrust, car.steer));
        // Move takes the steering first and the thrust second, and stores both as given, so 3
        // stays 3 where the Thrust property would have made it 1.
        car.Move(0f, 3f);
        Assert.Equal((0f, 3f), (car.steer, car.thrust));
        Assert.False(car.IsOffRoad);
    }

    [Fact]
    public void GroundTest_FrontOnTheGroundRearOverTheEdge_IsAirborne()
    {
        // The ground begins just ahead of the car's centre, leaving the rear over nothing. A
        // kinematic body stays where it was placed, so the car can't tip or fall and change what
        // the test looks at.
        var (game, car) = OnGround(groundFrom: 0.3f, tune: c => c.GetComponent<Rigidbody>()!.IsKinematic = true);
        using var _ = game;
        game.Step(5);
        Assert.False(car.IsGrounded);

        var (grounded, both) = OnGround(tune: c => c.GetComponent<Rigidbody>()!.IsKinematic = true);
        using var __ = grounded;
        grounded.Step(5);
        Assert.True(both.IsGrounded);
    }

    [Fact]
    public void Airborne_NoThrustSmoothing_AFadingPushAndExtraFall()
    {
        var (game, car) = OnGround();
        using var _ = game;
        game.HoldAxis(InputState.VerticalAxis, 1f).Step(30);
        var thrust = car.myCalculatedThrust;
        // Thirty metres leave ample room: even at three times gravity the car falls only about 4 m
        // in the 32 frames that follow.
        car.Transform.Position += new Vector3(0f, 30f, 0f);
        game.Step(2);
        var before = car.physicsBody!.Velocity.Y;
        var pushes = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            game.Step();
            Assert.False(car.IsGrounded);
            pushes.Add(car.myAirMomentum);
        }
        // The 30 recorded frames last 0.5 s, so this is the average acceleration. It must exceed
        // gravity by more than 19 m/s² downward.
        Assert.True((car.physicsBody.Velocity.Y - before) / 0.5f < -9.81f - 19f);
        Assert.Equal(thrust, car.myCalculatedThrust);
        var peak = pushes.IndexOf(pushes.Max());
        // The two frames stepped before recording are added back to get the time since take-off. A
        // peak at index 5, for example, lies at 7 / 60, about 0.12 s.
        Assert.InRange((peak + 2) / 60f, 0.08f, 0.18f);
        Assert.True(pushes[^1] < pushes[peak] * 0.6f);
    }

    [Fact]
    public void Steering_StandingTurnsOnlyThePivots_MovingYawsEightyDegreesASecond_ReverseTheOtherWay()
    {
        var (game, car) = OnGround();
        using var _ = game;
        var yaw = Yaw(car);
        // The axis stays held for the rest of the test, so the loop below only has to supply
        // speed. Standing still, the wheel pivots reach 40 degrees while the body keeps its yaw.
        game.HoldAxis(InputState.HorizontalAxis, 1f).Step(150);
        Assert.Equal(yaw, Yaw(car), 0.2f);
        Assert.Equal(40f, car.Transform.Find("FrontLeftSteering")!.LocalEulerAngles.Y, 1f);

        foreach (var (speed, sign) in (ReadOnlySpan<(float, float)>)[(8f, 1f), (-8f, -1f)])
        {
            car.physicsBody!.Velocity = car.Transform.Forward * speed;
            yaw = Yaw(car);
            game.Step(15);
            // 15 frames are 0.25 s, and at 80 degrees a second that is 20 degrees, negative in
            // reverse. DeltaAngle keeps the difference right when the yaw wraps past 360.
            Assert.Equal(sign * 80f * 0.25f, Mathx.DeltaAngle(yaw, Yaw(car)), 3f);
        }
    }

    [Fact]
    public void ZeroWheelRadius_SpinsNoWheelPart()
    {
        var (game, car) = OnGround(tune: c =>
        {
            var wheels = new List<WheelCollider>();
            c.GameObject.GetComponentsInChildren(wheels);
            foreach (var wheel in wheels)
            {
                // Turning travelled distance into a wheel angle divides by the radius, so zero
                // could give an infinite or NaN rotation. The part must keep its identity rotation
                // instead.
                wheel.Radius = 0f;
            }
        });
        using var _ = game;
        game.HoldAxis(InputState.VerticalAxis, 1f).Step(30);
        var part = car.Transform.Find("FrontLeftSteering/FrontLeftRotation")!;
        Assert.True(float.IsFinite(part.LocalRotation.W));
        Assert.Equal(Quaternion.Identity, part.LocalRotation);
        Assert.Equal(0f, car.wheelRotationFront);
    }

    [Fact]
    public void MissingParts_SkipOnlyTheirStep_AndAreLoggedOnce()
    {
        GOdrive? car = null;
        using var game = TestScene.Start(_ => car = new GameObject("Bare").AddComponent<GOdrive>());
        // Thirty frames give a message repeated per frame the chance to show up, and an exception
        // over a missing part would appear in them too.
        game.Step(30);
        Assert.Single(game.LogLines.Lines, l => l.Contains("no rigid body", StringComparison.Ordinal));
        Assert.Single(game.LogLines.Lines, l => l.Contains("no front left wheel model", StringComparison.Ordinal));
    }
}
