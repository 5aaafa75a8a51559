using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Game.Level.Scenery;

/// <summary>Scrolls its renderer's texture vertically (water, a conveyor); only its own copy of the material changes.</summary>
public sealed class UVMapping : Component
{
    /// <summary>Read by nothing; the scroll is always vertical.</summary>
    public bool isXMapping;

    /// <summary>Scroll speed, texture units per second of game time.</summary>
    public float speedOfMapping;

    /// <summary>The vertical offset reached so far; the scroll starts from the scene's value.</summary>
    public float offstVal;

    /// <summary>The offset last written.</summary>
    public Vector2 _newOffset;

    /// <summary>This renderer's own material.</summary>
    public Material? _mat;

    protected override void Start()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (!new MissingReferences(this).Has(renderer, "renderer"))
        {
            return;
        }
        _mat = renderer.InstanceMaterial();
        _newOffset = _mat.TextureOffset;
    }

    protected override void Update()
    {
        if (_mat is null)
        {
            return;
        }
        offstVal += Time.DeltaTime * speedOfMapping;
        _newOffset = new Vector2(_newOffset.X, offstVal);
        _mat.TextureOffset = _newOffset;
    }
}
