using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Levels;

/// <summary>Small builders of the course's drawn and solid pieces, placed in a parent's local space.</summary>
internal static class Solids
{
    /// <summary>A drawn box without a collider; its mesh is made when it is first shown.</summary>
    public static GameObject Decor(string name, Transform parent, Vector3 center, Vector3 size, Color color, float pitch = 0f, float yaw = 0f)
    {
        var decor = Model(name, parent, center, () => MeshFactory.Box(size), color);
        decor.Transform.LocalRotation = Mathx.Euler(pitch, yaw, 0f);
        return decor;
    }

    /// <summary>A drawn box with a solid collider.</summary>
    public static GameObject Block(string name, Transform parent, Vector3 center, Vector3 size, Color color, float pitch = 0f, float yaw = 0f)
    {
        var block = Decor(name, parent, center, size, color, pitch, yaw);
        block.AddComponent<BoxCollider>().Size = size;
        return block;
    }

    /// <summary>A thick slab tilted by <paramref name="degrees"/> (positive rises along +Z), its top starting at <paramref name="start"/>.</summary>
    public static GameObject Ramp(string name, Transform parent, Vector3 start, float length, float width, float degrees, Color color)
    {
        const float Thickness = 2f;
        var radians = degrees * Mathx.Deg2Rad;
        var along = new Vector3(0f, MathF.Sin(radians), MathF.Cos(radians));
        var up = new Vector3(0f, MathF.Cos(radians), -MathF.Sin(radians));
        var center = start + (along * (length / 2f)) - (up * (Thickness / 2f));
        return Block(name, parent, center, new Vector3(width, Thickness, length), color, -degrees);
    }

    /// <summary>An invisible trigger volume named <paramref name="name"/>.</summary>
    public static GameObject Zone(string name, Transform parent, Vector3 center, Vector3 size, int layer = GameLayers.Default)
    {
        var zone = new GameObject(name, parent) { Layer = layer };
        zone.Transform.LocalPosition = center;
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.Size = size;
        trigger.IsTrigger = true;
        return zone;
    }

    /// <summary>
    /// A drawn mesh without a collider, made by <paramref name="build"/> when the object is first shown: a hidden
    /// course's pieces cost nothing until it is played. Only the GPU keeps it once drawn (see <see cref="MeshOnFirstShow"/>).
    /// </summary>
    public static GameObject Model(string name, Transform parent, Vector3 position, Func<Mesh> build, Color color)
    {
        var model = MeshOnFirstShow.Model(name, parent, build);
        model.Transform.LocalPosition = position;
        model.GetComponent<MeshRenderer>()!.Material = new Material(color);
        return model;
    }

    /// <summary>A drawn mesh without a collider; it is only drawn, so only the GPU keeps it once uploaded.</summary>
    public static GameObject Model(string name, Transform parent, Vector3 position, Mesh mesh, Color color)
    {
        var model = new GameObject(name, parent);
        model.Transform.LocalPosition = position;
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh.MarkNoLongerReadable();
        renderer.Material = new Material(color);
        return model;
    }
}
