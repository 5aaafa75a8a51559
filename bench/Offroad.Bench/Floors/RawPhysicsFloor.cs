using System.Diagnostics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Offroad.Platform.Hosting;
using Offroad.Platform.Physics;
using Offroad.Platform.Physics.Shapes;
using Offroad.Platform.Vehicles;

namespace Offroad.Bench.Floors;

/// <summary>
/// How many times the cost of raw Jitter2 a level's frame is. In the same process, a bare library world is copied from
/// the running level's bodies (the same shapes, poses, masses, damping, substeps, solver iterations and filters); the
/// game then runs its frames while the vehicle's state is recorded as it enters every step, and the bare world is
/// stepped as often with its vehicle body given the recorded velocities before each step. The ratio is the game's time
/// for its frames over the bare world's time for the same steps.
/// </summary>
internal static class RawPhysicsFloor
{
    // The frames are measured in chunks, each followed by the bare world's replay of the same steps; the median of
    // the chunks' ratios keeps a busy moment of a shared machine from deciding the figure.
    private const int Chunks = 5;

    public static double Ratio(HeadlessHost host, int frames)
    {
        var physics = host.Engine.GetSystem<PhysicsWorld>();
        var vehicle = FindVehicle();
        using var raw = new RawCopy(physics, vehicle);
        var path = new PathRecorder(vehicle);
        physics.AddHandler(path);
        var ratios = new List<double>(Chunks);
        // The first chunk only warms the bare world: its first steps find every pair of its new tree.
        for (var chunk = -1; chunk < Chunks; chunk++)
        {
            path.States.Clear();
            var game = Stopwatch.StartNew();
            host.Step(frames / Chunks);
            game.Stop();
            var bare = Stopwatch.StartNew();
            foreach (var state in path.States)
            {
                raw.Step(state);
            }
            bare.Stop();
            if (chunk >= 0)
            {
                ratios.Add(game.Elapsed.TotalSeconds / bare.Elapsed.TotalSeconds);
            }
        }
        physics.RemoveHandler(path);
        ratios.Sort();
        return ratios[Chunks / 2];
    }

    private static RigidBody FindVehicle() =>
        Offroad.Platform.Core.GameObject.FindObjectOfType<VehiclePhysics>()?.GetComponent<Rigidbody>()?.Host?.Body
        ?? throw new InvalidOperationException("No driving vehicle in the scene.");

    /// <summary>The vehicle's state as it enters a step (after the wheels pushed it).</summary>
    private readonly record struct BodyState(JVector Position, JQuaternion Orientation, JVector Velocity, JVector AngularVelocity);

    private sealed class PathRecorder(RigidBody vehicle) : IPhysicsStepHandler
    {
        public List<BodyState> States { get; } = [];

        public void BeforeStep(float dt) => States.Add(new BodyState(vehicle.Position, vehicle.Orientation, vehicle.Velocity, vehicle.AngularVelocity));

        public void AfterStep(float dt)
        {
        }
    }

    /// <summary>A bare world with a copy of every body of the game's world.</summary>
    private sealed class RawCopy : IDisposable
    {
        private const float DriftSquared = 0.5f * 0.5f;

        private readonly World _world;
        private readonly RigidBody _vehicle;

        public RawCopy(PhysicsWorld source, RigidBody vehicle)
        {
            var from = source.World;
            _world = new World { SubstepCount = from.SubstepCount, SolverIterations = from.SolverIterations, Gravity = from.Gravity };
            _world.BroadPhaseFilter = new LayerFilter(source.Layers);
            RigidBody? copiedVehicle = null;
            foreach (var body in from.RigidBodies)
            {
                if (body == from.NullBody || body.Shapes.Count == 0)
                {
                    continue;
                }
                var copy = Copy(body);
                if (body == vehicle)
                {
                    copiedVehicle = copy;
                }
            }
            _vehicle = copiedVehicle ?? throw new InvalidOperationException("The vehicle has no body in the world.");
        }

        // The recorded velocities keep the bare vehicle on the game's path, as the wheels' one write a step does; it is
        // put back on the path only when it drifts, since a placement costs tree updates the game does not pay.
        public void Step(in BodyState vehicle)
        {
            if ((_vehicle.Position - vehicle.Position).LengthSquared() > DriftSquared)
            {
                _vehicle.Position = vehicle.Position;
                _vehicle.Orientation = vehicle.Orientation;
            }
            // As lean as the game's own write: one refresh of the body's proxies for both velocities.
            BodyHost.WriteVelocities(_vehicle, vehicle.Velocity, vehicle.AngularVelocity);
            _world.Step(0.02f, multiThread: false);
        }

        private RigidBody Copy(RigidBody body)
        {
            var copy = _world.CreateRigidBody();
            var shapes = new List<RigidBodyShape>(body.Shapes.Count);
            foreach (var shape in body.Shapes)
            {
                shapes.Add(shape switch
                {
                    ColliderShape solid => new RawConvex(solid),
                    ColliderTriangle triangle => new RawTriangle(triangle),
                    _ => throw new InvalidOperationException($"No copy for {shape.GetType().Name}."),
                });
            }
            copy.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
            copy.MotionType = body.MotionType;
            var inverseInertia = body.InverseInertia;
            copy.SetMassInertia(in inverseInertia, 1f / body.Mass, setAsInverse: true);
            copy.Position = body.Position;
            copy.Orientation = body.Orientation;
            copy.Friction = body.Friction;
            copy.Restitution = body.Restitution;
            copy.Damping = body.Damping;
            copy.AffectedByGravity = body.AffectedByGravity;
            copy.EnableCcd = body.EnableCcd;
            copy.DeactivationTime = body.DeactivationTime;
            if (body.MotionType != MotionType.Static)
            {
                copy.Velocity = body.Velocity;
                copy.AngularVelocity = body.AngularVelocity;
            }
            return copy;
        }

        public void Dispose() => _world.Dispose();
    }

    private interface ILayered
    {
        int Layer { get; }

        bool IsTrigger { get; }
    }

    private sealed class RawConvex(ColliderShape shape) : TransformedShape(shape.OriginalShape, shape.Translation, shape.Transformation), ILayered
    {
        public int Layer { get; } = shape.Collider.GameObject.Layer;

        public bool IsTrigger { get; } = shape.IsTrigger;
    }

    private sealed class RawTriangle(ColliderTriangle shape) : TriangleShape(shape.Mesh, shape.Index), ILayered
    {
        public int Layer { get; } = shape.Collider.GameObject.Layer;

        public bool IsTrigger { get; } = shape.IsTrigger;
    }

    // The game's own rule: triggers never touch, and the layer matrix decides the rest.
    private sealed class LayerFilter(LayerMatrix layers) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is not ILayered a || proxyB is not ILayered b
            || (!a.IsTrigger && !b.IsTrigger && layers.Collides(a.Layer, b.Layer));
    }
}
