/*
 * Checks which spheres ViewFrustum.Touches counts as in view, first for a camera with default
 * placement and then for a turned one. The frustum is built from the camera, an aspect ratio and a
 * reach, so the camera is set up before it.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.Tests.Rendering;

public sealed class ViewFrustumTests : IDisposable
{
    private readonly GameHarness _game = SceneHarness.Start(_ => { });

    public void Dispose() => _game.Dispose();

    // A camera at the origin looking down +Z with a 60° view, 16:9, reaching 100 m.
    [Theory]
    [InlineData(0f, 0f, 50f, 1f, true)]
    [InlineData(0f, 0f, -5f, 1f, false)]
    [InlineData(0f, 0f, -5f, 6f, true)]
    [InlineData(0f, 0f, 150f, 10f, false)]
    [InlineData(0f, 0f, 105f, 10f, true)]
    [InlineData(60f, 0f, 50f, 1f, false)]
    [InlineData(50f, 0f, 50f, 1f, true)]
    [InlineData(0f, 35f, 50f, 1f, false)]
    [InlineData(0f, 35f, 50f, 8f, true)]
    public void A_sphere_is_left_out_only_when_it_lies_wholly_outside_the_view(float x, float y, float z, float radius, bool touches)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 60f;
        var frustum = new ViewFrustum(camera, 16f / 9f, 100f);
        // At z = 50 the view is 50 × tan 30° ≈ 28.9 high and 51.3 wide to each side of the axis.
        // So x = 50 is inside, and y = 35 lies about 5.3 from the slanted top plane: radius 1
        // misses it, radius 8 reaches in.
        Assert.Equal(touches, frustum.Touches(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void The_view_turns_with_the_camera()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // A yaw of 90° turns the view from +Z to +X, so the two points swap roles.
        camera.Transform.Rotation = Mathx.Euler(0f, 90f, 0f);
        var frustum = new ViewFrustum(camera, 16f / 9f, 100f);
        Assert.True(frustum.Touches(new Vector3(50f, 0f, 0f), 1f));
        Assert.False(frustum.Touches(new Vector3(0f, 0f, 50f), 1f));
    }
}
