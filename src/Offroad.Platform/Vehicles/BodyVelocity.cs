using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Vehicles;

/// <summary>
/// A body's velocities gathered over one step's wheel passes and written back once. On a body with continuous
/// collision every velocity write refreshes its broad-phase proxies, so dozens of wheel impulses written one by one
/// cost dozens of tree updates; gathered, they cost one (<see cref="BodyHost.SetVelocities"/>). The arithmetic is the
/// library's own impulse, step for step, so the result is the same to the bit.
/// </summary>
internal sealed class BodyVelocity
{
    // Impulses this small are skipped, as the library's own impulse does.
    private const float NegligibleSquared = 1e-16f;

    private BodyHost? _host;
    private Vector3 _position;
    private JVector _linear;
    private JVector _angular;
    private bool _pushed;

    /// <summary>Starts gathering on <paramref name="host"/>'s body from its current velocities.</summary>
    public void Begin(BodyHost host)
    {
        var body = host.Body;
        _host = host;
        _position = body.Position.ToNumerics();
        _linear = body.Velocity;
        _angular = body.AngularVelocity;
        _pushed = false;
    }

    /// <summary>The body's centre of mass, which stays put while the impulses are gathered.</summary>
    public Vector3 Position => _position;

    /// <summary>The velocity of the body's material at a world point, with the impulses gathered so far.</summary>
    public Vector3 PointVelocity(Vector3 point) =>
        _linear.ToNumerics() + Vector3.Cross(_angular.ToNumerics(), point - _position);

    /// <summary>Adds an impulse at a world point.</summary>
    public void ApplyImpulse(Vector3 impulse, Vector3 point)
    {
        var j = impulse.ToJitter();
        if (j.LengthSquared() < NegligibleSquared)
        {
            return;
        }
        ref var data = ref _host!.Body.Data;
        var p = point.ToJitter();
        JVector.Subtract(p, data.Position, out var arm);
        JVector.Cross(arm, j, out var torque);
        _linear += JVector.Multiply(j, data.InverseMassVector);
        _angular += JVector.Transform(torque, data.InverseInertiaWorld);
        _pushed = true;
    }

    /// <summary>Writes the gathered velocities to the body (and wakes it, as each impulse would have).</summary>
    public void End()
    {
        var host = _host!;
        _host = null;
        if (_pushed)
        {
            host.SetVelocities(_linear, _angular);
        }
    }
}
