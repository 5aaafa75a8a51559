using System.Globalization;
using Offroad.Game.UI.Menu;

namespace Offroad.Bench.Floors;

/// <summary>The quick floor figures, one line each: <c>--floors</c>.</summary>
internal static class FloorReport
{
    private const int AllocationWindows = 10;

    public static void Run(TextWriter output)
    {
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
