/*
 * Casts a grid of downward rays at a large triangle ground, built as either a terrain or a mesh
 * collider, and requires that none miss and that hits lie on the expected plane. The private
 * Ground method fills one height field from the two slopes and hands it to the chosen collider, so
 * both kinds are held to the same formula. The test recomputes that formula at the hit points.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;
using PhysicsApi = Offroad.Platform.Physics.Physics;

namespace Offroad.Platform.Tests.Physics;

public sealed class GroundRaycastTests
{
    // A level-sized ground (2.4 km, 25 m cells, origin at a corner) scanned on a 7 m grid: many rays run exactly down
    // a seam between two triangles, where a wheel's ray must still find the ground.
    private const int Samples = 97;
    private const float CellSize = 25f;
    /// <summary>
    /// Half the ground's side: 96 cells of 25 m make 2400 m, so 1200 m. Shifting the corner by this
    /// centres the ground on the world origin.
    /// </summary>
    private const float Half = (Samples - 1) * CellSize / 2f;
    private const float Step = 7f;
    private const float Reach = 600f;

    [Theory]
    [InlineData("terrain", 0f, 0f, 0f, 0f)]
    [InlineData("terrain", 0.08f, -0.05f, 0f, 0f)]
    [InlineData("terrain", 0f, 0f, 0.01f, 0.013f)]
    [InlineData("mesh", 0f, 0f, 0f, 0f)]
    [InlineData("mesh", 0.08f, -0.05f, 0.01f, 0.013f)]
    public void Rays_down_onto_triangle_ground_always_hit(string collider, float slopeX, float slopeZ, float tiltX, float tiltZ)
    {
        using var game = PhysicsScene.Start(() => Ground(collider, slopeX, slopeZ));
        game.Step();
        var direction = Vector3.Normalize(new Vector3(tiltX, -1f, tiltZ));

        var misses = new List<Vector2>();
        var worst = 0f;
        var rays = 0;
        for (var x = -Reach + 2f; x < Reach; x += Step)
        {
            for (var z = -Reach + 2f; z < Reach; z += Step)
            {
                rays++;
                if (!PhysicsApi.Raycast(new Vector3(x, 500f, z), direction, out var hit, 1000f))
                {
                    // Misses are collected rather than asserted at once, so a failure reports how
                    // many rays missed and where the first one started.
                    misses.Add(new Vector2(x, z));
                    continue;
                }
                // The height is taken at the hit point, not at the ray's start, because a tilt of
                // 0.01 carries the ray about 5 m sideways over a 500 m drop. Adding Half turns
                // world coordinates back into the field's corner-based ones.
                var ground = (slopeX * (hit.Point.X + Half)) + (slopeZ * (hit.Point.Z + Half));
                worst = MathF.Max(worst, MathF.Abs(hit.Point.Y - ground));
            }
        }

        Assert.True(misses.Count == 0, $"{misses.Count} of {rays} rays missed, first at {misses.FirstOrDefault()}");
        Assert.True(worst < 0.01f, $"hits were up to {worst} m off the ground");
    }

    private static void Ground(string collider, float slopeX, float slopeZ)
    {
        var field = new HeightField(Samples, Samples, CellSize);
        for (var z = 0; z < Samples; z++)
        {
            for (var x = 0; x < Samples; x++)
            {
                field[x, z] = (slopeX * x * CellSize) + (slopeZ * z * CellSize);
            }
        }
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(-Half, 0f, -Half);
        if (collider == "terrain")
        {
            ground.AddComponent<TerrainCollider>().Field = field;
            return;
        }
        var vertices = field.Vertices();
        // Flat normals are used even on a slope, since the test reads only the hit point.
        var normals = Enumerable.Repeat(Vector3.UnitY, vertices.Length).ToArray();
        ground.AddComponent<MeshCollider>().Mesh = new Mesh(vertices, normals, field.Triangles());
    }
}
