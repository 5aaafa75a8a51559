/*
 * Checks the Mathx helpers for rotations, angles, smoothing, interpolation and vectors. Angles are
 * in degrees, +Z is forward and +Y is up. Many expected rotations are built with Mathx.Euler, so
 * the tests that pin Euler against plain vectors and single-axis turns support the others; when
 * several fail, look at those first. The assert helpers at the end compare rotations, angles and
 * vectors within a tolerance, and treat values that mean the same turn as equal.
 */
using System.Numerics;
using Offroad.Platform.Core;

namespace Offroad.Platform.Tests.Core;

public class MathxTests
{
    /// <summary>
    /// Largest accepted gap between two angles, in degrees.
    /// </summary>
    private const float AngleTolerance = 1e-3f;

    /// <summary>
    /// Positive pitch tips forward down: (0, -1, 1) gives pitch 45, while a rising direction such
    /// as (1, 1, 0) gives 315.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 90f, 0f)]
    [InlineData(-1f, 0f, 0f, 0f, 270f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, -1f, 0f, 180f, 0f)]
    [InlineData(0f, -1f, 1f, 45f, 0f, 0f)]
    [InlineData(1f, 1f, 0f, 315f, 90f, 0f)]
    public void LookRotation_MatchesEulerAndPointsForward(float fx, float fy, float fz, float pitch, float yaw, float roll)
    {
        var forward = new Vector3(fx, fy, fz);

        var rotation = Mathx.LookRotation(forward, Vector3.UnitY);

        AssertSameRotation(Mathx.Euler(pitch, yaw, roll), rotation);
        // Some inputs are longer than one, so forward is normalized before it is compared with
        // where +Z ends up.
        AssertClose(Vector3.Normalize(forward), Vector3.Transform(Vector3.UnitZ, rotation));
    }

    [Fact]
    public void LookRotation_AlongX_TurnsForwardIntoRight()
    {
        var rotation = Mathx.LookRotation(Vector3.UnitX, Vector3.UnitY);

        AssertSameRotation(Mathx.Euler(0f, 90f, 0f), rotation);
        AssertClose(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, rotation));
        // For a level forward, up must stay where it is; a wrong roll would show here.
        AssertClose(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, rotation));
    }

    /// <summary>
    /// With forward parallel to up, the roll is undetermined. The test therefore asks only for a
    /// unit quaternion that points the right way.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -3f, 0f)]
    public void LookRotation_ForwardAlongUp_StillPointsForward(float fx, float fy, float fz)
    {
        var forward = new Vector3(fx, fy, fz);

        var rotation = Mathx.LookRotation(forward, Vector3.UnitY);

        Assert.Equal(1f, rotation.Length(), 5);
        AssertClose(Vector3.Normalize(forward), Vector3.Transform(Vector3.UnitZ, rotation));
    }

    /// <summary>
    /// A zero vector gives no direction to look in, so the result is identity rather than NaN
    /// values.
    /// </summary>
    [Fact]
    public void LookRotation_ZeroForward_IsIdentity() =>
        Assert.Equal(Quaternion.Identity, Mathx.LookRotation(Vector3.Zero, Vector3.UnitY));

    // Pins the handedness and the order roll, then pitch, then yaw.
    [Theory]
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(90f, 90f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]
    [InlineData(0f, 90f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(90f, 0f, 90f, 1f, 0f, 0f, 0f, 0f, 1f)]
    public void Euler_TurnsVectorsAsExpected(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        // Example for the order: with (90, 0, 90), roll takes +X to +Y and pitch then takes +Y to
        // +Z. Pitch first would leave +X alone, and the result would be +Y.
        var turned = Vector3.Transform(new Vector3(vx, vy, vz), Mathx.Euler(x, y, z));

        AssertClose(new Vector3(ex, ey, ez), turned);
    }

    [Theory]
    [InlineData(30f, 45f, 60f)]
    [InlineData(330f, 200f, 10f)]
    [InlineData(10f, 359f, 359f)]
    [InlineData(89f, 10f, 20f)]
    [InlineData(271f, 300f, 150f)]
    public void Euler_IsComposedFromSingleAxisTurns(float x, float y, float z)
    {
        // In a quaternion product the right-hand factor turns first, so this reads from right to
        // left: Z, then X, then Y.
        var composed = Mathx.AngleAxis(y, Vector3.UnitY) * Mathx.AngleAxis(x, Vector3.UnitX) * Mathx.AngleAxis(z, Vector3.UnitZ);

        AssertSameRotation(composed, Mathx.Euler(new Vector3(x, y, z)));
    }

    /// <summary>
    /// Different inputs can mean one rotation, and one form has to come back: (-30, -90, 370)
    /// returns as (330, 270, 10), and a pitch of 180 returns as pitch 0 with yaw and roll 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(30f, 45f, 60f, 30f, 45f, 60f)]
    [InlineData(330f, 200f, 10f, 330f, 200f, 10f)]
    [InlineData(-30f, -90f, 370f, 330f, 270f, 10f)]
    [InlineData(10f, 359f, 359f, 10f, 359f, 359f)]
    [InlineData(89.5f, 10f, 20f, 89.5f, 10f, 20f)]
    [InlineData(180f, 0f, 0f, 0f, 180f, 180f)]
    public void ToEuler_GivesCanonicalAngles(float x, float y, float z, float ex, float ey, float ez)
    {
        var angles = Mathx.ToEuler(Mathx.Euler(x, y, z));

        // The range needs its own check, since the angle comparison below would accept 360 in
        // place of 0.
        Assert.True(IsWrapped(angles.X) && IsWrapped(angles.Y) && IsWrapped(angles.Z), $"not each in [0, 360): {angles}");
        AssertSameAngle(ex, angles.X);
        AssertSameAngle(ey, angles.Y);
        AssertSameAngle(ez, angles.Z);
    }

    // Straight up or down, yaw and roll share an axis: whatever split comes back must rebuild the same rotation.
    [Theory]
    [InlineData(90f, 0f, 0f)]
    [InlineData(90f, 30f, 20f)]
    [InlineData(270f, 30f, 20f)]
    [InlineData(-90f, 200f, -45f)]
    public void ToEuler_AtGimbalLock_RebuildsTheRotation(float x, float y, float z)
    {
        var original = Mathx.Euler(x, y, z);

        var angles = Mathx.ToEuler(original);

        // Close to straight up or down, tiny rounding in the quaternion becomes a much larger
        // pitch error, hence the wide 0.1° allowance.
        Assert.True(MathF.Abs(Mathx.DeltaAngle(x, angles.X)) < 0.1f, $"pitch {angles.X}");
        AssertSameRotation(original, Mathx.Euler(angles));
    }

    /// <summary>
    /// The first two rows spread over all pitches. The others crowd around straight up and down, as
    /// near as 0.00001°, where splitting yaw from roll is hardest.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 180f)]
    [InlineData(2, 0f, 180f)]
    [InlineData(3, 90f, 0.02f)]
    [InlineData(4, -90f, 0.02f)]
    [InlineData(5, 90f, 1e-5f)]
    public void ToEuler_RoundTripsAnyRotation(int seed, float pitchCentre, float pitchSpread)
    {
        // A fixed seed repeats the same 200 rotations on each run, so a failure can be reproduced.
        var random = new RandomSource(seed);
        for (var i = 0; i < 200; i++)
        {
            var pitch = pitchCentre + random.Range(-pitchSpread, pitchSpread);
            var original = Mathx.Euler(pitch, random.Range(-360f, 360f), random.Range(-360f, 360f));

            AssertSameRotation(original, Mathx.Euler(Mathx.ToEuler(original)));
        }
    }

    /// <summary>
    /// Covers the zero quaternion, one longer than unit length, and several that point exactly
    /// straight up or down. No particular angles are expected, only finite ones within range.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.70710677f, 0f, 0f, 0.70710677f)]
    [InlineData(-0.70710677f, 0f, 0f, 0.70710677f)]
    [InlineData(3f, 0f, 0f, 3f)]
    [InlineData(0.5f, 0.5f, -0.5f, 0.5f)]
    public void ToEuler_OddQuaternions_GiveFiniteWrappedAngles(float x, float y, float z, float w)
    {
        var angles = Mathx.ToEuler(new Quaternion(x, y, z, w));

        Assert.True(IsWrapped(angles.X) && IsWrapped(angles.Y) && IsWrapped(angles.Z), $"not each in [0, 360): {angles}");
    }

    [Theory]
    [InlineData(0f, 10f, 0.3f, float.PositiveInfinity)]
    [InlineData(10f, -5f, 0.1f, float.PositiveInfinity)]
    [InlineData(0f, 10f, 0f, float.PositiveInfinity)]
    [InlineData(-3f, 4f, 1f, 5f)]
    public void SmoothDamp_ConvergesWithoutOvershoot(float start, float target, float smoothTime, float maxSpeed)
    {
        var value = start;
        // SmoothDamp keeps its state here between calls, so the same variable has to be passed in
        // each frame.
        var velocity = 0f;
        // 600 frames of 1/60 s make ten seconds, long enough for each row to settle, including the
        // 7 units covered at no more than 5 per second.
        for (var frame = 0; frame < 600; frame++)
        {
            var before = value;
            value = Mathx.SmoothDamp(value, target, ref velocity, smoothTime, 1f / 60f, maxSpeed);

            // Staying between start and target in each frame rules out overshoot in either
            // direction.
            Assert.InRange(value, MathF.Min(start, target), MathF.Max(start, target));
            // Only the row with a finite limit is held by this: 5 / 60 allows about 0.083 per
            // frame.
            Assert.True(MathF.Abs(value - before) <= (maxSpeed / 60f) + 1e-4f, $"moved {value - before} in one frame");
        }

        Assert.Equal(target, value, 3);
        Assert.Equal(0f, velocity, 2);
    }

    [Fact]
    public void SmoothDamp_Vector_ConvergesAndRespectsMaxSpeed()
    {
        var value = Vector3.Zero;
        var velocity = Vector3.Zero;
        // The target is 5 units away, and the limit applies to the length of the whole step, not
        // to each axis separately.
        var target = new Vector3(3f, -4f, 0f);
        for (var frame = 0; frame < 600; frame++)
        {
            var before = value;
            value = Mathx.SmoothDamp(value, target, ref velocity, 0.5f, 1f / 60f, maxSpeed: 2f);

            Assert.True(Vector3.Distance(before, value) <= (2f / 60f) + 1e-4f);
        }

        AssertClose(target, value);
    }

    /// <summary>
    /// A frame without time must keep the velocity too, even at the target: (3, 3, 5) returns 3
    /// with velocity 5. Dividing by the zero time step would spoil both.
    /// </summary>
    [Theory]
    [InlineData(3f, 10f, 0f)]
    [InlineData(3f, 3f, 0f)]
    [InlineData(3f, 3f, 5f)]
    [InlineData(-2f, 7f, -4f)]
    public void SmoothDamp_ZeroDeltaTime_ChangesNothing(float current, float target, float startVelocity)
    {
        var velocity = startVelocity;

        var value = Mathx.SmoothDamp(current, target, ref velocity, 0.3f, 0f);

        Assert.Equal(current, value);
        Assert.Equal(startVelocity, velocity);

        var vectorVelocity = new Vector3(startVelocity);
        var vectorValue = Mathx.SmoothDamp(new Vector3(current), new Vector3(target), ref vectorVelocity, 0.3f, 0f);
        Assert.Equal(new Vector3(current), vectorValue);
        Assert.Equal(new Vector3(startVelocity), vectorVelocity);
    }

    [Fact]
    public void SmoothDampAngle_GoesTheShortWayRound()
    {
        var angle = 350f;
        var velocity = 0f;
        for (var frame = 0; frame < 600; frame++)
        {
            angle = Mathx.SmoothDampAngle(angle, 10f, ref velocity, 0.2f, 1f / 60f);

            // From 350 the short way to 10 is up by 20, so the value runs on to 370 without
            // wrapping. Going the long way would drop below 350.
            Assert.InRange(angle, 350f, 370f);
        }

        AssertSameAngle(10f, angle);
    }

    /// <summary>
    /// The result is not wrapped: halfway from 350 to 10 is 360, and from 0 to 270 it is -45. The
    /// fraction is clamped, so 2 gives the same 370 as 1.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0f, 350f)]
    [InlineData(350f, 10f, 0.25f, 355f)]
    [InlineData(350f, 10f, 0.5f, 360f)]
    [InlineData(350f, 10f, 1f, 370f)]
    [InlineData(350f, 10f, 2f, 370f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(0f, 270f, 0.5f, -45f)]
    public void LerpAngle_TakesTheShortWay(float a, float b, float t, float expected) =>
        Assert.Equal(expected, Mathx.LerpAngle(a, b, t), 4);

    /// <summary>
    /// An exact half turn comes back as +180, and whole turns drop out first: 0 to 540 is 180, -720
    /// to 90 is 90.
    /// </summary>
    [Theory]
    [InlineData(0f, 350f, -10f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 190f, 180f)]
    [InlineData(0f, 540f, 180f)]
    [InlineData(-720f, 90f, 90f)]
    [InlineData(45f, 45f, 0f)]
    public void DeltaAngle_IsShortestSignedTurn(float current, float target, float expected) =>
        Assert.Equal(expected, Mathx.DeltaAngle(current, target), 4);

    /// <summary>
    /// The step is a size without a sign and works in both directions: 10 towards 0 by 3 gives 7,
    /// and a step past the target stops on it.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 10f, 20f, 10f)]
    [InlineData(10f, 0f, 3f, 7f)]
    [InlineData(5f, 5f, 1f, 5f)]
    [InlineData(0f, -2f, 5f, -2f)]
    public void MoveTowards_NeverOvershoots(float current, float target, float maxDelta, float expected)
    {
        Assert.Equal(expected, Mathx.MoveTowards(current, target, maxDelta), 5);

        var moved = Mathx.MoveTowards(new Vector3(current, 0f, 0f), new Vector3(target, 0f, 0f), maxDelta);
        AssertClose(new Vector3(expected, 0f, 0f), moved);
    }

    /// <summary>
    /// On arrival the target itself is returned: 350 towards 10 with 30 to spend gives 10, where
    /// LerpAngle would give 370.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 5f, 355f)]
    [InlineData(350f, 10f, 30f, 10f)]
    [InlineData(10f, 350f, 5f, 5f)]
    public void MoveTowardsAngle_TurnsTheShortWayWithoutOvershoot(float current, float target, float maxDelta, float expected) =>
        Assert.Equal(expected, Mathx.MoveTowardsAngle(current, target, maxDelta), 4);

    /// <summary>
    /// Negative input wraps upwards, so -10 becomes 350, where the % operator would keep -10. The
    /// length itself is not part of the range: 720 gives 0.
    /// </summary>
    [Theory]
    [InlineData(370f, 360f, 10f)]
    [InlineData(-10f, 360f, 350f)]
    [InlineData(720f, 360f, 0f)]
    [InlineData(2.5f, 1f, 0.5f)]
    public void Repeat_WrapsIntoRange(float t, float length, float expected) =>
        Assert.Equal(expected, Mathx.Repeat(t, length), 4);

    /// <summary>
    /// One full cycle is twice the length: with length 2, 3 is on the way back at 1, 4 is back at
    /// 0, and 5 is at 1 again.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 0f)]
    [InlineData(1.5f, 2f, 1.5f)]
    [InlineData(3f, 2f, 1f)]
    [InlineData(4f, 2f, 0f)]
    [InlineData(5f, 2f, 1f)]
    public void PingPong_BouncesBetweenZeroAndLength(float t, float length, float expected) =>
        Assert.Equal(expected, Mathx.PingPong(t, length), 4);

    /// <summary>
    /// The ends may be reversed: from 10 to 0, the value 2.5 lies 0.75 of the way. Equal ends give
    /// 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 5f, 0.5f)]
    [InlineData(0f, 10f, -5f, 0f)]
    [InlineData(0f, 10f, 15f, 1f)]
    [InlineData(10f, 0f, 2.5f, 0.75f)]
    [InlineData(3f, 3f, 3f, 0f)]
    public void InverseLerp_IsClampedAndSafeForEqualEnds(float a, float b, float value, float expected) =>
        Assert.Equal(expected, Mathx.InverseLerp(a, b, value), 5);

    /// <summary>
    /// The row with 0.001 expects about 0.0573°. An angle that small is easily lost when it is
    /// taken from a single-precision cosine close to 1. A zero vector counts as angle 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 0f, 1f, 0f, 90f)]
    [InlineData(1f, 0f, 0f, 0f, 0f, 1f, 0f, 1f, 0f, -90f)]
    [InlineData(1f, 0f, 0f, -1f, 0f, 0f, 0f, 1f, 0f, 180f)]
    [InlineData(1f, 0f, 0f, 1f, 0.001f, 0f, 0f, 0f, 1f, 0.0572958f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f, 0f, 0f)]
    public void SignedAngle_IsClockwiseSeenFromAxisTip(float ax, float ay, float az, float bx, float by, float bz, float nx, float ny, float nz, float expected)
    {
        var from = new Vector3(ax, ay, az);
        var to = new Vector3(bx, by, bz);

        Assert.Equal(expected, Mathx.SignedAngle(from, to, new Vector3(nx, ny, nz)), 4);
        Assert.Equal(MathF.Abs(expected), Mathx.Angle(from, to), 4);
    }

    /// <summary>
    /// Opposite directions have no single turning axis, so the test checks where the vector lands
    /// and how large the turn is, not which rotation was picked.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, -1f)]
    [InlineData(1f, 0f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, 1f, 0f, 0f, 1f, 0f)]
    [InlineData(1f, 2f, 3f, -3f, 0.5f, 2f)]
    public void FromToRotation_TurnsFromIntoTo(float ax, float ay, float az, float bx, float by, float bz)
    {
        var from = new Vector3(ax, ay, az);
        var to = new Vector3(bx, by, bz);

        var rotation = Mathx.FromToRotation(from, to);

        // A rotation keeps length while the two inputs may differ in theirs, so only directions
        // are compared.
        AssertClose(Vector3.Normalize(to), Vector3.Normalize(Vector3.Transform(from, rotation)));
        Assert.Equal(Mathx.Angle(from, to), Mathx.Angle(Quaternion.Identity, rotation), 2);
    }

    /// <summary>
    /// The normal's length must not matter: (0, 5, 0) gives the same as (0, 1, 0). A zero normal
    /// leaves the vector unchanged.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 3f, 0f, 1f, 0f, 1f, 0f, 3f)]
    [InlineData(1f, 2f, 3f, 0f, 5f, 0f, 1f, 0f, 3f)]
    [InlineData(1f, 2f, 3f, 0f, 0f, 0f, 1f, 2f, 3f)]
    public void ProjectOnPlane_DropsTheNormalPart(float vx, float vy, float vz, float nx, float ny, float nz, float ex, float ey, float ez) =>
        AssertClose(new Vector3(ex, ey, ez), Mathx.ProjectOnPlane(new Vector3(vx, vy, vz), new Vector3(nx, ny, nz)));

    /// <summary>
    /// The vector (3, 4) has length 5, so a limit of 2.5 halves it to (1.5, 2), and a limit of 10
    /// leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, 10f, 3f, 4f)]
    [InlineData(3f, 4f, 2.5f, 1.5f, 2f)]
    [InlineData(3f, 4f, 0f, 0f, 0f)]
    public void ClampMagnitude_KeepsDirection(float x, float y, float max, float ex, float ey) =>
        AssertClose(new Vector3(ex, ey, 0f), Mathx.ClampMagnitude(new Vector3(x, y, 0f), max));

    /// <summary>
    /// The result has no sign and takes the short way: a yaw of 270 is a turn of 90.
    /// </summary>
    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(90f, 90f)]
    [InlineData(-45f, 45f)]
    [InlineData(270f, 90f)]
    public void AngleBetweenRotations_IsTheSmallestTurn(float yaw, float expected) =>
        Assert.Equal(expected, Mathx.Angle(Quaternion.Identity, Mathx.Euler(0f, yaw, 0f)), 2);

    /// <summary>
    /// The target is 90° away, so a step of 200 stops there and a step of 0 stays at identity.
    /// </summary>
    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(90f, 90f)]
    [InlineData(200f, 90f)]
    [InlineData(0f, 0f)]
    public void RotateTowards_StepsWithoutOvershoot(float maxDegrees, float expectedYaw) =>
        AssertSameRotation(Mathx.Euler(0f, expectedYaw, 0f), Mathx.RotateTowards(Quaternion.Identity, Mathx.Euler(0f, 90f, 0f), maxDegrees));

    /// <summary>
    /// Values outside 0 to 1 are clamped to the ends. Both methods can share 45° because they agree
    /// at the midpoint; at other fractions Nlerp would differ slightly from Slerp.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 45f)]
    [InlineData(2f, 90f)]
    public void SlerpAndNlerp_ClampAndGoHalfway(float t, float expectedYaw)
    {
        var to = Mathx.Euler(0f, 90f, 0f);

        AssertSameRotation(Mathx.Euler(0f, expectedYaw, 0f), Mathx.Slerp(Quaternion.Identity, to, t));
        AssertSameRotation(Mathx.Euler(0f, expectedYaw, 0f), Mathx.Nlerp(Quaternion.Identity, to, t));
    }

    /// <summary>
    /// An axis of length 4 must give the same quarter turn, +Z into +X, as a unit axis.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, 4f, 0f)]
    public void AngleAxis_AcceptsAnyAxisLength(float ax, float ay, float az) =>
        AssertClose(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Mathx.AngleAxis(90f, new Vector3(ax, ay, az))));

    /// <summary>
    /// Excludes 360 itself. NaN fails as well, because comparisons with it are false, which is how
    /// the callers catch non-finite angles.
    /// </summary>
    private static bool IsWrapped(float degrees) => degrees is >= 0f and < 360f;

    /// <summary>
    /// Measures the shortest turn between the two, so 359.9999 and 0 count as equal.
    /// </summary>
    private static void AssertSameAngle(float expected, float actual) =>
        Assert.True(MathF.Abs(Mathx.DeltaAngle(expected, actual)) < AngleTolerance, $"expected {expected}°, got {actual}°");

    // q and -q are the same rotation.
    private static void AssertSameRotation(Quaternion expected, Quaternion actual)
    {
        // Flips the sign when the two lie in opposite halves, so that the component-wise
        // difference below is meaningful.
        var aligned = Quaternion.Dot(expected, actual) < 0f ? -actual : actual;
        // For unit quaternions this difference is about half the turn in radians, so 1e-4 allows
        // roughly 0.01°.
        Assert.True((expected - aligned).Length() < 1e-4f, $"expected {expected}, got {actual}");
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
