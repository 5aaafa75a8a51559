/*
 * Measures the game against fixed yardsticks and writes each result as a name and a number. Run
 * takes the headless figures first: frame time against a bare physics world, then bytes allocated
 * per steady frame. Draw follows with the windowed ones, some of them taken in child processes.
 * Each headless scene is disposed before the next is built, since creating a BenchHost resets
 * process-wide statics.
 */
using System.Globalization;
using Offroad.Content;
using Offroad.Desktop;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;

namespace Offroad.Bench.Floors;

/// <summary>The quick floor figures, one line each: <c>--floors</c>.</summary>
internal static class FloorReport
{
    private const int AllocationWindows = 10;

    /// <summary>
    /// RawPhysicsFloor divides this by its five chunks, giving 120 frames each, plus one unmeasured
    /// chunk; a number not divisible by five would lose the remainder.
    /// </summary>
    private const int PhysicsFrames = 600;

    private const int DrawFrames = 300;

    private static readonly int[] Levels = [1, 10, 20];

    public static void Run(TextWriter output)
    {
        foreach (var number in Levels)
        {
            Line(output, $"sim-vs-jitter level {number}", SteadyRatio(() => SteadyScenes.Level(number)));
        }
        Line(output, "sim-vs-jitter Playground", SteadyRatio(SteadyScenes.Playground));
        using (var level = SteadyScenes.Level(1))
        {
            Line(output, "alloc-bytes-per-frame InGame", AllocationFloor.BytesPerFrame(level.Host, AllocationWindows));
        }
        using (var menu = SteadyScenes.Menu(Menu.MainMenu))
        {
            Line(output, "alloc-bytes-per-frame MenuPage", AllocationFloor.BytesPerFrame(menu.Host, AllocationWindows));
        }
        using (var garage = SteadyScenes.Menu(Menu.CarSelection))
        {
            Line(output, "alloc-bytes-per-frame Garage", AllocationFloor.BytesPerFrame(garage.Host, AllocationWindows));
        }
        Draw(output);
    }

    /// <summary>
    /// The warm-up repeats the whole measurement, up to ten rounds, and discards the ratios; the
    /// scene is passed as a factory because every round needs a new host.
    /// </summary>
    private static double SteadyRatio(Func<BenchHost> scene)
    {
        SteadyCode.Warm(() => Ratio(scene));
        return Ratio(scene);
    }

    private static double Ratio(Func<BenchHost> scene)
    {
        using var bench = scene();
        return RawPhysicsFloor.Ratio(bench.Host, PhysicsFrames);
    }

    // Drawing needs a window, so it is measured only where there is a display.
    private static void Draw(TextWriter output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }
        using var folder = new BenchFolder();
        // The engines share one data folder, so it has to outlive this call. The ratios are read
        // back by index, in the order of Levels.
        var floors = RaylibFloor.Ratios(Array.ConvertAll(Levels, level => (Func<Engine>)(() => BenchLevels.Create(folder.Path, level))), DrawFrames);
        for (var i = 0; i < Levels.Length; i++)
        {
            Line(output, $"draw-vs-raylib level {Levels[i]}", floors[i].Ratio);
        }
        // The worst level stands for all of them, so an allocation in a single level still shows.
        Line(output, "alloc-bytes-per-frame InGame-window", floors.Max(f => f.BytesPerFrame));
        // The first level and the last, the one with the most to show.
        foreach (var level in (ReadOnlySpan<int>)[Levels[0], Levels[^1]])
        {
            var load = LevelLoadFigures.Measure(level);
            Line(output, $"first-frame-ms level {level}", load.FirstFrameMs);
            Line(output, $"peak-rss-mb level {level}", load.PeakMb);
        }
        Line(output, "peak-rss-mb window-floor", LevelLoadFigures.WindowPeakMb());
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on every machine: 1.256 prints as 1.26 and 2
    /// as 2.
    /// </summary>
    private static void Line(TextWriter output, string figure, double value) =>
        output.WriteLine(figure + " " + value.ToString("0.##", CultureInfo.InvariantCulture));
}
