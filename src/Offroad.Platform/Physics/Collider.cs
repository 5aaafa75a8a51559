using Offroad.Platform.Core;

namespace Offroad.Platform.Physics;

/// <summary>A collision shape on an object. The physics world feeds its trigger and contact callbacks.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps and never pushes. Default: false.</summary>
    public bool IsTrigger { get; set; }
}
