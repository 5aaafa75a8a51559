using Offroad.Platform.Core;

namespace Offroad.Platform.Physics;

/// <summary>One contact point of a <see cref="Collision"/>, in world space; the normal points out of the other collider.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);

/// <summary>
/// What a solid contact callback receives: the other collider and where the two touch. The engine reuses one instance:
/// read it inside the callback and keep only the values.
/// </summary>
public sealed class Collision
{
    private IReadOnlyList<ContactPoint> _contacts = [];
    private Collider? _collider;

    internal Collision()
    {
    }

    /// <summary>The other collider.</summary>
    public Collider Collider => _collider ?? throw new InvalidOperationException("Read a collision only inside its callback.");

    /// <summary>The other collider's object.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The other collider's transform.</summary>
    public Transform Transform => Collider.Transform;

    /// <summary>The other collider's body, or null for static geometry.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The contact points at the moment the callback fires (none for an end); do not keep the list.</summary>
    public IReadOnlyList<ContactPoint> Contacts => _contacts;

    /// <summary>Velocity of the other body relative to this one, m/s.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    internal void Set(Collider other, IReadOnlyList<ContactPoint> contacts, Vector3 relativeVelocity)
    {
        _collider = other;
        _contacts = contacts;
        RelativeVelocity = relativeVelocity;
    }
}
