using Offroad.Platform.Core;

namespace Offroad.Platform.Rendering;

/// <summary>Draws a <see cref="Rendering.Mesh"/> with a <see cref="Rendering.Material"/> at its object's pose, seen by cameras whose culling mask holds the object's layer.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>The mesh to draw.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The material. Default: white.</summary>
    public Material Material { get; set; } = new(Color.White);
}
