using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.UI;

/// <summary>
/// Something a canvas draws in its object's rectangle: an <see cref="Image"/> or a <see cref="Text"/>. Graphics draw
/// in hierarchy order (later on top); the topmost raycast target under the pointer receives its events.
/// </summary>
public abstract class Graphic : Component
{
    private readonly List<IMeshModifier> _modifiers = [];

    /// <summary>Colour and opacity. Default: white.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>True when the pointer can hit this graphic (and so the handlers above it). Default: true.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The object's rectangle (added when missing).</summary>
    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>A colour the owning button multiplies in for its pressed and disabled looks.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>The texture to draw the mesh with; null for plain colour.</summary>
    internal virtual Texture? MainTexture => null;

    /// <summary>Fills <paramref name="mesh"/> with this graphic's triangles in local space.</summary>
    protected abstract void PopulateMesh(UiMesh mesh);

    /// <summary>Builds this frame's mesh: the graphic's own triangles, then every enabled modifier on the object.</summary>
    internal void BuildMesh(UiMesh mesh)
    {
        mesh.Clear();
        PopulateMesh(mesh);
        _modifiers.Clear();
        GameObject.GetComponents(_modifiers);
        foreach (var modifier in _modifiers)
        {
            if (modifier is Component { IsActiveAndEnabled: true })
            {
                modifier.ModifyMesh(mesh, this);
            }
        }
    }

    /// <inheritdoc/>
    protected override void Awake() => RectTransform.Of(GameObject);
}
