using Offroad.Content.Samples;
using Offroad.Content.Scenes;
using Offroad.Game;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Content;

/// <summary>The game as the hosts see it: its title, its builds and its execution order.</summary>
public static class OffroadGame
{
    /// <summary>The window title.</summary>
    public const string Title = "Offroad";

    /// <summary>The build of the engine's sample scenes.</summary>
    public const string SamplesBuild = "samples";

    /// <summary>The build of flow M.</summary>
    public const string FlowMBuild = "flowM";

    /// <summary>A new definition of the game.</summary>
    public static GameDefinition Create() =>
        new GameDefinition
        {
            Title = Title,
            DefaultBuild = SamplesBuild,
            ConfigureExecutionOrder = ExecutionOrderTable.Configure,
        }
        .AddBuild(FlowMBuild, () => new BuildList().Add(InGameScene.Name, InGameScene.Build))
        .AddBuild(SamplesBuild, SampleScenes.CreateBuild);
}
