using Offroad.Content.Samples;
using Offroad.Platform.Hosting;

namespace Offroad.Content;

/// <summary>The game as the hosts see it: its title, its builds and its execution order.</summary>
public static class OffroadGame
{
    /// <summary>The window title.</summary>
    public const string Title = "Offroad";

    /// <summary>The build of the engine's sample scenes.</summary>
    public const string SamplesBuild = "samples";

    /// <summary>A new definition of the game.</summary>
    public static GameDefinition Create() =>
        new GameDefinition
        {
            Title = Title,
            DefaultBuild = SamplesBuild,
            ConfigureExecutionOrder = _ => { },
        }
        .AddBuild(SamplesBuild, SampleScenes.CreateBuild);
}
