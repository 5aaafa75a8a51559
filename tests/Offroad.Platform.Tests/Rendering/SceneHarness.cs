using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Platform.Tests.Rendering;

/// <summary>A headless game of one scene built by the test, started and ready to step.</summary>
internal static class SceneHarness
{
    public static GameHarness Start(SceneBuilder build)
    {
        var game = new GameDefinition { Title = "t", DefaultBuild = "t", ConfigureExecutionOrder = _ => { } }
            .AddBuild("t", () => new BuildList().Add("Test", build));
        return new GameHarness(game).Start();
    }
}
