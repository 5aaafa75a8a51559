namespace Offroad.Platform.Rendering;

/// <summary>
/// What a camera's view takes in, for leaving out what lies wholly outside it before anything is drawn: a sphere is
/// tested against the four sides and the near and far planes in the camera's own space (it looks down +Z).
/// </summary>
internal readonly struct ViewFrustum
{
    private readonly Matrix4x4 _worldToCamera;
    private readonly float _near;
    private readonly float _far;
    private readonly float _tanX;
    private readonly float _tanY;
    // How far a sphere's centre may stand outside a side plane, per unit of radius, and still touch the view.
    private readonly float _slackX;
    private readonly float _slackY;

    public ViewFrustum(Camera camera, float aspect, float far)
    {
        _worldToCamera = camera.WorldToCameraMatrix;
        _near = camera.NearClipPlane;
        _far = far;
        _tanY = MathF.Tan(camera.FieldOfView * 0.5f * Core.Mathx.Deg2Rad);
        _tanX = _tanY * aspect;
        _slackX = MathF.Sqrt(1f + (_tanX * _tanX));
        _slackY = MathF.Sqrt(1f + (_tanY * _tanY));
    }

    /// <summary>True unless the sphere lies wholly outside the view.</summary>
    public bool Touches(Vector3 worldCenter, float radius)
    {
        var c = Vector3.Transform(worldCenter, _worldToCamera);
        return c.Z + radius >= _near
            && c.Z - radius <= _far
            && MathF.Abs(c.X) - (c.Z * _tanX) <= radius * _slackX
            && MathF.Abs(c.Y) - (c.Z * _tanY) <= radius * _slackY;
    }
}
