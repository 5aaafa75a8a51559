using Offroad.Game.Level;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Levels;

/// <summary>
/// The ground every course is laid on: flat where the courses run, rolling up into hills beyond, and at the edge of the map
/// a steep rim topped by a wall the vehicle cannot cross. A vehicle that still falls below the ground meets a level-fail
/// zone: flow M's continue countdown, or, in a level without one, a return to the road.
/// </summary>
internal static class Terrain
{
    private const int Samples = 97;
    private const float CellSize = 25f;
    private const float FlatRadius = 650f;

    // The rim rises over the last few cells, too steep to drive up.
    private const int RimCells = 3;
    private const float RimHeight = 80f;

    private const float WallThickness = 20f;
    private const float WallAboveGround = 60f;

    // The fail zone starts this far below the lowest ground and is thick enough that no fall steps through it.
    private const float FallZoneGap = 10f;
    private const float FallZoneDepth = 60f;

    public static GameObject Build()
    {
        var field = new HeightField(Samples, Samples, CellSize);
        var half = field.Width / 2f;
        for (var z = 0; z < Samples; z++)
        {
            for (var x = 0; x < Samples; x++)
            {
                field[x, z] = Height((x * CellSize) - half, (z * CellSize) - half) + Rim(x, z);
            }
        }
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(-half, 0f, -half);
        ground.AddComponent<TerrainCollider>().Field = field;
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh(field).MarkNoLongerReadable();
        renderer.Material = new Material(Color.White);
        Edge(ground.Transform, field);
        return ground;
    }

    private static float Rim(int x, int z)
    {
        var fromEdge = Math.Min(Math.Min(x, z), Math.Min(Samples - 1 - x, Samples - 1 - z));
        var rise = Math.Max(0, RimCells - fromEdge) / (float)RimCells;
        return rise * rise * RimHeight;
    }

    // In the ground's local space, whose origin is the map's corner.
    private static void Edge(Transform ground, HeightField field)
    {
        var lowest = float.MaxValue;
        var highest = float.MinValue;
        for (var z = 0; z < Samples; z++)
        {
            for (var x = 0; x < Samples; x++)
            {
                lowest = MathF.Min(lowest, field[x, z]);
                highest = MathF.Max(highest, field[x, z]);
            }
        }

        var size = field.Width;
        var bottom = lowest - FallZoneGap;
        var height = highest + WallAboveGround - bottom;
        var middle = bottom + (height / 2f);
        var across = size + (2f * WallThickness);
        Wall(ground, new Vector3(-WallThickness / 2f, middle, size / 2f), new Vector3(WallThickness, height, across));
        Wall(ground, new Vector3(size + (WallThickness / 2f), middle, size / 2f), new Vector3(WallThickness, height, across));
        Wall(ground, new Vector3(size / 2f, middle, -WallThickness / 2f), new Vector3(across, height, WallThickness));
        Wall(ground, new Vector3(size / 2f, middle, size + (WallThickness / 2f)), new Vector3(across, height, WallThickness));

        // Wide enough to catch whatever gets past the walls.
        var fall = Solids.Zone("LevelFail_Fall", ground, new Vector3(size / 2f, bottom - (FallZoneDepth / 2f), size / 2f), new Vector3(size * 3f, FallZoneDepth, size * 3f));
        fall.AddComponent<CarTrigger>()._triggerType = CarTrigger.triggerType.lfTrigger;
        fall.AddComponent<FallRecovery>();
    }

    private static void Wall(Transform ground, Vector3 center, Vector3 size)
    {
        var wall = new GameObject("EdgeWall", ground);
        wall.Transform.LocalPosition = center;
        wall.AddComponent<BoxCollider>().Size = size;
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
