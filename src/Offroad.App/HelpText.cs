using Offroad.Content.Levels;
using Offroad.Platform.Hosting;

namespace Offroad.App;

/// <summary>The top of `--help`: what the game is, its builds with their scenes, and the levels.</summary>
internal static class HelpText
{
    public static string Describe(GameDefinition game)
    {
        var lines = new List<string> { "Offroad: a 3D off-road driving game.", "", "Builds (--build) and their scenes (--scene), first scene first:" };
        foreach (var build in game.BuildNames)
        {
            var marker = build == game.DefaultBuild ? " (default)" : "";
            lines.Add($"  {build}{marker}: {string.Join(", ", game.CreateBuild(build).Names)}");
        }
        lines.Add($"Levels (--level): 1 to {CourseDesigns.All.Count}, flow M's courses.");
        return string.Join(Environment.NewLine, lines);
    }
}
