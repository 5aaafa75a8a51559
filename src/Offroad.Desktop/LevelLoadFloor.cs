using System.Diagnostics;
using Offroad.Platform.Core;
using Raylib_cs;

namespace Offroad.Desktop;

/// <summary>What opening a level costs in the game's window, and the peak memory of the process until then.</summary>
/// <param name="FirstFrameMs">From the start of the level scene's load to the end of its first drawn frame, milliseconds.</param>
/// <param name="PeakResidentMb">The most memory the process has held resident so far, megabytes.</param>
public sealed record LevelLoad(double FirstFrameMs, double PeakResidentMb);

/// <summary>
/// A level opened from the menu in a window like the game's (1280×720, MSAA 4x, 60 frames a second): how long its
/// first frame takes and how much memory the process peaks at while the level plays. Meant for a fresh process, so the
/// peak is the trip's own; <see cref="WindowOnly"/> gives the same window's peak with nothing of the game in it.
/// </summary>
public static class LevelLoadFloor
{
    // The loading scene takes about two seconds; give up long after.
    private const int MaxLoadingFrames = 600;

    /// <summary>
    /// Draws <paramref name="menuFrames"/> frames of the scene <paramref name="engine"/> runs, calls
    /// <paramref name="openLevel"/>, draws until <paramref name="levelScene"/> is loaded, then <paramref name="levelFrames"/> frames of it.
    /// </summary>
    /// <exception cref="InvalidOperationException">The level scene never loaded.</exception>
    public static LevelLoad Measure(Engine engine, int menuFrames, Action openLevel, string levelScene, int levelFrames)
    {
        DesktopHost.OpenWindow("Offroad level load", (1280, 720), uncapped: false);
        var loadStart = 0L;
        engine.Scenes.SceneLoading += name => loadStart = name == levelScene ? Stopwatch.GetTimestamp() : loadStart;
        TimeSpan firstFrame;
        using (var window = new WindowSession(engine))
        {
            Frames(window, menuFrames);
            openLevel();
            for (var i = 0; engine.Scenes.ActiveScene.Name != levelScene; i++)
            {
                if (i == MaxLoadingFrames)
                {
                    throw new InvalidOperationException($"Scene '{levelScene}' did not load.");
                }
                window.RunFrame(draw: true);
            }
            window.RunFrame(draw: true);
            firstFrame = Stopwatch.GetElapsedTime(loadStart);
            Frames(window, levelFrames);
        }
        var peak = PeakResidentMb();
        Raylib.CloseWindow();
        return new LevelLoad(firstFrame.TotalMilliseconds, peak);
    }

    /// <summary>The peak memory of a process that opens the same window and draws <paramref name="frames"/> frames of a cube and a line of text with raylib alone.</summary>
    public static double WindowOnly(int frames)
    {
        DesktopHost.OpenWindow("Offroad window floor", (1280, 720), uncapped: false);
        var cube = Raylib.GenMeshCube(1f, 1f, 1f);
        var material = Raylib.LoadMaterialDefault();
        var camera = new Camera3D(new Vector3(3f, 3f, 3f), Vector3.Zero, Vector3.UnitY, 45f, CameraProjection.Perspective);
        for (var i = 0; i < frames; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.SkyBlue);
            Raylib.BeginMode3D(camera);
            Raylib.DrawMesh(cube, material, Matrix4x4.Identity);
            Raylib.EndMode3D();
            Raylib.DrawText("floor", 10, 10, 20, Color.Black);
            Raylib.EndDrawing();
        }
        var peak = PeakResidentMb();
        Raylib.UnloadMesh(cube);
        Raylib.CloseWindow();
        return peak;
    }

    private static void Frames(WindowSession window, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            window.RunFrame(draw: true);
        }
    }

    private static double PeakResidentMb()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (1024d * 1024d);
    }
}
