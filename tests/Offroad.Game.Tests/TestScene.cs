using Offroad.Platform.Core;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests;

/// <summary>A harness over a one-scene build made by a lambda, with the game's own execution order.</summary>
internal static class TestScene
{
    public const string Name = "Test";

    public static GameHarness Start(SceneBuilder build, Action<GameHarness>? seed = null)
    {
        var game = new GameDefinition
        {
            Title = "test",
            DefaultBuild = "test",
            ConfigureExecutionOrder = Offroad.Game.ExecutionOrderTable.Configure,
            QualityLevels = Offroad.Content.QualityLevels.All,
        }.AddBuild("test", () => new BuildList().Add(Name, build).Add("Loading", _ => { }).Add("Other", _ => { }));
        var harness = new GameHarness(game);
        seed?.Invoke(harness);
        return harness.Start();
    }
}
