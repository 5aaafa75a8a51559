using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Game.Level.Cameras;

/// <summary>Gives its camera per-layer cull distances, so the small props on layers 25 to 31 vanish well before the far clip.</summary>
public sealed class CameraRenderingScript : Component
{
    /// <summary>Cull distance of each layer, metres; 0 leaves the layer to the far clip plane.</summary>
    public static IReadOnlyList<float> LayerDistances { get; } =
    [
        0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f,
        0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 20f, 30f, 40f, 50f, 60f, 100f, 120f,
    ];

    protected override void Start()
    {
        var camera = GetComponent<Camera>();
        if (!new MissingReferences(this).Has(camera, "camera"))
        {
            return;
        }
        for (var layer = 0; layer < LayerDistances.Count; layer++)
        {
            camera.LayerCullDistances[layer] = LayerDistances[layer];
        }
    }
}
