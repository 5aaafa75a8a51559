/*
 * Checks when coroutines resume and when delayed calls run, and what ends them early. Setup starts
 * a world with one empty scene and puts a Runner in it; the tests start routines or invokes on
 * that Runner, step whole frames and read its Log. Log lines carry Time.FrameCount, so the
 * expected text pins the exact frame. Frames are 1/60 s, which makes 0.5 s come due on frame 30.
 */
using System.Collections;
using Offroad.Platform.Core;

namespace Offroad.Platform.Tests.Core;

public class RoutineTests
{
    private sealed class Runner : Component
    {
        public List<string> Log { get; } = [];

        /// <summary>
        /// Logs once on each side of a single yield, so a log with only "begin" means the routine
        /// is still waiting or was ended.
        /// </summary>
        public IEnumerator Wait(object? wait)
        {
            Log.Add("begin");
            yield return wait;
            Log.Add($"resumed@{Time.FrameCount}");
        }

        /// <summary>
        /// Reached by name through Invoke and InvokeRepeating, so the method name is part of what
        /// the tests rely on.
        /// </summary>
        public void Tick() => Log.Add($"tick@{Time.FrameCount}");
    }

    /// <summary>
    /// The caller owns the returned world and must dispose it, which the tests do with a using on
    /// the discard-named local.
    /// </summary>
    private static (TestWorld World, Runner Runner) Setup()
    {
        var world = new TestWorld(null, ("s", _ => { })).Start();
        var runner = new GameObject("runner").AddComponent<Runner>();
        return (world, runner);
    }

    public static TheoryData<string, object?, float, int, int?> WaitCases => new()
    {
        // name, wait, time scale, frames stepped, frame it resumes (null: still waiting)
        { "next frame", null, 1f, 3, 1 },
        { "0 s lasts one frame", new WaitForSeconds(0f), 1f, 3, 1 },
        { "0 s at time scale 0 still resumes", new WaitForSeconds(0f), 0f, 3, 1 },
        { "1 s at scale 1", new WaitForSeconds(1f), 1f, 70, 60 },
        { "1 s at scale 0 holds", new WaitForSeconds(1f), 0f, 120, null },
        { "0.5 s real time while paused", new WaitForSecondsRealtime(0.5f), 0f, 40, 30 },
        { "end of frame", WaitForEndOfFrame.Instance, 1f, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(WaitCases))]
    public void Waits_ResumeOnTheExpectedFrame(string name, object? wait, float timeScale, int frames, int? resumesOn)
    {
        // The name only labels the case in the test output; nothing else in the test depends on
        // it.
        Assert.NotNull(name);
        var (world, runner) = Setup();
        using var _ = world;
        Time.TimeScale = timeScale;
        runner.StartCoroutine(runner.Wait(wait));
        // StartCoroutine runs the routine up to its first yield at once, so "begin" is there
        // before any frame is stepped.
        Assert.Equal(["begin"], runner.Log);

        world.Step(frames);

        Assert.Equal(resumesOn is { } frame ? ["begin", $"resumed@{frame}"] : ["begin"], runner.Log);
    }

    [Fact]
    public void Routine_EndsWhenItsObjectIsHiddenButNotWhenOnlyDisabled()
    {
        var (world, runner) = Setup();
        using var _ = world;
        var routine = runner.StartCoroutine(runner.Wait(new WaitForSeconds(0.5f)));
        // Disabling the component alone must not stop the wait: the routine still resumes on frame
        // 30 of the 40 stepped.
        runner.Enabled = false;
        world.Step(40);
        Assert.Contains("resumed@30", runner.Log);

        var second = runner.StartCoroutine(runner.Wait(new WaitForSeconds(0.5f)));
        // Hiding the object ends the second routine, and showing it again straight away must not
        // bring it back.
        runner.GameObject.SetActive(false);
        runner.GameObject.SetActive(true);
        world.Step(40);
        Assert.True(routine.IsDone);
        Assert.True(second.IsDone);
        // The one "resumed" line is from the first routine; the second reports IsDone without
        // having run past its yield.
        Assert.Single(runner.Log, l => l.StartsWith("resumed", StringComparison.Ordinal));
    }

    [Fact]
    public void StopCoroutine_EndsOnlyThatRoutine()
    {
        var (world, runner) = Setup();
        using var _ = world;
        var stopped = runner.StartCoroutine(runner.Wait(null));
        runner.StartCoroutine(runner.Wait(null));
        // Both routines share one Log and have already logged "begin", so the count of "resumed"
        // lines tells whether just one was stopped.
        runner.StopCoroutine(stopped);
        world.Step();
        Assert.Single(runner.Log, l => l.StartsWith("resumed", StringComparison.Ordinal));
    }

    public static TheoryData<string, float, bool, int, string[]> InvokeCases => new()
    {
        // name, time scale, hide the object, frames, expected ticks
        { "once after 0.5 s", 1f, false, 60, ["tick@30"] },
        { "held at time scale 0", 0f, false, 120, [] },
        { "keeps running while hidden", 1f, true, 60, ["tick@30"] },
    };

    [Theory]
    [MemberData(nameof(InvokeCases))]
    public void Invoke_RunsOnScaledTime(string name, float timeScale, bool hide, int frames, string[] expected)
    {
        Assert.NotNull(name);
        var (world, runner) = Setup();
        using var _ = world;
        Time.TimeScale = timeScale;
        runner.Invoke(nameof(Runner.Tick), 0.5f);
        if (hide)
        {
            runner.GameObject.SetActive(false);
        }
        world.Step(frames);
        Assert.Equal(expected, runner.Log);
    }

    [Fact]
    public void InvokeRepeating_CancelAndDestroy_EndTheCalls()
    {
        var (world, runner) = Setup();
        using var _ = world;
        runner.InvokeRepeating(nameof(Runner.Tick), 0.5f, 0.5f);
        // The first call comes after 0.5 s and the next 0.5 s later, on frames 30 and 60; 61
        // frames cover both but not a third on 90.
        world.Step(61);
        Assert.Equal(["tick@30", "tick@60"], runner.Log);
        Assert.True(runner.IsInvoking(nameof(Runner.Tick)));

        runner.CancelInvoke(nameof(Runner.Tick));
        Assert.False(runner.IsInvoking());
        // This call would be due after about 6 frames, well inside the 30 stepped below, so an
        // unchanged count of 2 shows that destroying the object dropped it.
        runner.Invoke(nameof(Runner.Tick), 0.1f);
        EngineObject.Destroy(runner.GameObject);
        world.Step(30);
        Assert.Equal(2, runner.Log.Count);
    }

    [Fact]
    public void Invoke_OfAnUnknownMethodIsLoggedAndIgnored()
    {
        var (world, runner) = Setup();
        using var _ = world;
        runner.Invoke("NoSuchMethod", 0f);
        world.Step();
        Assert.True(world.Logs.Contains("NoSuchMethod"));
    }
}
