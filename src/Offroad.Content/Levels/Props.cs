using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Levels;

/// <summary>The generated models of the course's pickups and effects.</summary>
internal static class Props
{
    /// <summary>A wrapped gift crate: blue for blueprints, gold for the lucky box.</summary>
    public static Mesh GiftBox(bool lucky)
    {
        var mesh = new MeshBuilder { Color = lucky ? CourseColors.Gold : CourseColors.Blueprint };
        mesh.Box(Vector3.Zero, new Vector3(1.2f, 1.2f, 1.2f));
        mesh.Color = Color.White;
        mesh.Box(Vector3.Zero, new Vector3(1.24f, 1.24f, 0.24f));
        mesh.Box(Vector3.Zero, new Vector3(0.24f, 1.24f, 1.24f));
        mesh.Box(new Vector3(0f, 0.72f, 0f), new Vector3(0.5f, 0.2f, 0.5f));
        return mesh.Build();
    }

    /// <summary>A coin standing on its edge.</summary>
    public static Mesh Coin() =>
        new MeshBuilder { Color = CourseColors.Gold }.Cylinder(Vector3.Zero, 0.45f, 0.12f, 14, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)).Build();

    /// <summary>A burst of sparks for a collected box; it plays when shown.</summary>
    public static GameObject Sparkle(Transform parent, Color color)
    {
        var sparkle = new GameObject("Sparkle", parent);
        var particles = sparkle.AddComponent<ParticleSystem>();
        particles.StartColor = color;
        particles.EndColor = Color.White.WithAlpha(0f);
        particles.StartSpeed = 5f;
        particles.Spread = 70f;
        particles.EmissionRate = 60f;
        particles.Lifetime = 0.8f;
        particles.StartSize = 0.3f;
        particles.EndSize = 0.05f;
        particles.Looping = false;
        particles.Duration = 0.5f;
        return sparkle;
    }
}
