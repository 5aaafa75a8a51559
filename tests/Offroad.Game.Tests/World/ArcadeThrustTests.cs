/*
 * Checks how ArcadeThrust turns throttle input and speed into an acceleration and a smoothed
 * thrust. Each Step call returns the acceleration and updates the thrust, its rate of change and
 * two momentum flags, which the next call builds on. The table covers one step from a fresh
 * object, while the later tests feed several steps to one object to see that carried state.
 */
using Offroad.Game.Level.Arcade;
using Offroad.Platform.Core;

namespace Offroad.Game.Tests.World;

public class ArcadeThrustTests
{
    private const float Top = 85f;
    private const float Step = 0.02f;

    /// <summary>
    /// Reverse runs out of push at -42.5 MPH, half of Top, whereas forward does so at the full 85.
    /// </summary>
    public static TheoryData<string, float, float, float, float, bool, bool> Cases => new()
    {
        // name, thrust, MPH, expected accel, expected thrust after one step, forward building, reverse building
        { "standstill, full forward: ramps toward 1", 1f, 0f, Top, Ramp(0f, 1f), true, false },
        { "80 MPH, full forward: the raw input", 1f, 80f, Top, 1f, false, false },
        { "85 MPH: no push", 1f, 85f, 0f, 1f, false, false },
        { "50 MPH, full reverse: builds toward -1", -1f, 50f, Top, Ramp(0f, -1f), false, true },
        { "standstill, full reverse: -1 at once", -1f, 0f, Top, -1f, false, false },
        { "-42.5 MPH, full reverse: no push", -1f, -42.5f, 0f, -1f, false, false },
    };

    /// <summary>
    /// The expected first step of a ramp: SmoothDamp starting with no rate and a smoothing time of
    /// 3 s. It fits only a fresh object, as later steps carry a rate over.
    /// </summary>
    private static float Ramp(float from, float to)
    {
        var rate = 0f;
        return Mathx.SmoothDamp(from, to, ref rate, 3f, Step);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void OneStep(string name, float thrust, float mph, float accel, float applied, bool forward, bool reverse)
    {
        var smoothing = new ArcadeThrust();
        Assert.Equal(accel, smoothing.Step(thrust, mph, Top, 3f, Step));
        Assert.True(MathF.Abs(applied - smoothing.myCalculatedThrust) < 1e-5f, name);
        Assert.Equal((forward, reverse), (smoothing.buildingMomentum, smoothing.buildingReverseMomentum));
    }

    [Fact]
    public void ForwardRamp_TakesAboutTheAccelerationTime_KeepingItsRate()
    {
        var smoothing = new ArcadeThrust();
        // 150 steps of 0.02 s make 3 s, the whole acceleration time. Smoothing eases toward its
        // target, so the thrust is then well on its way but not yet at 1.
        for (var i = 0; i < 150; i++)
        {
            smoothing.Step(1f, 0f, Top, 3f, Step);
        }
        Assert.InRange(smoothing.myCalculatedThrust, 0.5f, 0.9f);
        Assert.True(smoothing.thrust_CurrentVelocity > 0f);

        // Near top speed the raw input replaces the ramp, and the stored rate must drop to zero
        // with it, or a later ramp would start with leftover speed.
        smoothing.Step(1f, 80f, Top, 3f, Step);
        Assert.Equal(1f, smoothing.myCalculatedThrust);
        Assert.Equal(0f, smoothing.thrust_CurrentVelocity);
    }

    [Fact]
    public void ReverseBuild_SwingsSmoothlyAndEndsPastFortyFivePercentInReverse()
    {
        var smoothing = new ArcadeThrust { myCalculatedThrust = 1f };
        smoothing.Step(-1f, 50f, Top, 3f, Step);
        Assert.InRange(smoothing.myCalculatedThrust, 0.99f, 1f);
        // The build-up carries on at 20 MPH and is over by -40, which is past 38.25, 45 percent of
        // Top. From there the thrust takes the full -1 at once.
        smoothing.Step(-1f, 20f, Top, 3f, Step);
        Assert.True(smoothing.buildingReverseMomentum);
        smoothing.Step(-1f, -40f, Top, 3f, Step);
        Assert.False(smoothing.buildingReverseMomentum);
        Assert.Equal(-1f, smoothing.myCalculatedThrust);
    }

    [Fact]
    public void AccelerationTime_BelowAHundredthIsTakenAsAHundredth()
    {
        var smoothing = new ArcadeThrust();
        // An acceleration time of 0 must give the same step as 0.01, which keeps the smoothing
        // from dividing by zero.
        smoothing.Step(1f, 0f, Top, 0f, Step);
        var rate = 0f;
        Assert.Equal(Mathx.SmoothDamp(0f, 1f, ref rate, 0.01f, Step), smoothing.myCalculatedThrust, 1e-5f);
    }
}
