/*
 * Checks which trigger and contact callbacks reach which object, and in what order, as colliders
 * meet, part, are hidden, are destroyed or change kind. EventLog components on the objects turn
 * callbacks into text lines, and the tests step the scene and compare those lines whole, so a
 * missing, repeated or misplaced callback fails. Bodies mostly drift without gravity, which makes
 * the time of each meeting easy to work out.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Tests.Physics;

public sealed class TriggerAndContactTests
{
    // Each case: what the zone's object and the mover's object (or its body owner) record.
    [Theory]
    [InlineData("pass-through", "enter:Mover exit:Mover", "enter:Zone exit:Zone")]
    [InlineData("trigger-vs-trigger", "enter:Mover exit:Mover", "enter:Zone exit:Zone")]
    [InlineData("tagged-child", "enter:Sensor exit:Sensor", "enter:Zone exit:Zone")]
    [InlineData("destroyed-in-callback", "enter:Mover exit:Mover", "enter:Zone")]
    [InlineData("hidden-and-shown", "enter:Mover exit:Mover enter:Mover", "enter:Zone enter:Zone")]
    [InlineData("rests-inside", "enter:Mover", "enter:Zone")]
    [InlineData("zone-placed-over-a-sleeper", "enter:Mover exit:Mover", "enter:Zone exit:Zone")]
    public void Trigger_pairs_start_and_end_once(string scenario, string zoneExpected, string moverExpected)
    {
        EventLog zoneLog = null!;
        EventLog moverLog = null!;
        GameObject mover = null!;
        GameObject zone = null!;
        using var game = PhysicsScene.Start(() =>
        {
            zone = PhysicsScene.Box("Zone", new Vector3(0f, 0f, 10f), new Vector3(4f), trigger: true);
            zoneLog = zone.AddComponent<EventLog>();
            // These two cases start the mover inside the zone with no velocity, so the pair begins
            // without any approach.
            var stays = scenario is "hidden-and-shown" or "rests-inside";
            mover = PhysicsScene.Box("Mover", new Vector3(0f, 0f, stays ? 10f : 0f), Vector3.One, trigger: scenario == "trigger-vs-trigger");
            if (scenario == "tagged-child")
            {
                // The mover's own collider is shrunk and set at x = 5, outside the zone's x range
                // of -2 to 2, so only the sensor can set the zone off.
                mover.GetComponent<BoxCollider>()!.Size = new Vector3(0.1f);
                mover.Transform.Position = new Vector3(5f, 0f, 0f);
                var sensor = PhysicsScene.Box("Sensor", new Vector3(0f, 0f, 0f), Vector3.One, trigger: true, parent: mover.Transform);
                sensor.Tag = "FrontTrigger";
                // The offset of -5 from a parent at x = 5 puts the sensor on x = 0, in line with
                // the zone. The zone therefore names Sensor, while the callbacks on the other side
                // arrive at the mover, which owns the body.
                sensor.Transform.LocalPosition = new Vector3(-5f, 0f, 0f);
            }
            // At 10 m/s the 1 m mover reaches the zone, z = 8 to 12, after 0.75 s and has left it
            // by 1.25 s, well within the 3 s run.
            PhysicsScene.Drifter(mover, stays || scenario == "zone-placed-over-a-sleeper" ? Vector3.Zero : new Vector3(0f, 0f, 10f));
            moverLog = mover.AddComponent<EventLog>();
            if (scenario == "destroyed-in-callback")
            {
                moverLog.OnEnter = _ => EngineObject.Destroy(mover);
            }
        });

        if (scenario == "hidden-and-shown")
        {
            game.Step(5);
            mover.SetActive(false);
            game.Step(5);
            mover.SetActive(true);
            game.Step(5);
        }
        else if (scenario == "zone-placed-over-a-sleeper")
        {
            game.StepSeconds(3f);
            // Confirms the body really is asleep, as otherwise the case would not show that a
            // moved zone finds a sleeping one.
            Assert.True(mover.GetComponent<Rigidbody>()!.IsSleeping);
            // The zone is moved on and off while the mover stays put, so both the enter and the
            // exit must come from the zone's own movement.
            zone.Transform.Position = Vector3.Zero;
            game.StepSeconds(1f);
            zone.Transform.Position = new Vector3(0f, 0f, 10f);
            game.StepSeconds(1f);
        }
        else
        {
            game.StepSeconds(3f);
        }

        Assert.Equal(zoneExpected, string.Join(' ', zoneLog.Lines));
        Assert.Equal(moverExpected, string.Join(' ', moverLog.Lines));
    }

    [Fact]
    public void A_child_collider_keeps_its_own_tag_and_reaches_the_body_owner()
    {
        Collider? seen = null;
        EventLog ownerLog = null!;
        using var game = PhysicsScene.Start(() =>
        {
            var zone = PhysicsScene.Box("Zone", new Vector3(0f, 0f, 10f), new Vector3(4f), trigger: true);
            zone.AddComponent<EventLog>().OnEnter = other => seen = other;
            var car = new GameObject("Car");
            // The car object has no collider of its own; the bumper provides the shape and the
            // tag, and the body is added to its parent.
            PhysicsScene.Box("Bumper", Vector3.Zero, Vector3.One, parent: car.Transform).Tag = "FrontTrigger";
            PhysicsScene.Drifter(car, new Vector3(0f, 0f, 10f));
            ownerLog = car.AddComponent<EventLog>();
        });

        // After 1.2 s the bumper's rear face is at z = 11.5, still inside the zone that ends at
        // 12, so no exit is logged yet. It would leave at 1.25 s, so a longer run would change the
        // expected lines.
        game.StepSeconds(1.2f);

        Assert.NotNull(seen);
        Assert.Equal("FrontTrigger", seen!.Tag);
        Assert.Equal("Car", seen.AttachedRigidbody!.GameObject.Name);
        Assert.Equal(["enter:Zone"], ownerLog.Lines);
    }

    [Fact]
    public void A_body_of_several_colliders_touches_with_the_one_that_hit()
    {
        EventLog wallLog = null!;
        using var game = PhysicsScene.Start(() =>
        {
            // The wall has a log but no body, so contact callbacks must also reach the static side
            // of a pair.
            wallLog = PhysicsScene.Box("Wall", new Vector3(0f, 0f, 8f), new Vector3(6f, 6f, 1f)).AddComponent<EventLog>();
            var car = new GameObject("Car");
            PhysicsScene.Box("Tail", new Vector3(0f, 0f, -1.5f), Vector3.One, parent: car.Transform);
            PhysicsScene.Box("Nose", new Vector3(0f, 0f, 1.5f), Vector3.One, parent: car.Transform);
            PhysicsScene.Drifter(car, new Vector3(0f, 0f, 6f));
        });

        // The nose's front starts at z = 2 and the wall's near face is at 7.5, so they meet after
        // 5.5 m, about 0.92 s at 6 m/s.
        game.StepSeconds(1.5f);

        // The name logged is that of the child whose collider touched, not Car, and the tail adds
        // no line.
        Assert.Equal(["touch:Nose:True"], wallLog.Lines);
    }

    [Fact]
    public void A_solid_switched_to_trigger_stops_holding_and_reports_the_new_kind_of_pair()
    {
        EventLog crateLog = null!;
        GameObject shelf = null!;
        GameObject crate = null!;
        using var game = PhysicsScene.Start(() =>
        {
            shelf = PhysicsScene.Box("Shelf", Vector3.Zero, new Vector3(4f, 1f, 4f));
            // The shelf's top is at 0.5, so the crate starts 0.05 m above its resting height of
            // 1.0 and settles in the first second.
            crate = PhysicsScene.Box("Crate", new Vector3(0f, 1.05f, 0f), Vector3.One);
            crate.AddComponent<Rigidbody>();
            crateLog = crate.AddComponent<EventLog>();
        });
        game.StepSeconds(1f);
        var restingHeight = crate.Transform.Position.Y;

        // The switch happens while the two are touching, so the solid contact has to end before
        // the trigger pair begins. The crate then falls out of the shelf's volume, which gives the
        // final exit.
        shelf.GetComponent<BoxCollider>()!.IsTrigger = true;
        game.StepSeconds(1f);

        Assert.InRange(restingHeight, 0.95f, 1.05f);
        Assert.True(crate.Transform.Position.Y < -2f, $"the crate fell through, at {crate.Transform.Position.Y}");
        Assert.Equal(["touch:Shelf:True", "part:Shelf", "enter:Shelf", "exit:Shelf"], crateLog.Lines);
    }

    [Fact]
    public void Layers_that_ignore_each_other_neither_touch_nor_trigger()
    {
        EventLog zoneLog = null!;
        GameObject ball = null!;
        using var game = PhysicsScene.Start(() =>
        {
            PhysicsScene.Ground().Layer = 8;
            var zone = PhysicsScene.Box("Zone", new Vector3(0f, 2f, 0f), new Vector3(3f), trigger: true);
            zone.Layer = 8;
            zoneLog = zone.AddComponent<EventLog>();
            ball = PhysicsScene.Box("Ball", new Vector3(0f, 5f, 0f), Vector3.One);
            ball.Layer = 9;
            ball.AddComponent<Rigidbody>();
            // Ground and zone share layer 8 and the ball is on 9, so this one pair rules out both
            // the solid contact and the trigger.
            Offroad.Platform.Physics.Physics.IgnoreLayerCollision(8, 9);
        });

        game.StepSeconds(2f);

        // On solid ground the ball would stop at y = 0.5, so a height below -5 shows that it
        // passed through the zone and the ground.
        Assert.True(ball.Transform.Position.Y < -5f);
        Assert.Empty(zoneLog.Lines);
    }
}
