using System.Numerics;

namespace Offroad.Platform.Core;

/// <summary>
/// Game maths in the game's frame: Y up, X right, Z forward (left-handed), angles in degrees.
/// A positive turn about an axis is clockwise seen from the axis' tip, so +90° about Y turns +Z into +X.
/// </summary>
public static class Mathx
{
    /// <summary>Multiply degrees by this to get radians.</summary>
    public const float Deg2Rad = MathF.PI / 180f;

    /// <summary>Multiply radians by this to get degrees.</summary>
    public const float Rad2Deg = 180f / MathF.PI;

    // Below this a direction has no usable length.
    private const float DirectionEpsilon = 1e-5f;

    // Keeps SmoothDamp's spring from dividing by zero.
    private const float MinSmoothTime = 1e-4f;

    /// <summary>Limits <paramref name="value"/> to [<paramref name="min"/>, <paramref name="max"/>]; never throws, even when min &gt; max.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Limits <paramref name="value"/> to [0, 1].</summary>
    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Interpolates from <paramref name="a"/> to <paramref name="b"/>; <paramref name="t"/> is clamped to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    /// <summary>Interpolates from <paramref name="a"/> to <paramref name="b"/>; <paramref name="t"/> outside [0, 1] extrapolates.</summary>
    public static float LerpUnclamped(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>Where <paramref name="value"/> lies between <paramref name="a"/> and <paramref name="b"/>, clamped to [0, 1]; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>
    /// Interpolates between two angles in degrees the shortest way round; <paramref name="t"/> is clamped to [0, 1].
    /// The result is not wrapped: from 350 towards 10 it passes 360 rather than jumping to 0.
    /// </summary>
    public static float LerpAngle(float a, float b, float t) => a + (DeltaAngle(a, b) * Clamp01(t));

    /// <summary>Shortest signed turn in degrees from <paramref name="current"/> to <paramref name="target"/>, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        var delta = Repeat(target - current, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>Moves <paramref name="current"/> towards <paramref name="target"/> by at most <paramref name="maxDelta"/>, never past it.</summary>
    public static float MoveTowards(float current, float target, float maxDelta)
    {
        var difference = target - current;
        return MathF.Abs(difference) <= maxDelta ? target : current + (difference > 0f ? maxDelta : -maxDelta);
    }

    /// <summary>
    /// Turns <paramref name="current"/> towards <paramref name="target"/> (degrees) by at most <paramref name="maxDelta"/> degrees, the shortest way.
    /// Returns <paramref name="target"/> itself once within reach; otherwise the result is not wrapped.
    /// </summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        var delta = DeltaAngle(current, target);
        return MathF.Abs(delta) <= maxDelta ? target : MoveTowards(current, current + delta, maxDelta);
    }

    /// <summary>Wraps <paramref name="t"/> into [0, <paramref name="length"/>), e.g. Repeat(370, 360) = 10, Repeat(-10, 360) = 350.</summary>
    public static float Repeat(float t, float length) => Clamp(t - (MathF.Floor(t / length) * length), 0f, length);

    /// <summary>Bounces <paramref name="t"/> back and forth between 0 and <paramref name="length"/>.</summary>
    public static float PingPong(float t, float length) => length - MathF.Abs(Repeat(t, length * 2f) - length);

    /// <summary>True when <paramref name="a"/> and <paramref name="b"/> differ only by float rounding (relative 1e-6, or a few denormals near zero).</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>
    /// Eases <paramref name="current"/> towards <paramref name="target"/> like a critically damped spring that arrives in about
    /// <paramref name="smoothTime"/> seconds, without overshooting. Keep <paramref name="velocity"/> (units/s) between calls.
    /// A <paramref name="deltaTime"/> of 0 returns <paramref name="current"/> with the velocity untouched.
    /// </summary>
    /// <param name="current">Value now.</param>
    /// <param name="target">Value to reach.</param>
    /// <param name="velocity">Spring velocity in units per second, carried between calls.</param>
    /// <param name="smoothTime">Approximate time to arrive, seconds; at least 0.0001.</param>
    /// <param name="deltaTime">Seconds since the last call.</param>
    /// <param name="maxSpeed">Fastest allowed move, units per second; unlimited by default.</param>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        if (!(deltaTime > 0f))
        {
            return current;
        }

        smoothTime = MathF.Max(MinSmoothTime, smoothTime);
        var omega = 2f / smoothTime;
        var decay = SpringDecay(omega * deltaTime);

        var maxChange = maxSpeed * smoothTime;
        var change = Clamp(current - target, -maxChange, maxChange);
        var reachableTarget = current - change;

        var impulse = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * impulse)) * decay;
        var output = reachableTarget + ((change + impulse) * decay);

        var overshot = (target - current) * (output - target) > 0f;
        if (overshot)
        {
            velocity = 0f;
            return target;
        }

        return output;
    }

    /// <summary>
    /// <see cref="SmoothDamp(float, float, ref float, float, float, float)"/> for angles in degrees, easing the shortest way round.
    /// <paramref name="velocity"/> is in degrees per second.
    /// </summary>
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, deltaTime, maxSpeed);

    /// <summary>Interpolates between two points; <paramref name="t"/> is clamped to [0, 1].</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    /// <summary>Interpolates between two points; <paramref name="t"/> outside [0, 1] extrapolates.</summary>
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    /// <summary>Moves <paramref name="current"/> in a straight line towards <paramref name="target"/> by at most <paramref name="maxDistanceDelta"/>, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var toTarget = target - current;
        var distance = toTarget.Length();
        return distance <= maxDistanceDelta || distance == 0f ? target : current + (toTarget / distance * maxDistanceDelta);
    }

    /// <summary>
    /// Vector form of <see cref="SmoothDamp(float, float, ref float, float, float, float)"/>: one spring along the line to the target,
    /// so <paramref name="maxSpeed"/> limits the speed, not each axis.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        if (!(deltaTime > 0f))
        {
            return current;
        }

        smoothTime = MathF.Max(MinSmoothTime, smoothTime);
        var omega = 2f / smoothTime;
        var decay = SpringDecay(omega * deltaTime);

        var change = ClampMagnitude(current - target, maxSpeed * smoothTime);
        var reachableTarget = current - change;

        var impulse = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * impulse)) * decay;
        var output = reachableTarget + ((change + impulse) * decay);

        var overshot = Vector3.Dot(target - current, output - target) > 0f;
        if (overshot)
        {
            velocity = Vector3.Zero;
            return target;
        }

        return output;
    }

    /// <summary>Shortens <paramref name="vector"/> to at most <paramref name="maxLength"/>, keeping its direction.</summary>
    public static Vector3 ClampMagnitude(Vector3 vector, float maxLength)
    {
        var lengthSquared = vector.LengthSquared();
        return lengthSquared > maxLength * maxLength ? vector / MathF.Sqrt(lengthSquared) * maxLength : vector;
    }

    /// <summary>Unsigned angle between two directions in degrees, [0, 180]; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        // atan2 of |cross| and dot in double stays accurate for tiny and nearly opposite angles, where acos of the dot does not.
        double ax = from.X, ay = from.Y, az = from.Z, bx = to.X, by = to.Y, bz = to.Z;
        var crossX = (ay * bz) - (az * by);
        var crossY = (az * bx) - (ax * bz);
        var crossZ = (ax * by) - (ay * bx);
        var crossLength = Math.Sqrt((crossX * crossX) + (crossY * crossY) + (crossZ * crossZ));
        var dot = (ax * bx) + (ay * by) + (az * bz);
        return (float)(Math.Atan2(crossLength, dot) * (180.0 / Math.PI));
    }

    /// <summary>Angle from <paramref name="from"/> to <paramref name="to"/> in degrees, [-180, 180], positive when it turns clockwise seen from the tip of <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
    }

    /// <summary>Removes from <paramref name="vector"/> its part along <paramref name="planeNormal"/>; returns it unchanged for a zero normal.</summary>
    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 planeNormal)
    {
        var normalLengthSquared = planeNormal.LengthSquared();
        return normalLengthSquared < DirectionEpsilon * DirectionEpsilon
            ? vector
            : vector - (planeNormal * (Vector3.Dot(vector, planeNormal) / normalLengthSquared));
    }

    /// <summary>Rotation from Euler angles in degrees: roll about Z first, then pitch about X, then yaw about Y.</summary>
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(y * Deg2Rad, x * Deg2Rad, z * Deg2Rad);

    /// <summary>Rotation from Euler angles (x pitch, y yaw, z roll) in degrees; see <see cref="Euler(float, float, float)"/>.</summary>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>
    /// Euler angles in degrees, each in [0, 360), that <see cref="Euler(Vector3)"/> turns back into <paramref name="rotation"/>.
    /// Pitch comes out in [0, 90] or [270, 360). Looking straight up or down, yaw and roll turn about the same axis;
    /// then all of the turn goes to yaw and roll is 0. A zero quaternion reads as no rotation.
    /// </summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        // Entries of the matrix Yaw * Pitch * Roll, in double: they describe the float quaternion closely enough that
        // the angles rebuild it even a hair away from straight up, where float maths would lose yaw and roll.
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var lengthSquared = (x * x) + (y * y) + (z * z) + (w * w);
        if (lengthSquared < 1e-12)
        {
            return Vector3.Zero;
        }

        // 2 / |q|^2 also normalises the quaternion.
        var s = 2.0 / lengthSquared;
        var forwardX = s * ((x * z) + (w * y));
        var forwardY = s * ((y * z) - (w * x));
        var forwardZ = 1.0 - (s * ((x * x) + (y * y)));
        var cosPitch = Math.Sqrt((forwardX * forwardX) + (forwardZ * forwardZ));

        double pitch, yaw, roll;
        if (cosPitch < 1e-7)
        {
            pitch = Math.CopySign(Math.PI / 2.0, -forwardY);
            yaw = Math.Atan2(-s * ((x * z) - (w * y)), 1.0 - (s * ((y * y) + (z * z))));
            roll = 0.0;
        }
        else
        {
            pitch = Math.Atan2(-forwardY, cosPitch);
            yaw = Math.Atan2(forwardX, forwardZ);
            roll = Math.Atan2(s * ((x * y) + (w * z)), 1.0 - (s * ((x * x) + (z * z))));
        }

        return new Vector3(WrapDegrees(pitch), WrapDegrees(yaw), WrapDegrees(roll));
    }

    /// <summary>
    /// Rotation whose forward (+Z) points along <paramref name="forward"/> and whose up (+Y) leans towards <paramref name="up"/>.
    /// A zero forward gives Identity; a forward parallel to up still gives a rotation that points forward.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < DirectionEpsilon * DirectionEpsilon)
        {
            return Quaternion.Identity;
        }

        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < DirectionEpsilon * DirectionEpsilon)
        {
            return FromToRotation(Vector3.UnitZ, forward);
        }

        right = Vector3.Normalize(right);
        var trueUp = Vector3.Cross(forward, right);

        // Matrix4x4 rows are where the local axes land.
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>Rotation looking along <paramref name="forward"/> with world up (+Y).</summary>
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>Smallest rotation that turns direction <paramref name="from"/> into direction <paramref name="to"/>; Identity if either is zero.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        if (from.LengthSquared() < DirectionEpsilon * DirectionEpsilon || to.LengthSquared() < DirectionEpsilon * DirectionEpsilon)
        {
            return Quaternion.Identity;
        }

        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        var cosine = Vector3.Dot(from, to);
        if (cosine < -1f + 1e-6f)
        {
            // Opposite directions: any axis at right angles to them gives a half turn.
            var axis = Vector3.Cross(Vector3.UnitX, from);
            if (axis.LengthSquared() < 1e-6f)
            {
                // from lies along X, so X cannot give the axis.
                axis = Vector3.Cross(Vector3.UnitY, from);
            }

            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }

        // Half-way quaternion: (cross, 1 + cos) normalised is the turn by the angle between them.
        var cross = Vector3.Cross(from, to);
        return Quaternion.Normalize(new Quaternion(cross, 1f + cosine));
    }

    /// <summary>Rotation of <paramref name="degrees"/> about <paramref name="axis"/> (any length); Identity for a zero axis.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.LengthSquared() < DirectionEpsilon * DirectionEpsilon
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Deg2Rad);

    /// <summary>Smallest angle in degrees, [0, 180], that turns rotation <paramref name="a"/> into <paramref name="b"/>.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = Math.Abs(((double)a.X * b.X) + ((double)a.Y * b.Y) + ((double)a.Z * b.Z) + ((double)a.W * b.W));
        return (float)(2.0 * Math.Acos(Math.Min(dot, 1.0)) * (180.0 / Math.PI));
    }

    /// <summary>Spherical interpolation along the shorter arc; <paramref name="t"/> is clamped to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Clamp01(t));

    /// <summary>Cheaper than <see cref="Slerp"/>: straight interpolation, normalised, along the shorter arc; <paramref name="t"/> is clamped to [0, 1].</summary>
    public static Quaternion Nlerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Clamp01(t));

    /// <summary>Turns <paramref name="from"/> towards <paramref name="to"/> by at most <paramref name="maxDegrees"/>, never past it.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees || angle == 0f ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    // Padé-style approximation of exp(-x) used by the usual critically damped spring.
    private static float SpringDecay(float x) => 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));

    private static float WrapDegrees(double radians)
    {
        var degrees = radians * (180.0 / Math.PI);
        degrees -= Math.Floor(degrees / 360.0) * 360.0;
        var wrapped = (float)degrees;

        // Rounding to float can land on 360 itself.
        return wrapped >= 360f ? 0f : wrapped;
    }
}
