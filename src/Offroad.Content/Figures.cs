using Offroad.Platform.Rendering;

namespace Offroad.Content;

/// <summary>The people of the levels: pedestrians, riders and the driver, built from a few blocks.</summary>
internal static class Figures
{
    /// <summary>A standing person, feet at the origin, facing +Z, about 1.85 m tall.</summary>
    public static Mesh Person(Color shirt, bool male)
    {
        var mesh = new MeshBuilder { Color = Palette.Ink };
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Box(new Vector3(side * 0.12f, 0.42f, 0f), new Vector3(0.17f, 0.84f, 0.2f));
        }
        mesh.Color = shirt;
        mesh.Box(new Vector3(0f, 1.17f, 0f), new Vector3(male ? 0.5f : 0.44f, 0.66f, 0.26f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Box(new Vector3(side * 0.31f, 1.15f, 0f), new Vector3(0.12f, 0.6f, 0.14f));
        }
        mesh.Color = Color.FromHex(0xE8B996);
        mesh.Sphere(new Vector3(0f, 1.66f, 0f), 0.16f);
        mesh.Color = male ? Palette.Bark : Palette.Accent;
        mesh.Box(new Vector3(0f, 1.8f, -0.02f), new Vector3(0.3f, male ? 0.08f : 0.14f, 0.3f));
        return mesh.Build();
    }
}
