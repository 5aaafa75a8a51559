using Offroad.Content.Levels;
using Offroad.Game.Level;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.EndToEnd;

/// <summary>
/// Drives a vehicle along a course only through the player's inputs (the two axes), the way a careful player would:
/// follows the road a few metres ahead, slows for the end and stops in the parking bay (or, taught a finish, just past
/// the finish gate).
/// </summary>
internal sealed class Autopilot
{
    private const float LookAhead = 9f;
    private const float BayKmh = 12f;

    private readonly float _cruiseKmh;
    private readonly GameHarness _game;
    private readonly VehiclePhysics _vehicle;
    private readonly List<Vector3> _route = [];
    private readonly Vector3 _bay;
    private readonly List<Vector3> _obstacles = [];
    private int _next;

    /// <summary>
    /// Drives <paramref name="vehicle"/> along <paramref name="plan"/> at <paramref name="cruiseKmh"/>, stopping
    /// <paramref name="endAhead"/> metres into its last piece (the bay's centre by default).
    /// </summary>
    public Autopilot(GameHarness game, VehiclePhysics vehicle, CoursePlan plan, float endAhead = 10f, float cruiseKmh = 40f)
    {
        _cruiseKmh = cruiseKmh;
        _game = game;
        _vehicle = vehicle;
        foreach (var segment in plan.Road)
        {
            _route.Add(segment.To);
        }
        var end = plan.Items[^1];
        var forward = new Vector3(MathF.Sin(end.Yaw * Mathx.Deg2Rad), 0f, MathF.Cos(end.Yaw * Mathx.Deg2Rad));
        _bay = end.Position + (forward * endAhead);
        _route.RemoveAll(p => Vector3.Dot(p - end.Position, forward) > 0f);
        _route.Add(_bay);
        var rocks = new List<CarCollision>();
        LevelManager._instance?.GameObject.GetComponentsInChildren(rocks);
        _obstacles.AddRange(rocks.Where(r => r._collisionType == CarCollision.collisionType.hitCollider).Select(r => r.Transform.Position with { Y = 0f }));
    }

    // Aims beside the nearest rock ahead that stands within a car's width of the line to the target.
    private Vector3 Dodge(Vector3 position, Vector3 target)
    {
        var line = Vector3.Normalize(target - position);
        foreach (var rock in _obstacles)
        {
            var along = Vector3.Dot(rock - position, line);
            if (along < 0f || along > 18f)
            {
                continue;
            }
            var side = rock - (position + (line * along));
            if (side.Length() < 3f)
            {
                var away = side.LengthSquared() > 0.01f ? -Vector3.Normalize(side) : Vector3.Cross(Vector3.UnitY, line);
                return rock + (away * 3.6f);
            }
        }
        return target;
    }

    /// <summary>The parking bay's centre.</summary>
    public Vector3 Bay => _bay;

    /// <summary>Sets this frame's inputs; true once the vehicle stands in the bay.</summary>
    public bool Drive()
    {
        var transform = _vehicle.Transform;
        var position = transform.Position with { Y = 0f };
        while (_next < _route.Count - 1 && Vector3.Distance(position, _route[_next]) < LookAhead)
        {
            _next++;
        }
        var toBay = Vector3.Distance(position, _bay);
        var target = _next < _route.Count - 1 ? _route[_next] : _bay;
        var direction = Dodge(position, target) - position;
        var forward = transform.Forward with { Y = 0f };
        var angle = Mathx.SignedAngle(forward, direction, Vector3.UnitY);
        var speed = _vehicle.CurrentSpeed;
        var wanted = toBay < 25f ? Math.Clamp(toBay * 1.2f, 0f, BayKmh) : _cruiseKmh;
        var stopped = toBay < 0.8f;
        float throttle;
        if (stopped)
        {
            throttle = speed > 1f ? -1f : 0f;
        }
        else
        {
            throttle = speed < wanted ? 1f : speed > wanted + 6f ? -0.6f : 0.2f;
        }
        _game.HoldAxis("Horizontal", stopped ? 0f : Math.Clamp(angle / 25f, -1f, 1f));
        _game.HoldAxis("Vertical", throttle);
        return stopped && MathF.Abs(speed) < 1f;
    }
}
