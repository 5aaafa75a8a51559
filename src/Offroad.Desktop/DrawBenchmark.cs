using System.Diagnostics;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Desktop;

/// <summary>A game scene to draw at several quality levels: <see cref="Start"/> makes an engine running it.</summary>
public sealed record QualityBenchScene(string Title, Func<Engine> Start, IReadOnlyList<int> Levels);

/// <summary>A game scene drawn by the game and by raw raylib (see <see cref="RaylibFloor"/>): <see cref="Create"/> makes an engine running it.</summary>
public sealed record FloorBenchScene(string Name, Func<Engine> Create);

/// <summary>
/// Frames per second, uncapped, of a scene of 500 meshes and 100 UI elements: once drawn, once with drawing off,
/// so the cost of drawing shows as a ratio; then, when given, a game scene drawn at each of several quality levels.
/// Run it under the same conditions each time (for example under Xvfb).
/// </summary>
public static class DrawBenchmark
{
    private const int MeshCount = 500;
    private const int UiCount = 100;

    /// <summary>Runs <paramref name="frames"/> frames each way and prints the result.</summary>
    public static int Run(int frames, string dataDirectory, TextWriter output, QualityBenchScene? scene = null, FloorBenchScene? floor = null)
    {
        DesktopHost.OpenWindow("Offroad draw benchmark", (1280, 720), uncapped: true);
        using var engine = new Engine(new EngineOptions
        {
            BuildList = new BuildList().Add("DrawBench", Build),
            ExecutionOrder = new ExecutionOrder(),
            DataDirectory = dataDirectory,
            Log = new Logger(),
        });
        engine.LoadFirstScene();
        double drawn, bare;
        using (var window = new WindowSession(engine))
        {
            Measure(window, 30, draw: true);
            drawn = Measure(window, frames, draw: true);
            bare = Measure(window, frames, draw: false);
        }
        output.WriteLine($"draw benchmark: {MeshCount} meshes, {UiCount} UI elements, {frames} frames each");
        output.WriteLine($"  drawing on:  {drawn,8:F1} frames/s");
        output.WriteLine($"  drawing off: {bare,8:F1} frames/s");
        output.WriteLine($"  drawing costs {bare / drawn:F2}x the frame time of the scene alone");
        if (scene is not null)
        {
            MeasureQualityLevels(scene, frames, output);
        }
        if (floor is not null)
        {
            output.WriteLine(FormattableString.Invariant($"draw-vs-raylib {floor.Name} {RaylibFloor.Ratio(floor.Create, frames).Ratio:0.##}"));
        }
        Raylib_cs.Raylib.CloseWindow();
        return 0;
    }

    private static void MeasureQualityLevels(QualityBenchScene scene, int frames, TextWriter output)
    {
        output.WriteLine($"{scene.Title}, {frames} frames each");
        // One unmeasured pass first, so the first level measured does not pay for compiling the game's code.
        using (var engine = scene.Start())
        using (var window = new WindowSession(engine))
        {
            Measure(window, 240, draw: true);
        }
        foreach (var level in scene.Levels)
        {
            using var engine = scene.Start();
            using var window = new WindowSession(engine);
            // The scene picks its own level on its first frame; the measured level replaces it after the warm-up.
            Measure(window, 60, draw: true);
            engine.GetSystem<QualitySystem>().SetLevel(level);
            Measure(window, 120, draw: true);
            output.WriteLine($"  quality level {level}: {Measure(window, frames, draw: true),8:F1} frames/s");
        }
    }

    private static double Measure(WindowSession window, int frames, bool draw)
    {
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            window.RunFrame(draw);
        }
        return frames / watch.Elapsed.TotalSeconds;
    }

    private static void Build(Scene scene)
    {
        var camera = new GameObject("Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 18f, -40f);
        camera.Transform.LookAt(Vector3.Zero);
        new GameObject("Sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(50f, 30f, 0f);
        new GameObject("Atmosphere").AddComponent<Atmosphere>();
        var box = MeshFactory.Box(Vector3.One);
        var random = new RandomSource(7);
        for (var i = 0; i < MeshCount; i++)
        {
            var renderer = new GameObject($"Mesh {i}").AddComponent<MeshRenderer>();
            renderer.Mesh = box;
            renderer.Material = new Material(new Color(random.Value, random.Value, random.Value));
            renderer.Transform.Position = new Vector3((i % 25 - 12) * 2.2f, random.Range(0f, 3f), (i / 25 - 10) * 2.2f);
        }
        var canvas = Canvas.Create("Canvas");
        for (var i = 0; i < UiCount; i++)
        {
            var rect = RectTransform.Create($"Ui {i}", canvas.Transform).Place(Vector2.Zero, new Vector2(20f + i % 10 * 124f, 20f + i / 10 * 68f), new Vector2(116f, 60f));
            if (i % 2 == 0)
            {
                rect.GameObject.AddComponent<Image>().Color = new Color(0.1f, 0.15f, 0.2f, 0.8f);
            }
            else
            {
                var text = rect.GameObject.AddComponent<Text>();
                text.Value = $"Label {i}";
                text.FontSize = 20f;
            }
        }
    }
}
