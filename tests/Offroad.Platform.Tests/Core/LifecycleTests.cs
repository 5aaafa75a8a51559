/*
 * Pins the order in which components receive their callbacks during scene loads, activation
 * changes, updates, destruction and cloning. Recorder components append entries such as "A.Awake"
 * to a list shared with the test, and tests add "--" markers to show whether a callback ran inside
 * a call or after it. A TestWorld is given scene builders, Start loads the first scene, and Step
 * runs frames. Where setup would add noise, a test clears the list before the part it compares.
 */
using Offroad.Platform.Core;

namespace Offroad.Platform.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// The active flag is set before the component is added, so a Recorder on a hidden object gets
    /// no Awake yet. Events is filled in before AddComponent, because on a visible object Awake
    /// writes to the list during that call.
    /// </summary>
    private static Recorder Add(List<string> events, string name, Transform? parent = null, bool active = true)
    {
        var gameObject = new GameObject(name, parent);
        gameObject.SetActive(active);
        return gameObject.AddComponent(new Recorder { Events = events });
    }

    [Fact]
    public void SceneLoad_RunsEveryAwakeAndEnableBeforeAnyStart()
    {
        var events = new List<string>();
        using var world = new TestWorld(null, ("s", _ =>
        {
            Add(events, "A");
            Add(events, "B");
        }
        )).Start();
        world.Step();

        // Awake and OnEnable run as a pair per object, while Start and Update each run as a pass
        // over the objects.
        Assert.Equal(
            ["A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable", "A.Start", "B.Start", "A.Update", "B.Update"],
            events);
    }

    [Fact]
    public void ExecutionOrder_PutsListedTypesFirstInEveryCallback()
    {
        var events = new List<string>();
        // The value -10 puts EarlyRecorder ahead of the unlisted Recorder, although its object is
        // created second.
        using var world = new TestWorld(order => order.Set<EarlyRecorder>(-10), ("s", _ =>
        {
            Add(events, "Late");
            new GameObject("Early").AddComponent(new EarlyRecorder { Events = events });
        }
        )).Start();
        world.Step();

        Assert.Equal(
            ["Early.Awake", "Early.OnEnable", "Late.Awake", "Late.OnEnable", "Early.Start", "Late.Start", "Early.Update", "Late.Update"],
            events);
    }

    /// <summary>
    /// Each case holds a label, the actions to run in a world that has already started, and the
    /// exact events expected.
    /// </summary>
    public static TheoryData<string, Action<List<string>>, string[]> ActivationCases => new()
    {
        {
            "hidden at load wakes only when shown",
            events =>
            {
                // Adding to a hidden object records nothing, so the marker comes first in the
                // expected list.
                var hidden = Add(events, "H", active: false);
                events.Add("--shown");
                hidden.GameObject.SetActive(true);
            },
            ["--shown", "H.Awake", "H.OnEnable"]
        },
        {
            "hiding a parent disables its children inside the call",
            events =>
            {
                var parent = Add(events, "P");
                Add(events, "C", parent.Transform);
                // Drops the Awake and OnEnable entries that the two Add calls wrote at once.
                events.Clear();
                parent.GameObject.SetActive(false);
                events.Add("--after");
            },
            ["P.OnDisable", "C.OnDisable", "--after"]
        },
        {
            "showing twice runs enable once",
            events =>
            {
                var shown = Add(events, "S");
                events.Clear();
                // The object is already visible, so this call records nothing and the expected
                // list begins with OnDisable.
                shown.GameObject.SetActive(true);
                shown.GameObject.SetActive(false);
                shown.GameObject.SetActive(true);
            },
            ["S.OnDisable", "S.OnEnable"]
        },
        {
            "a child under a hidden parent stays asleep when only it is shown",
            events =>
            {
                var parent = Add(events, "P", active: false);
                var child = Add(events, "C", parent.Transform, active: false);
                // The parent is still hidden, so this only changes the child's own state. Both
                // wake when the parent is shown, parent first.
                child.GameObject.SetActive(true);
                events.Add("--parent");
                parent.GameObject.SetActive(true);
            },
            ["--parent", "P.Awake", "P.OnEnable", "C.Awake", "C.OnEnable"]
        },
        {
            "disabling a component keeps its object's other callbacks",
            events =>
            {
                var a = Add(events, "A");
                events.Clear();
                a.Enabled = false;
                // Setting the same value again must not produce a second OnDisable.
                a.Enabled = false;
                a.Enabled = true;
            },
            ["A.OnDisable", "A.OnEnable"]
        },
    };

    [Theory]
    [MemberData(nameof(ActivationCases))]
    public void Activation_RunsCallbacksInsideTheCall(string name, Action<List<string>> act, string[] expected)
    {
        Assert.NotNull(name);
        var events = new List<string>();
        using var world = new TestWorld(null, ("s", _ => { })).Start();
        // No frame is stepped, so the expected events must come from inside the calls themselves.
        act(events);
        Assert.Equal(expected, events);
    }

    [Fact]
    public void ShowingFromInsideStart_WakesAtOnceAndStartsBeforeItsFirstUpdate()
    {
        var events = new List<string>();
        using var world = new TestWorld(null, ("s", _ =>
        {
            // H misses the load's Awake because it is hidden. A's Start shows it, and it still
            // gets its own Start before the first Update pass.
            var hidden = Add(events, "H", active: false);
            Add(events, "A").OnStart = _ => hidden.GameObject.SetActive(true);
        }
        )).Start();
        // Removes A's Awake and OnEnable, which were written during the load.
        events.Clear();
        world.Step(2);

        Assert.Equal(
            // H was created first, so it updates first once started.
            ["A.Start", "H.Awake", "H.OnEnable", "H.Start", "H.Update", "A.Update", "H.Update", "A.Update"],
            events);
    }

    // A switches B during its Update; B (later in the order, started two frames ago) follows within the same pass.
    [Theory]
    [InlineData("enabled", "A.Update B.OnEnable B.Update")]
    [InlineData("shown", "A.Update B.OnEnable B.Update")]
    [InlineData("disabled", "A.Update B.OnDisable")]
    [InlineData("hidden", "A.Update B.OnDisable")]
    [InlineData("disabled-and-enabled", "A.Update B.OnDisable B.OnEnable B.Update")]
    public void SwitchingInsideUpdate_TakesEffectInTheSamePass(string change, string expected)
    {
        var events = new List<string>();
        Recorder b = null!;
        // Set by hand rather than counted: A's callback acts only at 3, so the two preparing steps
        // leave B alone.
        var frame = 0;
        using var world = new TestWorld(null, ("s", _ =>
        {
            Add(events, "A").OnUpdate = _ =>
            {
                if (frame != 3)
                {
                    return;
                }
                switch (change)
                {
                    case "enabled": b.Enabled = true; break;
                    case "shown": b.GameObject.SetActive(true); break;
                    case "disabled": b.Enabled = false; break;
                    case "hidden": b.GameObject.SetActive(false); break;
                    // Handles "disabled-and-enabled": both callbacks run, and B still gets its
                    // Update in this pass.
                    default: b.Enabled = false; b.Enabled = true; break;
                }
            };
            b = Add(events, "B");
        }
        )).Start();
        world.Step();
        frame = 2;
        // For the two switch-on cases B has to be off beforehand. It ran in the first step, so it
        // has already started and no B.Start appears in the expected events.
        if (change == "enabled")
        {
            b.Enabled = false;
        }
        else if (change == "shown")
        {
            b.GameObject.SetActive(false);
        }
        world.Step();
        events.Clear();
        frame = 3;
        world.Step();

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void DestroyInsideUpdate_StopsCallbacksAtOnceAndFinishesAtEndOfFrame()
    {
        var events = new List<string>();
        Recorder? victim = null;
        using var world = new TestWorld(null, ("s", _ =>
        {
            Add(events, "Killer").OnUpdate = _ =>
            {
                // IsAlive turns false as soon as Destroy is called, so the second frame does not
                // destroy the victim again.
                if (victim!.IsAlive())
                {
                    EngineObject.Destroy(victim.GameObject);
                    events.Add($"--alive:{victim.IsAlive()}");
                }
            };
            victim = Add(events, "Victim");
            Add(events, "Child", victim.Transform);
        }
        )).Start();
        world.Step();
        // The destruction happened in the first step, so only the start-up entries are filtered
        // out; clearing the list would lose the events under test.
        events.RemoveAll(e => e.EndsWith("Awake") || e.EndsWith("OnEnable") || e.EndsWith("Start"));
        world.Step();

        Assert.Equal(
            ["Killer.Update", "--alive:False", "Victim.OnDisable", "Child.OnDisable", "Victim.OnDestroy", "Child.OnDestroy", "Killer.Update"],
            events);
        Assert.Null(GameObject.Find("Victim"));
    }

    [Fact]
    public void ObjectCreatedAtRunTime_WakesInsideAddComponentAndStartsNextFrame()
    {
        var events = new List<string>();
        using var world = new TestWorld(null, ("s", _ =>
        {
            var spawned = false;
            Add(events, "Spawner").OnUpdate = _ =>
            {
                if (!spawned)
                {
                    spawned = true;
                    // Awake and OnEnable run before Add returns, hence before "--added". Start
                    // waits for the next frame, where it comes ahead of the updates.
                    Add(events, "New");
                    events.Add("--added");
                }
            };
        }
        )).Start();
        world.Step(2);

        Assert.Equal(
            ["Spawner.Awake", "Spawner.OnEnable", "Spawner.Start", "Spawner.Update", "New.Awake", "New.OnEnable", "--added",
             "New.Start", "Spawner.Update", "New.Update"],
            events);
    }

    [Fact]
    public void SceneLoad_KeepsKeptObjectsAndDestroysTheRestDisablesFirst()
    {
        var events = new List<string>();
        using var world = new TestWorld(null,
            ("first", _ =>
            {
                Add(events, "Kept").GameObject.KeepAcrossScenes();
                Add(events, "Gone1");
                Add(events, "Gone2");
            }
        ),
            ("second", _ => Add(events, "Fresh"))).Start();
        world.Step();
        events.Clear();
        // The load is only requested here. The next step first updates the old scene, then
        // disables both doomed objects, destroys them and wakes Fresh, whose Start is not part of
        // that step.
        SceneManager.LoadScene("second");
        world.Step();

        Assert.Equal(
            ["Kept.Update", "Gone1.Update", "Gone2.Update", "Gone1.OnDisable", "Gone2.OnDisable", "Gone1.OnDestroy", "Gone2.OnDestroy", "Fresh.Awake", "Fresh.OnEnable"],
            events);
        Assert.NotNull(GameObject.Find("Kept"));
        Assert.Equal("second", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void Instantiate_CopiesTheTreeAndPointsInnerReferencesAtTheCopies()
    {
        using var world = new TestWorld(null, ("s", _ => { })).Start();
        var original = new GameObject("Crate") { Tag = "Box", Layer = 3 };
        var child = new GameObject("Lid", original.Transform);
        var link = original.AddComponent<Link>();
        // Points inside the cloned tree, so the copy's Target has to be the copy's own Lid and not
        // this child.
        link.Target = child.Transform;
        link.Outside = original.Transform.Parent;

        var copy = EngineObject.Instantiate(original, new Vector3(1, 2, 3), Quaternion.Identity);

        var copiedLink = copy.GetComponent<Link>()!;
        Assert.Equal("Box", copy.Tag);
        Assert.Equal(3, copy.Layer);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
        Assert.Same(copy.Transform.Find("Lid"), copiedLink.Target);
        Assert.NotSame(child.Transform, copiedLink.Target);
        Assert.True(copiedLink.Woke);
    }

    /// <summary>
    /// Holds a reference to another object, so that cloning shows whether it is redirected to the
    /// copy.
    /// </summary>
    private sealed class Link : Component
    {
        public Transform? Target;
        public Transform? Outside;
        public bool Woke;

        protected override void Awake() => Woke = true;
    }
}
