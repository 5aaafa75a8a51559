using Offroad.Platform.Core;

namespace Offroad.Platform.Physics;

/// <summary>Two colliders that touch or overlap, in a fixed order (lower id first), with the body owners seen when found.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    private ColliderPair(Collider a, Collider b, GameObject? ownerA, GameObject? ownerB)
    {
        A = a;
        B = b;
        OwnerA = ownerA;
        OwnerB = ownerB;
    }

    public Collider A { get; }

    public Collider B { get; }

    /// <summary>The object of A's body when it is not A's own object.</summary>
    public GameObject? OwnerA { get; }

    public GameObject? OwnerB { get; }

    /// <summary>Whether A sits first in this pair (so its side is "A").</summary>
    public static ColliderPair Of(Collider first, Collider second) =>
        first.Id < second.Id
            ? new ColliderPair(first, second, OwnerOf(first), OwnerOf(second))
            : new ColliderPair(second, first, OwnerOf(second), OwnerOf(first));

    /// <summary>Both sides still there and neither body moved in physics step <paramref name="step"/>.</summary>
    public bool IsStill(int step) =>
        A.IsLive && B.IsLive && A.Host!.MovingStep != step && B.Host!.MovingStep != step;

    public bool Equals(ColliderPair other) => A == other.A && B == other.B;

    public override bool Equals(object? obj) => obj is ColliderPair other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(A.Id, B.Id);

    private static GameObject? OwnerOf(Collider collider) =>
        collider.Host?.Component is { } body && body.GameObject != collider.GameObject ? body.GameObject : null;
}
