using Offroad.Content.Levels;
using Offroad.Content.Vehicles;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Menu;

/// <summary>A vehicle of the catalog as a model only, with no physics, for the menu's turntable.</summary>
internal static class DisplayVehicle
{
    /// <summary>Vehicle <paramref name="index"/> of <see cref="VehicleCatalog.All"/> under <paramref name="parent"/>, scaled to a common length.</summary>
    public static GameObject Build(int index, Transform parent) => Build(VehicleCatalog.All[index], index, parent);

    /// <summary><paramref name="spec"/>, vehicle <paramref name="index"/> of its list, under <paramref name="parent"/>, scaled to a common length.</summary>
    public static GameObject Build(VehicleProfile spec, int index, Transform parent)
    {
        var model = VehicleModel.Build(spec);
        var root = new GameObject($"Display{index} {spec.Name}", parent);
        // Small and long vehicles alike fill the turntable.
        root.Transform.LocalScale = new Vector3(4.4f / MathF.Max(model.BodySize.Z, 2.4f));
        Solids.Model("Body", root.Transform, Vector3.Zero, () => model.Body, Color.White);
        for (var i = 0; i < model.WheelPositions.Count; i++)
        {
            Solids.Model("Wheel" + i, root.Transform, model.WheelPositions[i], () => model.Wheel, Color.White);
        }
        return root;
    }
}
