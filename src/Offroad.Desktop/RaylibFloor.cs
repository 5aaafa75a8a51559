using System.Diagnostics;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Raylib_cs;
using GameCamera = Offroad.Platform.Rendering.Camera;

namespace Offroad.Desktop;

/// <summary>
/// How fast the game's renderer draws a scene against raw raylib drawing the same meshes with its default shader, in
/// the same window (the same resolution and MSAA). Both run the same engine frames; only the drawing differs: the
/// game's renderer (sky, lit meshes, fog, particles, UI) or every shown mesh handed to raylib as it stands, seen
/// through the game's camera. The ratio is the game's frames per second over raw raylib's.
/// </summary>
public static class RaylibFloor
{
    private const int WarmUpFrames = 60;
    private const int Turns = 7;

    /// <summary>Opens a window and measures each scene that <paramref name="engines"/> make, in turn.</summary>
    /// <returns>The figures of each scene.</returns>
    public static IReadOnlyList<DrawFloor> Ratios(IReadOnlyList<Func<Engine>> engines, int frames)
    {
        DesktopHost.OpenWindow("Offroad draw floor", (1280, 720), uncapped: true);
        var ratios = new List<DrawFloor>(engines.Count);
        foreach (var create in engines)
        {
            ratios.Add(Ratio(create, frames));
        }
        Raylib.CloseWindow();
        return ratios;
    }

    /// <summary>The ratio of the scene <paramref name="create"/> makes, in the window already open.</summary>
    /// <remarks>
    /// The two ways take turns in short runs and the median of the runs' ratios counts, so a busy moment of a shared
    /// machine (a software renderer draws on every core) weighs on both alike.
    /// </remarks>
    internal static DrawFloor Ratio(Func<Engine> create, int frames)
    {
        using var engine = create();
        using var window = new WindowSession(engine);
        var raw = new RawDrawer(engine, window.Meshes);
        Action drawRaw = raw.Draw;
        Measure(window, WarmUpFrames, w => w.RunFrame(draw: true));
        Measure(window, WarmUpFrames, w => w.RunFrame(drawRaw));
        var ratios = new List<double>(Turns);
        var quietest = long.MaxValue;
        for (var turn = 0; turn < Turns; turn++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var game = Measure(window, frames / Turns, w => w.RunFrame(draw: true));
            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
            var bare = Measure(window, frames / Turns, w => w.RunFrame(drawRaw));
            ratios.Add(game / bare);
        }
        ratios.Sort();
        return new DrawFloor(ratios[Turns / 2], quietest / (double)(frames / Turns));
    }

    private static double Measure(WindowSession window, int frames, Action<WindowSession> frame)
    {
        // A timestamp, not a stopwatch object, so the measuring allocates nothing itself.
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            frame(window);
        }
        return frames / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>
    /// Every shown mesh through raylib's default material, nothing else; from the game renderer's own uploads, since
    /// a mesh marked no longer readable goes up once.
    /// </summary>
    private sealed class RawDrawer(Engine engine, MeshCache meshes)
    {
        private readonly List<MeshRenderer> _renderers = [];
        private Raylib_cs.Material _material = Raylib.LoadMaterialDefault();

        public void Draw()
        {
            _renderers.Clear();
            GameCamera? camera = null;
            foreach (var root in engine.Scenes.ActiveScene.RootList)
            {
                Collect(root, ref camera);
            }
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
            if (camera is not null)
            {
                var transform = camera.Transform;
                Rlgl.SetClipPlanes(camera.NearClipPlane, camera.FarClipPlane);
                Raylib.BeginMode3D(new Camera3D
                {
                    Position = SpaceConversion.ToRender(transform.Position),
                    Target = SpaceConversion.ToRender(transform.Position + transform.Forward),
                    Up = SpaceConversion.ToRender(transform.Up),
                    FovY = camera.FieldOfView,
                    Projection = CameraProjection.Perspective,
                });
                foreach (var renderer in _renderers)
                {
                    unsafe
                    {
                        _material.Maps[(int)MaterialMapIndex.Albedo].Color = MeshCache.ToRay(renderer.Material.Color);
                    }
                    Raylib.DrawMesh(meshes.Get(renderer.Mesh!).Gpu, _material, SpaceConversion.ToRenderModel(renderer.Transform.LocalToWorldMatrix));
                }
                Raylib.EndMode3D();
            }
            Raylib.EndDrawing();
        }

        private void Collect(GameObject gameObject, ref GameCamera? camera)
        {
            if (!gameObject.ActiveInHierarchy)
            {
                return;
            }
            foreach (var component in gameObject.ComponentList)
            {
                switch (component)
                {
                    case GameCamera { Enabled: true } found: camera ??= found; break;
                    case MeshRenderer { Enabled: true, Mesh: not null } renderer: _renderers.Add(renderer); break;
                }
            }
            for (var i = 0; i < gameObject.Transform.ChildCount; i++)
            {
                Collect(gameObject.Transform.GetChild(i).GameObject, ref camera);
            }
        }
    }
}

/// <summary>
/// One scene's drawing figures: the game's frame rate over raw raylib's, and the managed bytes a frame drawn by the
/// game allocates (the quietest turn's, so a one-off event does not count).
/// </summary>
public readonly record struct DrawFloor(double Ratio, double BytesPerFrame);
