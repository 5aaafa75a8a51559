/*
 * Checks the data that rendering works from: generated meshes, camera conversions and culling,
 * particle lifetimes, and the bounds and arrays of a mesh. The mesh theories take ready-built
 * shapes from static tables, while the camera and particle tests create objects in the headless
 * game held by _game. No picture is compared; results are read back from the objects themselves.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.Tests.Rendering;

public sealed class RenderingDataTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets a freshly
    /// started game, which Dispose ends.
    /// </summary>
    private readonly GameHarness _game = SceneHarness.Start(_ => { });

    public void Dispose() => _game.Dispose();

    public static TheoryData<string, Mesh> ClosedShapes => new()
    {
        { "box", MeshFactory.Box(new Vector3(2f, 1f, 3f)) },
        { "cylinder", MeshFactory.Cylinder(1f, 2f) },
        { "cone", new MeshBuilder().Cone(new Vector3(0f, -1f, 0f), 1f, 2f).Build() },
        { "sphere", MeshFactory.Sphere(1f) },
        { "capsule", MeshFactory.Capsule(0.5f, 2f) },
        { "wedge", new MeshBuilder().Wedge(new Vector3(0f, -0.5f, 0f), Vector3.One).Build() },
    };

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Generated_shapes_face_outwards(string shape, Mesh mesh)
    {
        // The shapes are convex, so every face looks away from the average of the corners.
        var inside = mesh.Vertices.Aggregate(Vector3.Zero, (sum, v) => sum + v) / mesh.Vertices.Length;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var centre = (mesh.Vertices[mesh.Indices[i]] + mesh.Vertices[mesh.Indices[i + 1]] + mesh.Vertices[mesh.Indices[i + 2]]) / 3f;
            // Uses the stored normal of the triangle's first corner, so this tests the normals and
            // not the winding order. A positive dot product means the normal points away from the
            // inside point.
            Assert.True(Vector3.Dot(mesh.Normals[mesh.Indices[i]], centre - inside) > 0f, $"{shape} triangle {i / 3} faces in");
        }
    }

    /// <summary>
    /// The last value says whether texture coordinates are expected: the factory's primitives carry
    /// them, a builder only when asked, and a height field does not.
    /// </summary>
    public static TheoryData<string, Mesh, bool> TextureCoordinates => new()
    {
        { "primitive box", MeshFactory.Box(Vector3.One), true },
        { "primitive plane", MeshFactory.Plane(2f, 2f), true },
        { "primitive cone", MeshFactory.Cone(1f, 2f), true },
        { "builder default", new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), false },
        { "builder asked", new MeshBuilder { TextureCoordinates = true }.Box(Vector3.Zero, Vector3.One).Build(), true },
        { "terrain", MeshFactory.HeightField(2, 2, 1f, (_, _) => 0f), false },
    };

    [Theory]
    [MemberData(nameof(TextureCoordinates))]
    public void Only_meshes_that_may_be_textured_carry_texture_coordinates(string mesh, Mesh built, bool expected)
    {
        // The "is not null" test binds tighter than ==, so this compares expected with whether
        // coordinates exist.
        Assert.True(expected == built.Uvs is not null, mesh);
        if (built.Uvs is { } uvs)
        {
            // A face's corners are projected from its dominant axis: the top of a unit box spans one unit.
            Assert.Equal(built.Vertices.Length, uvs.Length);
            Assert.Contains(uvs, uv => uv != Vector2.Zero);
        }
    }

    [Fact]
    public void Screen_and_world_points_convert_both_ways()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(1f, 2f, -5f);
        // Pitch and yaw together with an offset position make the round trip depend on the whole
        // camera transform.
        camera.Transform.EulerAngles = new Vector3(10f, 20f, 0f);
        var world = new Vector3(2f, 1f, 4f);

        // The screen point's Z carries the depth, without which the way back could not tell points
        // on the same ray apart.
        var screen = camera.WorldToScreenPoint(world);
        Assert.Equal(world.X, camera.ScreenToWorldPoint(screen).X, 3);
        Assert.Equal(world.Y, camera.ScreenToWorldPoint(screen).Y, 3);
        Assert.Equal(world.Z, camera.ScreenToWorldPoint(screen).Z, 3);
        // A point straight ahead lands in the middle of the viewport, (0.5, 0.5), with its
        // distance of 10 as Z.
        var ahead = camera.WorldToViewportPoint(camera.Transform.Position + camera.Transform.Forward * 10f);
        Assert.Equal(0.5f, ahead.X, 4);
        Assert.Equal(0.5f, ahead.Y, 4);
        Assert.Equal(10f, ahead.Z, 4);
    }

    [Fact]
    public void Per_layer_cull_distances_shorten_the_far_plane()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.FarClipPlane = 300f;
        // Layer 8 now ends at 50, so 60 is out of sight although the far plane is at 300. Layer 0
        // has no distance of its own and keeps the far plane.
        camera.LayerCullDistances[8] = 50f;
        // Clears bit 9 of the mask, which hides that layer at any distance, even 1.
        camera.CullingMask &= ~(1 << 9);

        Assert.True(camera.Sees(0, 250f));
        Assert.False(camera.Sees(0, 350f));
        Assert.False(camera.Sees(8, 60f));
        Assert.False(camera.Sees(9, 1f));
    }

    [Fact]
    public void Particles_are_emitted_while_playing_and_die_after_their_lifetime()
    {
        var particles = new GameObject("Dust").AddComponent<ParticleSystem>();
        particles.EmissionRate = 30f;
        particles.Lifetime = 0.5f;
        _game.StepSeconds(1f);
        // 30 particles a second living 0.5 s settle at about 15 alive; the range leaves room for
        // frame timing.
        Assert.InRange(particles.ParticleCount, 10, 16);

        // Stop ends the emission only. The system counts as playing until its last particle has
        // died, which 0.6 s covers with a lifetime of 0.5 s.
        particles.Stop();
        Assert.True(particles.IsPlaying);
        _game.StepSeconds(0.6f);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void A_mesh_changed_in_place_reports_its_new_bounds_once_marked()
    {
        var mesh = MeshFactory.Box(new Vector3(2f, 1f, 4f));
        Assert.Equal(Vector3.Zero, mesh.BoundsCenter);
        Assert.Equal(new Vector3(1f, 0.5f, 2f), mesh.BoundsExtents);

        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            // X runs from -1..1 to -1..3, giving centre 1 and extent 2, while the Y and Z extents
            // double to 1 and 4.
            mesh.Vertices[i] = mesh.Vertices[i] * 2f + Vector3.UnitX;
        }
        // Writing into the array does not tell the mesh anything, so this call is what brings the
        // bounds up to date.
        mesh.MarkChanged();

        Assert.Equal(Vector3.UnitX, mesh.BoundsCenter);
        Assert.Equal(new Vector3(2f, 1f, 4f), mesh.BoundsExtents);
    }

    [Fact]
    public void A_mesh_marked_no_longer_readable_lets_go_of_its_arrays_once_uploaded_and_keeps_its_bounds()
    {
        // Marking only gives permission: the arrays stay readable until Uploaded is called. The
        // colour makes sure there is a colour array to let go of.
        var mesh = new MeshBuilder { Color = Color.Red }.Box(Vector3.UnitX, new Vector3(2f, 1f, 4f)).Build().MarkNoLongerReadable();
        Assert.True(mesh.IsReadable);
        Assert.NotNull(mesh.Colors);

        mesh.Uploaded();

        Assert.False(mesh.IsReadable);
        Assert.Equal(Vector3.UnitX, mesh.BoundsCenter);
        Assert.Equal(new Vector3(1f, 0.5f, 2f), mesh.BoundsExtents);
        // After the release each access throws, even Uvs, which this builder was not asked to
        // fill. MarkChanged throws too, as there are no vertices left to measure; its lambda
        // returns null only to fit the delegate type.
        Assert.All(
            [() => mesh.Vertices, () => mesh.Normals, () => mesh.Indices, () => mesh.Colors, () => mesh.Uvs, () => { mesh.MarkChanged(); return null; }],
            (Func<object?> read) => Assert.Throws<InvalidOperationException>(read));
    }

    [Fact]
    public void An_unmarked_mesh_keeps_its_arrays_once_uploaded()
    {
        var mesh = MeshFactory.Box(Vector3.One);
        var vertices = mesh.Vertices;

        mesh.Uploaded();

        Assert.True(mesh.IsReadable);
        Assert.Same(vertices, mesh.Vertices);
    }
}
