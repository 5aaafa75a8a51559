/*
 * Checks that touch and part events stay right while bodies sleep, are moved, hidden or destroyed,
 * or fall asleep. Scenes are built in a callback given to PhysicsScene.Start, then stepped, and
 * EventLog components record what each object was told. Two tests also use FullSearchCheck, which
 * hooks into the physics step and compares the world's touching pairs with a fresh search of the
 * library's contacts. DestroyInStep hooks in the same way to destroy an object in the middle of a
 * step.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Physics;
using Offroad.Platform.Physics.Shapes;

namespace Offroad.Platform.Tests.Physics;

public sealed class ContactEventTests
{
    // Each case: a crate comes to rest on a shelf and falls asleep, then something happens to the sleeping pair;
    // what the crate's object and the shelf's object record.
    [Theory]
    [InlineData("rests", "touch:Shelf:True", "touch:Crate:True")]
    [InlineData("woken-and-lifted", "touch:Shelf:True part:Shelf", "touch:Crate:True part:Crate")]
    [InlineData("crate-hidden-and-shown", "touch:Shelf:True touch:Shelf:True", "touch:Crate:True part:Crate touch:Crate:True")]
    [InlineData("crate-destroyed", "touch:Shelf:True", "touch:Crate:True part:Crate")]
    [InlineData("shelf-collider-disabled", "touch:Shelf:True part:Shelf", "touch:Crate:True part:Crate")]
    [InlineData("shelf-moved-away", "touch:Shelf:True part:Shelf", "touch:Crate:True part:Crate")]
    [InlineData("crate-placed-beside", "touch:Shelf:True part:Shelf", "touch:Crate:True part:Crate")]
    [InlineData("shelf-nudged", "touch:Shelf:True part:Shelf touch:Shelf:True", "touch:Crate:True part:Crate touch:Crate:True")]
    public void A_sleeping_pair_keeps_its_contact_until_something_changes_it(string scenario, string crateExpected, string shelfExpected)
    {
        // These are filled in by the scene callback, which has to run before the first use below.
        EventLog crateLog = null!;
        EventLog shelfLog = null!;
        GameObject crate = null!;
        GameObject shelf = null!;
        using var game = PhysicsScene.Start(() =>
        {
            shelf = PhysicsScene.Box("Shelf", Vector3.Zero, new Vector3(4f, 1f, 4f));
            shelfLog = shelf.AddComponent<EventLog>();
            // The shelf's top is at 0.5 and the crate's underside at 0.55, so the crate drops 5 cm
            // and makes contact by itself.
            crate = PhysicsScene.Box("Crate", new Vector3(0f, 1.05f, 0f), Vector3.One);
            crate.AddComponent<Rigidbody>();
            crateLog = crate.AddComponent<EventLog>();
        });
        game.StepSeconds(3f);
        var body = crate.GetComponent<Rigidbody>()!;
        // A precondition of every case: if the crate were still awake, the changes below would not
        // be tested on a sleeping pair.
        Assert.True(body.IsSleeping);

        // "rests" has no case on purpose of the table: nothing is changed, and the expected logs
        // show a touch without a part.
        switch (scenario)
        {
            case "woken-and-lifted":
                // Without gravity the crate keeps rising at 3 m/s and does not fall back to touch
                // the shelf a second time.
                body.UseGravity = false;
                body.Velocity = new Vector3(0f, 3f, 0f);
                break;
            case "crate-hidden-and-shown":
                // The half second hidden lets the shelf record the part before the crate returns.
                // The crate's own log has no part line, since its object is hidden when the
                // contact ends.
                crate.SetActive(false);
                game.StepSeconds(0.5f);
                crate.SetActive(true);
                break;
            case "crate-destroyed":
                EngineObject.Destroy(crate);
                break;
            case "shelf-collider-disabled":
                shelf.GetComponent<BoxCollider>()!.Enabled = false;
                break;
            case "shelf-moved-away":
                shelf.Transform.Position = new Vector3(0f, -20f, 0f);
                break;
            case "shelf-nudged":
                // One centimetre leaves the crate on the shelf, yet moving the shelf ends the
                // contact and starts it anew, so both logs expect a part and a second touch.
                shelf.Transform.Position = new Vector3(0.01f, 0f, 0f);
                break;
            case "crate-placed-beside":
                crate.Transform.Position = new Vector3(10f, 1.05f, 0f);
                break;
        }
        game.StepSeconds(1f);

        Assert.Equal(crateExpected, string.Join(' ', crateLog.Lines));
        Assert.Equal(shelfExpected, string.Join(' ', shelfLog.Lines));
    }

    [Fact]
    public void The_touching_pairs_are_those_of_a_full_search_every_step()
    {
        var crates = new List<GameObject>();
        GameObject ram = null!;
        GameObject ground = null!;
        using var game = PhysicsScene.Start(() =>
        {
            ground = PhysicsScene.Ground();
            for (var layer = 0; layer < 3; layer++)
            {
                for (var column = 0; column < 3 - layer; column++)
                {
                    // Centres each row: the bottom one stands at x -1.05, 0 and 1.05, the next at
                    // -0.525 and 0.525, the last at 0. The list is filled from the bottom up, so
                    // indexes 0 to 2 are the bottom row, 3 and 4 the middle and 5 the top.
                    var crate = PhysicsScene.Box($"Crate{layer}{column}", new Vector3((column - ((2 - layer) / 2f)) * 1.05f, 0.5f + layer, 0f), Vector3.One);
                    crate.AddComponent<Rigidbody>().Mass = 40f;
                    crates.Add(crate);
                }
            }
            ram = PhysicsScene.Box("Ram", new Vector3(0f, 0.8f, -12f), new Vector3(2f, 1.6f, 1f));
            ram.AddComponent<Rigidbody>().Mass = 400f;
        });
        // From here on time must advance through the oracle, because stepping the game directly
        // would skip the comparison.
        var oracle = new FullSearchCheck(game);
        void Run(float seconds) => oracle.Step(seconds);

        Run(4f);
        // Each change comes while the whole scene sleeps.
        crates[4].SetActive(false);
        Run(0.5f);
        crates[4].SetActive(true);
        Run(3f);
        // This is the middle crate of the bottom row, so the crates above lose a support.
        EngineObject.Destroy(crates[1]);
        Run(3f);
        ground.Transform.Position += new Vector3(0.01f, 0f, 0f);
        Run(3f);
        ram.GetComponent<Rigidbody>()!.Velocity = new Vector3(0f, 0f, 8f);
        Run(5f);
        crates[0].Transform.Position = crates[2].Transform.Position + new Vector3(0f, 1.02f, 0f);
        Run(4f);

        // Guards the test itself: if the scene rarely slept, the changes would hit awake bodies
        // and the kept pairs of sleepers would go unchecked.
        Assert.True(oracle.FellAsleep >= 4, $"the scene fell asleep {oracle.FellAsleep} times");
    }

    // Game code in a step (a callback, a fixed update) may destroy a sleeper; its object is torn down only at the end
    // of the frame, but its contacts end in that very step, as the pair's search would find.
    [Fact]
    public void A_sleeper_destroyed_during_a_step_parts_in_that_step()
    {
        EventLog shelfLog = null!;
        GameObject crate = null!;
        using var game = PhysicsScene.Start(() =>
        {
            shelfLog = PhysicsScene.Box("Shelf", Vector3.Zero, new Vector3(4f, 1f, 4f)).AddComponent<EventLog>();
            crate = PhysicsScene.Box("Crate", new Vector3(0f, 1.05f, 0f), Vector3.One);
            crate.AddComponent<Rigidbody>();
        });
        game.StepSeconds(3f);
        Assert.True(crate.GetComponent<Rigidbody>()!.IsSleeping);
        var world = game.Engine.GetSystem<PhysicsWorld>();
        var destroyer = new DestroyInStep(crate);
        world.AddHandler(destroyer);

        // Done is set in AfterStep, so stepping stops as soon as the step that destroyed the crate
        // is over and the log shows what that step reported.
        game.StepUntil(() => destroyer.Done, "a step");

        Assert.Equal("touch:Crate:True part:Crate", string.Join(' ', shelfLog.Lines));
        world.RemoveHandler(destroyer);
    }

    // A box drifting slowly out of a wall falls asleep about when it leaves; around the step where both happen at once,
    // the pair must end when the library's contact does.
    [Fact]
    public void A_body_that_falls_asleep_in_the_step_its_contact_breaks_reports_the_end()
    {
        var asleep = 0;
        // The 41 cases differ by a quarter of a millimetre. The overlap runs from 0.05 to 0.06 m,
        // which at 0.05 m/s takes 1 to 1.2 s to leave, so the moment of parting shifts slightly
        // against that of falling asleep.
        for (var quarterMillimetres = 200; quarterMillimetres <= 240; quarterMillimetres++)
        {
            var overlap = quarterMillimetres / 4000f;
            EventLog log = null!;
            GameObject mover = null!;
            using var game = PhysicsScene.Start(() =>
            {
                PhysicsScene.Box("Wall", new Vector3(0f, 0f, 1f), new Vector3(4f, 4f, 1f));
                mover = PhysicsScene.Box("Mover", new Vector3(0f, 0f, overlap), Vector3.One);
                PhysicsScene.Drifter(mover, new Vector3(0f, 0f, -0.05f));
                log = mover.AddComponent<EventLog>();
            });
            var oracle = new FullSearchCheck(game);
            oracle.Step(2f);

            asleep += oracle.FellAsleep;
            // Whether the pair has parted by the end may differ between cases, so the expected log
            // follows from the pairs still touching.
            Assert.Equal(oracle.Touching == 0 ? "touch:Wall:True part:Wall" : "touch:Wall:True", string.Join(' ', log.Lines));
        }
        // Without enough sleepers the sweep would miss the coincidence it looks for, so more than
        // 30 of the 41 must fall asleep.
        Assert.True(asleep > 30, $"only {asleep} movers fell asleep");
    }

    private sealed class DestroyInStep(GameObject target) : IPhysicsStepHandler
    {
        public bool Done { get; private set; }

        /// <summary>
        /// Destroys the target before the step is solved; Done then keeps later steps from
        /// destroying it again.
        /// </summary>
        public void BeforeStep(float dt)
        {
            if (!Done)
            {
                EngineObject.Destroy(target);
            }
        }

        public void AfterStep(float dt) => Done = true;
    }

    /// <summary>
    /// Steps a game and, after every physics step, compares the pairs the world reports touching with a search of every
    /// contact of the library between live colliders (what the pass did each step before it kept sleepers' pairs).
    /// </summary>
    private sealed class FullSearchCheck : IPhysicsStepHandler
    {
        private readonly GameHarness _game;
        private readonly PhysicsWorld _world;
        /// <summary>
        /// Counted up in BeforeStep, so that Step can tell whether a frame contained a physics
        /// step.
        /// </summary>
        private int _steps;

        public FullSearchCheck(GameHarness game)
        {
            _game = game;
            _world = game.Engine.GetSystem<PhysicsWorld>();
            _world.AddHandler(this);
        }

        /// <summary>How many steps put the last awake body to sleep.</summary>
        public int FellAsleep { get; private set; }

        /// <summary>The pairs touching after the last step.</summary>
        public int Touching => _world.Touching.Count();

        public void Step(float seconds)
        {
            for (var frame = 0; frame < seconds * 60f; frame++)
            {
                // Both values must be taken before the frame runs: afterwards the bodies may
                // already sleep and the counter has moved on.
                var (awake, steps) = (_world.World.RigidBodies.Any(b => b.IsActive), _steps);
                _game.Step();
                if (_steps == steps)
                {
                    // No step this frame: the pairs are still the last step's, while game code may have changed the world.
                    continue;
                }
                // Counts the change from some body awake to none, so a scene that stays asleep
                // adds nothing.
                FellAsleep += awake && _world.World.RigidBodies.All(b => !b.IsActive) ? 1 : 0;
                // Both sides are sorted, so the order in which the world lists its pairs does not
                // matter, but a pair listed twice would fail.
                Assert.Equal(Search(), _world.Touching.Select(Key).Order().ToArray());
            }
        }

        public void BeforeStep(float dt) => _steps++;

        public void AfterStep(float dt)
        {
        }

        /// <summary>
        /// Maps shape ids to collider shapes first, because a contact names its two shapes by id
        /// alone, then walks the contacts of all bodies and keeps the pairs that count.
        /// </summary>
        private (int, int)[] Search()
        {
            var shapes = new Dictionary<ulong, IColliderShape>();
            foreach (var body in _world.World.RigidBodies)
            {
                foreach (var shape in body.Shapes)
                {
                    shapes[shape.ShapeId] = (IColliderShape)shape;
                }
            }
            // A set, since one pair can be met more than once, for example from each of its two
            // bodies.
            var found = new HashSet<(int, int)>();
            foreach (var body in _world.World.RigidBodies)
            {
                foreach (var arbiter in body.Contacts)
                {
                    ref var data = ref arbiter.Handle.Data;
                    // Skips contacts with an empty UsageMask, those with a shape no body holds any
                    // more, and those with a collider that is no longer live, such as one
                    // destroyed earlier in the same step.
                    if (data.UsageMask != 0 && shapes.TryGetValue(data.Key.Key1, out var first) && shapes.TryGetValue(data.Key.Key2, out var second)
                        && first.Collider.IsLive && second.Collider.IsLive)
                    {
                        found.Add(Key(ColliderPair.Of(first.Collider, second.Collider)));
                    }
                }
            }
            return [.. found.Order()];
        }

        /// <summary>
        /// Reduces a pair to two ids that sort and compare by value; the search and the world's
        /// list both go through it, so their results can be compared directly.
        /// </summary>
        private static (int, int) Key(ColliderPair pair) => (pair.A.Id, pair.B.Id);
    }
}
