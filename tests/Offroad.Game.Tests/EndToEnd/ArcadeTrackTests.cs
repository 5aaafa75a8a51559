/*
 * Drives the arcade car on its sample track with the vertical axis alone and checks its speed
 * limits and its flight over the jump. Start loads the scene and lets it settle, and Drive holds a
 * thrust on the straight and returns the lowest and highest speed seen once the car has levelled
 * off. The jump test steers nothing and waits on ground contact and position instead.
 */
using Offroad.Content;
using Offroad.Content.Samples;
using Offroad.Game.Level.Arcade;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Input;

namespace Offroad.Game.Tests.EndToEnd;

public class ArcadeTrackTests
{
    /// <summary>The most one physics step's push can add at the top speed, miles per hour.</summary>
    private const float OneStepPush = 2f * 85f * 0.02f * GOdrive.MphPerMetrePerSecond;

    private static (GameHarness Game, GOdrive Car) Start()
    {
        var game = new GameHarness(OffroadGame.Create(), OffroadGame.SamplesBuild).Start(ArcadeTrackScene.Name);
        game.Step(30);
        return (game, game.FindComponent<GOdrive>());
    }

    /// <summary>
    /// Speeds are signed, negative in reverse. The settle frames are run but not sampled, so the
    /// acceleration from rest does not widen the range that is returned.
    /// </summary>
    private static (float Min, float Max) Drive(GameHarness game, GOdrive car, float thrust, int frames, int settle)
    {
        car.Transform.Position = ArcadeTrackScene.Straight;
        // Ten frames without thrust let the moved car come to rest on the ground before the axis
        // is held.
        game.Step(10).HoldAxis(InputState.VerticalAxis, thrust);
        game.Step(settle);
        var (min, max) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            (min, max) = (MathF.Min(min, car.MPH), MathF.Max(max, car.MPH));
        }
        return (min, max);
    }

    [Fact]
    public void FullThrottle_LevelsOffWithinOneStepsPushAboveTheTopSpeed()
    {
        var (game, car) = Start();
        using var _ = game;
        var (min, max) = Drive(game, car, 1f, frames: 120, settle: 360);
        Assert.True(car.IsGrounded);
        Assert.InRange(max, 85f, 85f + OneStepPush);
        Assert.True(min > 85f - OneStepPush, $"dropped to {min}");
    }

    [Fact]
    public void FullReverse_LevelsOffPastHalfTheTopSpeed()
    {
        var (game, car) = Start();
        using var _ = game;
        var (min, max) = Drive(game, car, -1f, frames: 60, settle: 240);
        // Half of 85 is 42.5, and reverse is negative, so the fastest moment is the minimum. It
        // must pass -42.5 by no more than one step's push.
        Assert.InRange(min, -42.5f - OneStepPush, -42.5f);
        Assert.True(max < -42.5f + OneStepPush, $"rose to {max}");
    }

    [Fact]
    public void OverTheJump_TheCarFliesAndFallsFasterThanGravityAlone()
    {
        var (game, car) = Start();
        using var _ = game;
        var body = car.physicsBody!;
        game.HoldAxis(InputState.VerticalAxis, 1f);
        // The position test keeps a brief loss of contact before the kicker from counting as the
        // jump.
        game.StepUntil(() => !car.IsGrounded && car.Transform.Position.Z > 45f, "the car leaves the kicker", 600);
        var before = body.Velocity.Y;
        game.Step(6);
        Assert.False(car.IsGrounded);
        // Six frames at 60 a second are 0.1 s, so the limit of -24.81 below means that the
        // vertical speed must drop by more than 2.481 m/s in that time.
        var fall = (body.Velocity.Y - before) / (6f / 60f);
        Assert.True(fall < -9.81f - 15f, $"vertical acceleration {fall}");
        game.StepUntil(() => car.IsGrounded, "the car lands", 300);
        Assert.True(car.Transform.Position.Z > 60f);
    }
}
