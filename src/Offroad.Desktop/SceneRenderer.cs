using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using Raylib_cs;
using GameCamera = Offroad.Platform.Rendering.Camera;
using GameColor = Offroad.Platform.Rendering.Color;

namespace Offroad.Desktop;

/// <summary>The sky above the horizon: pixel rows 0 to <paramref name="Height"/>, from <paramref name="Top"/> down to <paramref name="Bottom"/>.</summary>
internal readonly record struct SkyBand(int Height, Raylib_cs.Color Top, Raylib_cs.Color Bottom);

/// <summary>
/// Draws the loaded scenes: every enabled camera by depth (sky, lit meshes with fog, then particles), each with its
/// own clip planes and per-layer cull distances, then the UI on top. The quality level in force scales the 3D view's
/// pixels, the draw distances and the particles drawn, and may leave out the detail layers.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private static readonly GameColor DefaultAmbient = GameColor.FromHex(0x5A6A80);

    private readonly MeshCache _meshes = new();
    private readonly TextureCache _textures = new();
    // The renderer's own, kept whatever scene shows.
    private readonly TextureCache _ownTextures = new();
    private readonly LitShader _shader = new();
    private readonly RaylibFont _font = new();
    private readonly UiPainter _ui;
    private readonly List<GameCamera> _cameras = [];
    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<(MeshRenderer Renderer, float Distance)> _opaque = [];
    private readonly List<(MeshRenderer Renderer, float Distance)> _transparent = [];
    private readonly List<ParticleSystem> _particles = [];
    private Light? _sun;
    private Atmosphere? _atmosphere;
    private Raylib_cs.Material _material;
    private RenderTexture2D _scaledView;
    private QualityLevel _quality = QualityLevel.Full;
    private readonly Texture2D _white;
    private readonly Texture2D _puff;

    public SceneRenderer()
    {
        _material = Raylib.LoadMaterialDefault();
        _white = _material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        _puff = _ownTextures.Get(UiSprites.Circle().Texture);
        _ui = new UiPainter(_textures, _font);
    }

    /// <summary>The font the UI lays text out with.</summary>
    public FontSource Font => _font;

    /// <summary>The scene's meshes on the GPU.</summary>
    public MeshCache Meshes => _meshes;

    /// <summary>
    /// Frees the meshes and textures uploaded so far (the renderer's own stay), and lets go of the game objects behind
    /// them; what is drawn next goes up again.
    /// </summary>
    public void ReleaseSceneResources()
    {
        _meshes.Clear();
        _textures.Clear();
        _ui.ForgetPictures();
    }

    /// <summary>
    /// Uploads the mesh of every shown renderer now rather than when it first comes into view, so the arrays of those
    /// marked no longer readable are garbage before the next collection.
    /// </summary>
    public void UploadShownMeshes(Engine engine)
    {
        Collect(engine);
        foreach (var renderer in _renderers)
        {
            _meshes.Get(renderer.Mesh!);
        }
    }

    public void Draw(Engine engine)
    {
        Collect(engine);
        _quality = engine.GetSystem<QualitySystem>().Current;
        Raylib.BeginDrawing();
        var scaled = BeginScaledView();
        // The first camera usually clears the whole view itself; a second full-screen clear would only cost fill.
        if (_cameras.Count == 0 || _cameras[0].ClearFlags == CameraClear.DepthOnly)
        {
            Raylib.ClearBackground(MeshCache.ToRay(_cameras.Count > 0 ? _cameras[0].BackgroundColor : GameColor.Black));
        }
        foreach (var camera in _cameras)
        {
            DrawCamera(camera);
        }
        if (scaled)
        {
            EndScaledView();
        }
        _ui.Draw(engine.GetSystem<UiSystem>());
        Raylib.EndDrawing();
    }

    // Below full scale the 3D view is drawn into a smaller texture and stretched over the window.
    private bool BeginScaledView()
    {
        var scale = Math.Clamp(_quality.RenderScale, 0.25f, 1f);
        if (scale >= 1f)
        {
            return false;
        }
        var width = Math.Max(1, (int)(Raylib.GetScreenWidth() * scale));
        var height = Math.Max(1, (int)(Raylib.GetScreenHeight() * scale));
        if (_scaledView.Texture.Width != width || _scaledView.Texture.Height != height)
        {
            if (_scaledView.Id != 0)
            {
                Raylib.UnloadRenderTexture(_scaledView);
            }
            _scaledView = Raylib.LoadRenderTexture(width, height);
        }
        Raylib.BeginTextureMode(_scaledView);
        return true;
    }

    private void EndScaledView()
    {
        Raylib.EndTextureMode();
        var texture = _scaledView.Texture;
        var source = new Rectangle(0f, 0f, texture.Width, -texture.Height);
        var target = new Rectangle(0f, 0f, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    // The quality level's reach: its draw-distance factor on the camera's limits, and its detail layers.
    private bool Sees(GameCamera camera, int layer, float distance) =>
        _quality.DrawsLayer(layer) && camera.Sees(layer, distance / MathF.Max(_quality.DrawDistance, 0.01f));

    private void Collect(Engine engine)
    {
        _cameras.Clear();
        _renderers.Clear();
        _particles.Clear();
        _sun = null;
        _atmosphere = null;
        foreach (var scene in (ReadOnlySpan<Scene>)[engine.Scenes.ActiveScene, engine.Scenes.KeptScene])
        {
            foreach (var root in scene.RootList)
            {
                CollectFrom(root);
            }
        }
        _cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private void CollectFrom(GameObject gameObject)
    {
        if (!gameObject.ActiveInHierarchy)
        {
            return;
        }
        foreach (var component in gameObject.ComponentList)
        {
            if (!component.Enabled)
            {
                continue;
            }
            switch (component)
            {
                case GameCamera camera: _cameras.Add(camera); break;
                case MeshRenderer renderer when renderer.Mesh is not null: _renderers.Add(renderer); break;
                case ParticleSystem particles: _particles.Add(particles); break;
                case Light light: _sun ??= light; break;
                case Atmosphere atmosphere: _atmosphere ??= atmosphere; break;
            }
        }
        for (var i = 0; i < gameObject.Transform.ChildCount; i++)
        {
            CollectFrom(gameObject.Transform.GetChild(i).GameObject);
        }
    }

    private void DrawCamera(GameCamera camera)
    {
        var transform = camera.Transform;
        var view = new Camera3D
        {
            Position = SpaceConversion.ToRender(transform.Position),
            Target = SpaceConversion.ToRender(transform.Position + transform.Forward),
            Up = SpaceConversion.ToRender(transform.Up),
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        var sky = ClearView(camera);
        var far = camera.FarClipPlane * MathF.Max(_quality.DrawDistance, 0.01f);
        Rlgl.SetClipPlanes(camera.NearClipPlane, far);
        _shader.SetLighting(LightFor(camera), view.Position);
        Raylib.BeginMode3D(view);
        _opaque.Clear();
        _transparent.Clear();
        var eye = transform.Position;
        var frustum = new ViewFrustum(camera, (float)Rlgl.GetFramebufferWidth() / Math.Max(Rlgl.GetFramebufferHeight(), 1), far);
        foreach (var renderer in _renderers)
        {
            var center = renderer.Transform.TransformPoint(renderer.Mesh!.BoundsCenter);
            var distance = Vector3.Distance(eye, center);
            var radius = renderer.Mesh.BoundsExtents.Length() * MaxScale(renderer.Transform);
            if (!Sees(camera, renderer.GameObject.Layer, distance - radius) || !frustum.Touches(center, radius))
            {
                continue;
            }
            (renderer.Material.Color.A < 1f ? _transparent : _opaque).Add((renderer, distance));
        }
        // Nearest first, so the depth test turns away the pixels of what lies behind before they are filled; unblended
        // where the surface is opaque throughout.
        _opaque.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (renderer, _) in _opaque)
        {
            DrawMesh(renderer, blend: false);
        }
        Rlgl.EnableColorBlend();
        if (sky is { } band)
        {
            Raylib.EndMode3D();
            DrawSky(band);
            Raylib.BeginMode3D(view);
        }
        _transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (renderer, _) in _transparent)
        {
            DrawMesh(renderer, blend: true);
        }
        DrawParticles(camera, view);
        Raylib.EndMode3D();
    }

    // Clears the view as the camera asks; a sky is left to draw after the opaque meshes (see DrawSky).
    private SkyBand? ClearView(GameCamera camera)
    {
        if (camera.ClearFlags == CameraClear.DepthOnly)
        {
            return null;
        }
        if (camera.ClearFlags == CameraClear.SolidColor || _atmosphere is null)
        {
            Raylib.ClearBackground(MeshCache.ToRay(camera.BackgroundColor));
            return null;
        }
        // The horizon falls where a level look through the camera meets the screen; the sky deepens above it.
        var height = Rlgl.GetFramebufferHeight();
        var flat = camera.Transform.Forward with { Y = 0f };
        var horizon = flat.LengthSquared() < 1e-6f ? 0.5f : camera.WorldToViewportPoint(camera.Transform.Position + Vector3.Normalize(flat) * 1000f).Y;
        var horizonY = (int)Math.Clamp((1f - horizon) * height, -height, 2f * height);
        var horizonColor = MeshCache.ToRay(_atmosphere.HorizonColor);
        Raylib.ClearBackground(horizonColor);
        return horizonY > 0 ? new SkyBand(horizonY, MeshCache.ToRay(_atmosphere.SkyColor), horizonColor) : null;
    }

    // The sky's gradient at the far plane, depth-tested after the opaque meshes, so only the pixels they left bare are
    // filled (most of the view on the ground), and unblended, since it is opaque.
    private static void DrawSky(SkyBand sky)
    {
        const float FarPlane = -1f; // in the 2D projection's depth range of 0 to -1
        var width = Rlgl.GetFramebufferWidth();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(sky.Top.R, sky.Top.G, sky.Top.B, sky.Top.A);
        Rlgl.Vertex3f(0f, 0f, FarPlane);
        Rlgl.Color4ub(sky.Bottom.R, sky.Bottom.G, sky.Bottom.B, sky.Bottom.A);
        Rlgl.Vertex3f(0f, sky.Height, FarPlane);
        Rlgl.Vertex3f(width, sky.Height, FarPlane);
        Rlgl.Color4ub(sky.Top.R, sky.Top.G, sky.Top.B, sky.Top.A);
        Rlgl.Vertex3f(width, 0f, FarPlane);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
    }

    private SceneLight LightFor(GameCamera camera)
    {
        var sunDirection = _sun is null ? new Vector3(0.3f, -1f, 0.4f) : _sun.Transform.Forward;
        var sunColor = _sun is null ? GameColor.White : _sun.Color;
        var intensity = _sun?.Intensity ?? 1f;
        var ambient = _atmosphere?.AmbientColor ?? DefaultAmbient;
        var fogColor = _atmosphere?.FogColor ?? camera.BackgroundColor;
        var fogDensity = _atmosphere?.FogDensity ?? 1.5f / MathF.Max(camera.FarClipPlane, 1f);
        return new SceneLight(
            SpaceConversion.ToRender(Vector3.Normalize(sunDirection)),
            new Vector3(sunColor.R, sunColor.G, sunColor.B) * intensity,
            new Vector3(ambient.R, ambient.G, ambient.B),
            new Vector3(fogColor.R, fogColor.G, fogColor.B),
            fogDensity);
    }

    // A mesh drawn without blending must be opaque at every pixel: plain colour, with opaque corners.
    private void DrawMesh(MeshRenderer renderer, bool blend)
    {
        var material = renderer.Material;
        var mesh = _meshes.Get(renderer.Mesh!);
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = MeshCache.ToRay(material.Color);
        if (material.Texture is { } texture)
        {
            _material.Shader = _shader.Textured;
            _material.Maps[(int)MaterialMapIndex.Albedo].Texture = _textures.Get(texture);
            _shader.SetTextureTransform(material.TextureOffset, material.TextureScale);
        }
        else
        {
            _material.Shader = _shader.Plain;
            _material.Maps[(int)MaterialMapIndex.Albedo].Texture = _white;
        }
        if (blend || material.Texture is not null || !mesh.OpaqueCorners)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }
        Raylib.DrawMesh(mesh.Gpu, _material, SpaceConversion.ToRenderModel(renderer.Transform.LocalToWorldMatrix));
    }

    private void DrawParticles(GameCamera camera, Camera3D view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        var share = Math.Clamp(_quality.ParticleShare, 0f, 1f);
        foreach (var system in _particles)
        {
            var quota = 0f;
            foreach (ref readonly var particle in system.Particles)
            {
                // An even share of each system's particles: every particle adds its share, one is drawn per whole.
                quota += share;
                if (quota < 1f)
                {
                    continue;
                }
                quota -= 1f;
                if (Sees(camera, system.GameObject.Layer, Vector3.Distance(camera.Transform.Position, particle.Position)))
                {
                    Raylib.DrawBillboard(view, _puff, SpaceConversion.ToRender(particle.Position), system.SizeOf(particle), MeshCache.ToRay(system.ColorOf(particle)));
                }
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private static float MaxScale(Offroad.Platform.Core.Transform transform)
    {
        var s = Vector3.Abs(transform.LossyScale);
        return MathF.Max(s.X, MathF.Max(s.Y, s.Z));
    }

    public void Dispose()
    {
        if (_scaledView.Id != 0)
        {
            Raylib.UnloadRenderTexture(_scaledView);
        }
        _meshes.Dispose();
        _ui.Dispose();
        _textures.Dispose();
        _ownTextures.Dispose();
        _shader.Dispose();
        _font.Dispose();
    }
}
