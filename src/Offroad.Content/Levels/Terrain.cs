using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Levels;

/// <summary>The ground every course is laid on: flat where the courses run, rolling up into hills beyond.</summary>
internal static class Terrain
{
    private const int Samples = 97;
    private const float CellSize = 25f;
    private const float FlatRadius = 650f;

    public static GameObject Build()
    {
        var field = new HeightField(Samples, Samples, CellSize);
        var half = field.Width / 2f;
        for (var z = 0; z < Samples; z++)
        {
            for (var x = 0; x < Samples; x++)
            {
                field[x, z] = Height((x * CellSize) - half, (z * CellSize) - half);
            }
        }
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(-half, 0f, -half);
        ground.AddComponent<TerrainCollider>().Field = field;
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh(field);
        renderer.Material = new Material(Color.White);
        return ground;
    }

    private static float Height(float x, float z)
    {
        var distance = MathF.Sqrt((x * x) + (z * z));
        var rise = Math.Clamp((distance - FlatRadius) / 400f, 0f, 1f);
        var hills = 18f + (14f * MathF.Sin(x * 0.011f) * MathF.Cos(z * 0.013f)) + (8f * MathF.Sin((x + z) * 0.023f));
        return rise * rise * (3f - (2f * rise)) * hills * 2.4f;
    }

    private static float Hash(int x, int z)
    {
        var h = (uint)((x * 73856093) ^ (z * 19349663));
        h ^= h >> 13;
        h *= 0x5bd1e995;
        return (h & 0xFFFF) / 65535f;
    }

    private static Mesh Mesh(HeightField field)
    {
        var vertices = field.Vertices();
        var triangles = field.Triangles();
        var mesh = new MeshBuilder();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var a = vertices[triangles[i]];
            var b = vertices[triangles[i + 1]];
            var c = vertices[triangles[i + 2]];
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            var steep = MathF.Abs(normal.Y) < 0.85f;
            // A gentle per-cell shade keeps the wide flats from looking like one sheet.
            var shade = Hash((int)MathF.Floor(a.X / CellSize), (int)MathF.Floor(a.Z / CellSize)) * 0.3f;
            mesh.Color = steep ? Palette.Rock : Color.Lerp(Palette.Grass, Palette.Leaf, shade);
            mesh.Triangle(a, b, c);
        }
        return mesh.Build();
    }
}
