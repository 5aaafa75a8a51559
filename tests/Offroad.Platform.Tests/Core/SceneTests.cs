/*
 * Checks how scenes are loaded, by name, by index and asynchronously, and in what order the
 * loading events arrive. A load only asks for a change: the active scene stays until the frame
 * ends, so tests look once before Step and once after it. Most use ThreeScenes, whose scenes each
 * hold one named object, so GameObject.Find shows which scene's content exists. The event tests
 * write into one shared list and compare its order.
 */
using Offroad.Platform.Core;

namespace Offroad.Platform.Tests.Core;

public class SceneTests
{
    /// <summary>
    /// The build order sets the indexes: Menu is 0, Loading 1 and Level 2. Start is given no name
    /// and begins in Menu.
    /// </summary>
    private static TestWorld ThreeScenes() => new TestWorld(null,
        ("Menu", _ => new GameObject("menu object")),
        ("Loading", _ => new GameObject("loading object")),
        ("Level", _ => new GameObject("level object"))).Start();

    [Theory]
    [InlineData("Level", 2)]
    [InlineData("Loading", 1)]
    public void LoadScene_ByName_AppliesAtTheEndOfTheFrame(string name, int expectedIndex)
    {
        using var world = ThreeScenes();
        var loaded = new List<int>();
        // Added after Start, so the list holds just the load asked for below and not that of Menu.
        SceneManager.SceneLoaded += scene => loaded.Add(scene.BuildIndex);

        SceneManager.LoadScene(name);
        Assert.Equal("Menu", SceneManager.GetActiveScene().Name);
        world.Step();

        Assert.Equal(name, SceneManager.GetActiveScene().Name);
        Assert.Equal(expectedIndex, SceneManager.GetActiveScene().BuildIndex);
        Assert.Equal([expectedIndex], loaded);
        Assert.Null(GameObject.Find("menu object"));
    }

    [Fact]
    public void SceneLoading_NamesTheTarget_WhileTheSceneItReplacesIsStillThere()
    {
        using var world = ThreeScenes();
        var events = new List<string>();
        // Find runs inside the handler, so the text records whether the old scene's object existed
        // at the moment of the event.
        world.Engine.Scenes.SceneLoading += name => events.Add($"loading {name}, menu {(GameObject.Find("menu object") is null ? "gone" : "there")}");
        world.Engine.Scenes.SceneLoaded += scene => events.Add($"loaded {scene.Name}");

        SceneManager.LoadScene("Level");
        world.Step();

        Assert.Equal(["loading Level, menu there", "loaded Level"], events);
    }

    [Fact]
    public void SceneStarted_ComesOncePerLoad_AfterTheScenesStarts_BeforeItsFirstPhysicsStep()
    {
        var events = new List<string>();
        // The lambda sets Events after AddComponent returns, yet "level.Awake" is expected in the
        // shared list, so Awake has to run after the scene's build lambda and not inside
        // AddComponent.
        using var world = new TestWorld(null,
            ("Menu", _ => new GameObject("menu")),
            ("Level", _ => new GameObject("level").AddComponent<Stepper>().Events = events)).Start();
        world.Engine.Scenes.SceneStarted += scene => events.Add($"started {scene.Name}");

        SceneManager.LoadScene("Level");
        // The first frame still belongs to Menu, which is why "started Menu" comes first although
        // the handler was added after Start; the remaining frames give Level time for its starts
        // and a physics step.
        world.Step(4);

        // Update lines are left out because only the order of the other callbacks matters here.
        Assert.Equal(
            ["started Menu", "level.Awake", "level.OnEnable", "level.Start", "started Level", "level.FixedUpdate"],
            events.Where(e => e != "level.Update").Take(6));
        Assert.Equal(2, events.Count(e => e.StartsWith("started", StringComparison.Ordinal)));
    }

    [Fact]
    public void LoadScene_ByIndex_AndUnknownTargetsAreLoggedAndIgnored()
    {
        using var world = ThreeScenes();
        SceneManager.LoadScene("Nowhere");
        // Valid indexes are 0 to 2, so 7 is out of range; like the unknown name, it must leave
        // Menu active and not throw.
        SceneManager.LoadScene(7);
        world.Step();
        Assert.Equal("Menu", SceneManager.GetActiveScene().Name);
        Assert.True(world.Logs.Contains("Nowhere"));

        SceneManager.LoadScene(2);
        world.Step();
        Assert.Equal("Level", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void LoadSceneAsync_HoldsAtNinetyPercentUntilActivationIsAllowed()
    {
        using var world = ThreeScenes();
        var operation = SceneManager.LoadSceneAsync("Level")!;
        operation.AllowSceneActivation = false;
        // Holds the progress before the first step and after each of four: 0, something in
        // between, then 0.9 three times while activation is held back.
        var progress = new List<float> { operation.Progress };
        for (var i = 0; i < 4; i++)
        {
            world.Step();
            progress.Add(operation.Progress);
        }
        Assert.Equal(0f, progress[0]);
        Assert.InRange(progress[1], 0.01f, 0.89f);
        Assert.Equal([0.9f, 0.9f, 0.9f], progress[2..]);
        Assert.Equal("Menu", SceneManager.GetActiveScene().Name);

        operation.AllowSceneActivation = true;
        // One more frame after permission is enough to finish the operation and switch the scene.
        world.Step();
        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.Equal("Level", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void UnloadScene_NeverThrows_AndGetSceneByNameFindsOnlyLoadedScenes()
    {
        using var world = ThreeScenes();
        // Menu is the one loaded scene, and it must still be found after the request to unload it.
        SceneManager.UnloadScene("Menu");
        SceneManager.UnloadScene("Nowhere");
        SceneManager.UnloadScene("");
        world.Step();
        Assert.Equal("Menu", SceneManager.GetSceneByName("Menu")?.Name);
        Assert.Null(SceneManager.GetSceneByName("Level"));
    }

    /// <summary>
    /// Recorder leaves FixedUpdate alone, so this adds the line that marks the first physics step.
    /// </summary>
    private sealed class Stepper : Recorder
    {
        protected override void FixedUpdate() => Record("FixedUpdate");
    }
}
