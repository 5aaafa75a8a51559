using Offroad.Platform.Core;

namespace Offroad.Game.Level;

/// <summary>A course's road as a line of points in course order, in the level's local space, for putting a lost vehicle back on it.</summary>
public sealed class RoadRoute : Component
{
    /// <summary>The road's points in course order (local to this object).</summary>
    public List<Vector3> points = [];

    /// <summary>
    /// The route point nearest to <paramref name="world"/> across the ground, in world space, and the heading along the road
    /// from it; false when the route has no points.
    /// </summary>
    public bool TryNearest(Vector3 world, out Vector3 position, out Quaternion heading)
    {
        position = default;
        heading = Quaternion.Identity;
        if (points.Count == 0)
        {
            return false;
        }

        var local = Transform.InverseTransformPoint(world);
        var nearest = 0;
        for (var i = 1; i < points.Count; i++)
        {
            if (Flat(points[i] - local).LengthSquared() < Flat(points[nearest] - local).LengthSquared())
            {
                nearest = i;
            }
        }

        // Facing on along the road; the last point keeps the heading of the segment that ends there.
        var along = nearest + 1 < points.Count ? points[nearest + 1] - points[nearest] : nearest > 0 ? points[nearest] - points[nearest - 1] : Vector3.UnitZ;
        var forward = Flat(Vector3.Transform(along, Transform.Rotation));
        position = Transform.TransformPoint(points[nearest]);
        heading = forward.LengthSquared() > 1e-6f ? Mathx.LookRotation(Vector3.Normalize(forward)) : Transform.Rotation;
        return true;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
