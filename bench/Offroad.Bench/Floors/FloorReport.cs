using System.Globalization;
using Offroad.Game.UI.Menu;

namespace Offroad.Bench.Floors;

/// <summary>The quick floor figures, one line each: <c>--floors</c>.</summary>
internal static class FloorReport
{
    private const int AllocationWindows = 10;

    private const int PhysicsFrames = 600;

    public static void Run(TextWriter output)
    {
        foreach (var number in (ReadOnlySpan<int>)[1, 10, 20])
        {
            using var level = SteadyScenes.Level(number);
            Line(output, $"sim-vs-jitter level {number}", RawPhysicsFloor.Ratio(level.Host, PhysicsFrames));
        }
        using (var playground = SteadyScenes.Playground())
        {
            Line(output, "sim-vs-jitter Playground", RawPhysicsFloor.Ratio(playground.Host, PhysicsFrames));
        }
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
    }

    private static void Line(TextWriter output, string figure, double value) =>
        output.WriteLine(figure + " " + value.ToString("0.##", CultureInfo.InvariantCulture));
}
