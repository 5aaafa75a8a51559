using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Levels;

/// <summary>
/// Builds its object's drawn mesh the first time the object is shown. The level scene holds every course hidden and
/// plays one, so a course that is never shown never pays for its scenery. The mesh is only drawn, so it is marked no
/// longer readable: once uploaded, only the GPU keeps it.
/// </summary>
public sealed class MeshOnFirstShow : Component
{
    private Func<Mesh>? _build;

    /// <summary>A drawn object named <paramref name="name"/> under <paramref name="parent"/> whose mesh <paramref name="build"/> makes when first shown.</summary>
    public static GameObject Model(string name, Transform parent, Func<Mesh> build)
    {
        var model = new GameObject(name, parent);
        model.AddComponent<MeshRenderer>();
        model.AddComponent<MeshOnFirstShow>()._build = build;
        return model;
    }

    protected override void OnEnable()
    {
        if (_build is { } build && GetComponent<MeshRenderer>() is { } renderer)
        {
            _build = null;
            renderer.Mesh = build().MarkNoLongerReadable();
        }
    }
}
