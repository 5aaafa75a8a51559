using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using Raylib_cs;
using GameCamera = Offroad.Platform.Rendering.Camera;
using GameColor = Offroad.Platform.Rendering.Color;
using RayColor = Raylib_cs.Color;

namespace Offroad.Desktop;

/// <summary>Draws the loaded scenes: every enabled camera by depth, lit by the sun, then the screen text on top.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private static readonly GameColor Ambient = GameColor.FromHex(0x5A6A80);

    private readonly MeshCache _meshes = new();
    private readonly LitShader _shader = new();
    private readonly UiFont _font = new();
    private readonly List<GameCamera> _cameras = [];
    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<Text> _texts = [];
    private readonly List<Light> _lights = [];
    private Raylib_cs.Material _material;

    public SceneRenderer()
    {
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    public void Draw(Engine engine)
    {
        Collect(engine);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(ToRay(_cameras.Count > 0 ? _cameras[0].BackgroundColor : GameColor.Black));
        foreach (var camera in _cameras)
        {
            DrawCamera(camera);
        }
        DrawTexts();
        Raylib.EndDrawing();
    }

    private void Collect(Engine engine)
    {
        _cameras.Clear();
        _renderers.Clear();
        _texts.Clear();
        _lights.Clear();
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
                case Text text: _texts.Add(text); break;
                case Light light: _lights.Add(light); break;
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
        Rlgl.SetClipPlanes(camera.NearClipPlane, camera.FarClipPlane);
        var sun = _lights.Count > 0 ? _lights[0] : null;
        var sunDirection = sun is null ? new Vector3(0.3f, -1f, 0.4f) : sun.Transform.Forward;
        var sunColor = sun is null ? GameColor.White : sun.Color;
        var intensity = sun?.Intensity ?? 1f;
        _shader.SetLighting(
            SpaceConversion.ToRender(Vector3.Normalize(sunDirection)),
            new Vector3(sunColor.R, sunColor.G, sunColor.B) * intensity,
            new Vector3(Ambient.R, Ambient.G, Ambient.B),
            new Vector3(camera.BackgroundColor.R, camera.BackgroundColor.G, camera.BackgroundColor.B),
            1f / MathF.Max(camera.FarClipPlane, 1f),
            view.Position);
        Raylib.BeginMode3D(view);
        foreach (var renderer in _renderers)
        {
            _material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRay(renderer.Material.Color);
            Raylib.DrawMesh(_meshes.Get(renderer.Mesh!), _material, SpaceConversion.ToRenderModel(renderer.Transform.LocalToWorldMatrix));
        }
        Raylib.EndMode3D();
    }

    private void DrawTexts()
    {
        var scale = Raylib.GetScreenHeight() / 720f;
        foreach (var text in _texts)
        {
            var size = text.FontSize * scale;
            var position = new Vector2(text.Position.X * scale, Raylib.GetScreenHeight() - text.Position.Y * scale - size);
            _font.Draw(text.Value, position, size, ToRay(text.Color));
        }
    }

    private static RayColor ToRay(GameColor c) => new(
        (byte)Math.Clamp(c.R * 255f, 0f, 255f), (byte)Math.Clamp(c.G * 255f, 0f, 255f),
        (byte)Math.Clamp(c.B * 255f, 0f, 255f), (byte)Math.Clamp(c.A * 255f, 0f, 255f));

    public void Dispose()
    {
        _meshes.Dispose();
        _shader.Dispose();
        _font.Dispose();
    }
}
