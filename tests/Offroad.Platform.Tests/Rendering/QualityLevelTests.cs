/*
 * Checks how the quality level in force is picked and changed, and when a renderer owns its
 * material. Each test starts its own headless game through Start, because the list of levels
 * belongs to the game definition, and then reads the static QualitySettings.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.Tests.Rendering;

public class QualityLevelTests
{
    private static GameHarness Start(IReadOnlyList<QualityLevel> levels)
    {
        var game = new GameDefinition { Title = "t", DefaultBuild = "t", ConfigureExecutionOrder = _ => { }, QualityLevels = levels }
            .AddBuild("t", () => new BuildList().Add("Test", _ => { }));
        return new GameHarness(game).Start();
    }

    [Fact]
    public void TheHighestLevelIsInForce_UntilTheGameChoosesAnother_AndAnIndexOutsideTheListChangesNothing()
    {
        using var game = Start([new("Low") { DrawDetailLayers = false }, new("Mid"), new("High")]);
        // With no choice made, the last entry is in force: index 2 of three.
        Assert.Equal(("High", 2), (QualitySettings.Current.Name, QualitySettings.GetQualityLevel()));
        QualitySettings.SetQualityLevel(0);
        // Without detail layers, layer 25 is dropped while 24 is still drawn.
        Assert.False(QualitySettings.Current.DrawsLayer(25));
        Assert.True(QualitySettings.Current.DrawsLayer(24));
        // One past the end and one below zero: both calls leave level 0 in force, and each logs a
        // line.
        QualitySettings.SetQualityLevel(3);
        QualitySettings.SetQualityLevel(-1);
        Assert.Equal(0, QualitySettings.GetQualityLevel());
        Assert.Equal(2, game.LogLines.Lines.Count(l => l.Contains("no quality level", StringComparison.Ordinal)));
    }

    [Fact]
    public void WithoutAList_ThereIsOneFullLevel()
    {
        using var game = Start([]);
        Assert.Same(QualityLevel.Full, QualitySettings.Current);
        Assert.Equal((1f, 1f, 1f, true), (QualityLevel.Full.RenderScale, QualityLevel.Full.DrawDistance, QualityLevel.Full.ParticleShare, QualityLevel.Full.DrawDetailLayers));
    }

    [Fact]
    public void InstanceMaterial_CopiesOnce_AndANewSharedMaterialIsNotOwned()
    {
        using var game = Start([]);
        var shared = new Material(Color.White);
        var renderer = new GameObject("A").AddComponent<MeshRenderer>();
        renderer.Material = shared;
        var own = renderer.InstanceMaterial();
        Assert.NotSame(shared, own);
        Assert.Same(own, renderer.InstanceMaterial());
        // Assigning a material ends the renderer's ownership, so the next InstanceMaterial call
        // has to copy again rather than hand out the shared one for editing.
        renderer.Material = shared;
        Assert.NotSame(shared, renderer.InstanceMaterial());
    }
}
