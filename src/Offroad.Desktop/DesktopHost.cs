using System.Diagnostics;
using Offroad.Platform.Core;
using Raylib_cs;

namespace Offroad.Desktop;

/// <summary>
/// Runs an engine in a resizable window at 60 frames per second. Escape is the game's back key, so only the window's
/// close button or the game's quit end the loop; the engine is disposed (the store flushed) on the way out.
/// </summary>
public static class DesktopHost
{
    /// <summary>Runs <paramref name="engine"/> until the window closes, the game quits or the frame budget is spent.</summary>
    /// <returns>0, or 1 when a screenshot was asked for and could not be written.</returns>
    public static int Run(Engine engine, string title, DesktopOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.WindowSize.Width, options.WindowSize.Height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        var exitCode = 0;
        var input = new InputFeed();
        using (var renderer = new SceneRenderer())
        {
            var frames = 0;
            var watch = Stopwatch.StartNew();
            var last = watch.Elapsed;
            while (!Raylib.WindowShouldClose() && !engine.QuitRequested)
            {
                var now = watch.Elapsed;
                var delta = (float)(now - last).TotalSeconds;
                last = now;
                input.Feed(engine.Input);
                frames++;
                var isLast = frames == options.Frames;
                engine.RunFrame(delta, () => renderer.Draw(engine));
                if (isLast)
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
}
