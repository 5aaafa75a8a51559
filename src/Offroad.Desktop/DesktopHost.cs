using System.Diagnostics;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using Raylib_cs;

namespace Offroad.Desktop;

/// <summary>
/// Runs an engine in a resizable window at 60 frames per second, with sound where there is a device. Escape is the
/// game's back key, so only the window's close button or the game's quit end the loop; the engine is disposed (the
/// store flushed) on the way out.
/// </summary>
public static class DesktopHost
{
    /// <summary>Runs <paramref name="engine"/> until the window closes, the game quits or the frame budget is spent.</summary>
    /// <returns>0, or 1 when a screenshot was asked for and could not be written.</returns>
    public static int Run(Engine engine, string title, DesktopOptions options)
    {
        OpenWindow(title, options.WindowSize, uncapped: false);
        var exitCode = 0;
        using (var window = new WindowSession(engine))
        {
            var frames = 0;
            while (!Raylib.WindowShouldClose() && !engine.QuitRequested)
            {
                frames++;
                window.RunFrame(draw: true);
                if (frames == options.Frames)
                {
                    if (options.ScreenshotPath is { } path && !Screenshot.Write(path))
                    {
                        exitCode = 1;
                    }
                    break;
                }
            }
        }
        engine.Dispose();
        Raylib.CloseWindow();
        return exitCode;
    }

    internal static void OpenWindow(string title, (int Width, int Height) size, bool uncapped)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | (uncapped ? 0 : ConfigFlags.VSyncHint));
        Raylib.InitWindow(size.Width, size.Height, title);
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(uncapped ? 0 : 60);
    }
}

/// <summary>One engine attached to the open window: its drawing, input and sound, frame by frame.</summary>
internal sealed class WindowSession : IDisposable
{
    private readonly Engine _engine;
    private readonly SceneRenderer _renderer = new();
    private readonly InputFeed _input = new();
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private readonly Action _draw;
    private TimeSpan _last;
    private Scene? _drawnScene;

    public WindowSession(Engine engine)
    {
        _engine = engine;
        engine.Scenes.SceneLoaded += OnSceneLoaded;
        engine.Scenes.SceneStarted += OnSceneStarted;
        _draw = DrawScene;
        engine.GetSystem<UiSystem>().Font = _renderer.Font;
        engine.GetSystem<AudioSystem>().Device = RaylibAudioDevice.TryOpen();
        FollowWindowSize();
    }

    /// <summary>The scene's meshes on the GPU, for a drawing of its own.</summary>
    public MeshCache Meshes => _renderer.Meshes;

    public void RunFrame(bool draw) => RunFrame(draw ? _draw : null);

    /// <summary>One engine frame drawn by <paramref name="draw"/> instead of the game's renderer (null draws nothing).</summary>
    public void RunFrame(Action? draw)
    {
        var now = _watch.Elapsed;
        var delta = (float)(now - _last).TotalSeconds;
        _last = now;
        FollowWindowSize();
        _input.Feed(_engine.Input, delta);
        _engine.RunFrame(delta, draw);
        if (draw is null)
        {
            // Keep the window responsive (events, buffer swap) without drawing the scene.
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
    }

    private void DrawScene()
    {
        if (_engine.Scenes.ActiveScene != _drawnScene)
        {
            // A scene's first frame has just built its colliders: what that threw away goes before the drawing.
            _drawnScene = _engine.Scenes.ActiveScene;
            UploadAndReturnGarbage();
        }
        _renderer.Draw(_engine);
    }

    // The scene before is gone: so are its meshes and textures on the GPU.
    private void OnSceneLoaded(Scene scene)
    {
        _renderer.ReleaseSceneResources();
        UploadAndReturnGarbage();
    }

    // Its starts have just built what it shows first (a level its course), and its first physics step is about to
    // build its colliders: what the starts threw away goes first.
    private void OnSceneStarted(Scene scene) => UploadAndReturnGarbage();

    // A load and a scene's first frame throw away much more than a frame of play ever does; collected at once and
    // handed back to the system, it neither adds to the next allocations' peak nor stays with the runtime for good.
    // The shown meshes go up just before, so the arrays of those marked no longer readable go with it.
    private void UploadAndReturnGarbage()
    {
        _renderer.UploadShownMeshes(_engine);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void FollowWindowSize() => _engine.GetSystem<Display>().Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Dispose()
    {
        _engine.Scenes.SceneLoaded -= OnSceneLoaded;
        _engine.Scenes.SceneStarted -= OnSceneStarted;
        _renderer.Dispose();
    }
}
