using Offroad.Platform.Core;

namespace Offroad.Platform.Rendering;

/// <summary>Draws a <see cref="Rendering.Mesh"/> with a <see cref="Rendering.Material"/> at its object's pose, seen by cameras whose culling mask holds the object's layer.</summary>
public sealed class MeshRenderer : Component
{
    private Material _material = new(Color.White);
    private bool _ownsMaterial;

    /// <summary>The mesh to draw.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The material, which other renderers may share. Default: white.</summary>
    public Material Material
    {
        get => _material;
        set
        {
            _material = value ?? throw new ArgumentNullException(nameof(value));
            _ownsMaterial = false;
        }
    }

    /// <summary>
    /// This renderer's own copy of <see cref="Material"/>, made on the first call, so changing it leaves every other
    /// renderer that shared the material as it was.
    /// </summary>
    public Material InstanceMaterial()
    {
        if (!_ownsMaterial)
        {
            _material = new Material(_material);
            _ownsMaterial = true;
        }
        return _material;
    }
}
