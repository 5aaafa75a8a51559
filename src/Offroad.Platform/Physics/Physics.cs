using Offroad.Platform.Core;

namespace Offroad.Platform.Physics;

/// <summary>The running engine's physics: ray casts, the layer collision matrix and gravity (see <see cref="PhysicsWorld"/>).</summary>
public static class Physics
{
    /// <summary>The layer that default ray casts leave out (put a vehicle's own colliders there, for one).</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>Every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>Every layer except <see cref="IgnoreRaycastLayer"/>.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    private static PhysicsWorld World => PhysicsWorld.Current;

    /// <inheritdoc cref="PhysicsWorld.Gravity"/>
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>
    /// Casts a ray from <paramref name="origin"/> along <paramref name="direction"/> (any length) up to
    /// <paramref name="maxDistance"/> metres and gives the nearest collider hit on a layer of <paramref name="layerMask"/>.
    /// Triggers are skipped unless <paramref name="includeTriggers"/>; the colliders of <paramref name="ignore"/> are skipped.
    /// Hidden and destroyed colliders are never hit. The world as of the last step and of every change since is used.
    /// </summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers,
        bool includeTriggers = false,
        Rigidbody? ignore = null) =>
        World.Raycast(origin, direction, maxDistance, layerMask, includeTriggers, ignore?.Host, out hit);

    /// <summary>Like <see cref="Raycast(Vector3, Vector3, out RaycastHit, float, int, bool, Rigidbody?)"/>, without the hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        World.Raycast(origin, direction, maxDistance, layerMask, includeTriggers: false, ignore: null, out _);

    /// <summary>
    /// Makes layers <paramref name="layerA"/> and <paramref name="layerB"/> (0 to 31) pass through each other, or collide again.
    /// Applies to contacts and triggers alike.
    /// </summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => World.Layers.Set(layerA, layerB, !ignore);

    /// <summary>True when the two layers do not collide.</summary>
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => !World.Layers.Collides(layerA, layerB);
}
