using System.Diagnostics;
using System.Globalization;
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Desktop;

namespace Offroad.Bench.Floors;

/// <summary>
/// A level's first frame and the window's peak memory playing it, from the menu as a player opens it; and the same
/// window's peak with nothing of the game in it. A peak is its process's own, so each run is a fresh process of this
/// program, started with one of the child arguments below.
/// </summary>
internal static class LevelLoadFigures
{
    /// <summary>Runs a level trip and prints its figures; the argument after it is the level.</summary>
    public const string LevelChild = "--level-load-child";

    /// <summary>Opens the window alone and prints its peak.</summary>
    public const string WindowChild = "--window-floor-child";

    private const int Runs = 3;
    private const int MenuFrames = 120;
    private const int LevelFrames = 600;
    private const string FirstFrame = "first-frame-ms";
    private const string Peak = "peak-rss-mb";

    /// <summary>The median of three trips to level <paramref name="level"/>: its first frame and the peak.</summary>
    public static (double FirstFrameMs, double PeakMb) Measure(int level)
    {
        var trips = Enumerable.Range(0, Runs).Select(_ => Figures(LevelChild, level.ToString(CultureInfo.InvariantCulture))).ToList();
        return (Median(trips.Select(t => t[FirstFrame])), Median(trips.Select(t => t[Peak])));
    }

    /// <summary>The peak of the same window with nothing of the game in it.</summary>
    public static double WindowPeakMb() => Figures(WindowChild)[Peak];

    /// <summary>The child's work: a fresh process's figures, one per line.</summary>
    public static void RunChild(string[] args, TextWriter output)
    {
        if (args is [LevelChild, var number])
        {
            var level = int.Parse(number, CultureInfo.InvariantCulture);
            using var folder = new BenchFolder();
            using var engine = BenchLevels.CreateAtMenu(folder.Path, level);
            var load = LevelLoadFloor.Measure(engine, MenuFrames, () => BenchLevels.Drive(engine), InGameScene.Name, LevelFrames);
            Print(output, FirstFrame, load.FirstFrameMs);
            Print(output, Peak, load.PeakResidentMb);
            return;
        }
        Print(output, Peak, LevelLoadFloor.WindowOnly(LevelFrames));
    }

    private static void Print(TextWriter output, string figure, double value) =>
        output.WriteLine(figure + " " + value.ToString("0.#", CultureInfo.InvariantCulture));

    private static Dictionary<string, double> Figures(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Run as "dotnet Offroad.Bench.dll", the child needs the program's own file first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(LevelLoadFigures).Assembly.Location);
        }
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        using var child = Process.Start(start)!;
        var figures = new Dictionary<string, double>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out var number))
            {
                figures[name] = number;
            }
        }
        child.WaitForExit();
        if (child.ExitCode != 0 || !figures.ContainsKey(Peak))
        {
            throw new InvalidOperationException($"The {string.Join(' ', args)} run failed (exit code {child.ExitCode}).");
        }
        return figures;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
