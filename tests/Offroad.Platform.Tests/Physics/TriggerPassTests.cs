/*
 * Runs small physics scenes and checks which trigger enter and exit events an EventLog component
 * records. Each test builds its boxes inside PhysicsScene.Start, steps the game for a while, then
 * compares the log as one space-joined string, so the order of events counts as well as their
 * presence. One test varies the layers, the other the distance between bodies.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Tests.Physics;

public sealed class TriggerPassTests
{
    private const int SensorLayer = 8;
    private const int ZoneLayer = 9;

    // A drifting sensor whose layer meets only the zones' layer crosses a zone and a crate; what the sensor records.
    [Theory]
    [InlineData("zone-only", "enter:Zone exit:Zone")]
    [InlineData("crate-moved-onto-the-zone-layer", "enter:Zone exit:Zone enter:Crate exit:Crate")]
    [InlineData("crate-left-on-its-layer", "enter:Zone exit:Zone")]
    public void A_sensor_that_meets_only_zones_still_finds_whatever_is_on_their_layer(string scenario, string expected)
    {
        EventLog log = null!;
        GameObject crate = null!;
        using var game = PhysicsScene.Start(() =>
        {
            // Ignores the sensor's layer against all 32 layers, its own included, except the
            // zones' layer.
            for (var layer = 0; layer < 32; layer++)
            {
                Offroad.Platform.Physics.Physics.IgnoreLayerCollision(SensorLayer, layer, layer != ZoneLayer);
            }
            PhysicsScene.Box("Zone", new Vector3(0f, 0f, 5f), new Vector3(3f), trigger: true).Layer = ZoneLayer;
            crate = PhysicsScene.Box("Crate", new Vector3(0f, 0f, 12f), Vector3.One);
            var sensor = PhysicsScene.Box("Sensor", Vector3.Zero, new Vector3(0.4f), trigger: true);
            sensor.Layer = SensorLayer;
            PhysicsScene.Drifter(sensor, new Vector3(0f, 0f, 8f));
            log = sensor.AddComponent<EventLog>();
        });
        game.Step(10);
        // The crate changes layer after the scene has run for ten steps, so the pass has to use
        // its current layer. At 8 m/s the sensor needs about 1.4 s to reach it, from z = 0 to
        // 11.3.
        if (scenario == "crate-moved-onto-the-zone-layer")
        {
            crate.Layer = ZoneLayer;
        }

        game.StepSeconds(3f);

        Assert.Equal(expected, string.Join(' ', log.Lines));
    }

    [Fact]
    public void A_still_zone_sees_every_moving_body_however_far_apart_they_are()
    {
        EventLog zoneLog = null!;
        using var game = PhysicsScene.Start(() =>
        {
            var zone = PhysicsScene.Box("Zone", new Vector3(0f, 0f, 10f), new Vector3(4f), trigger: true);
            zoneLog = zone.AddComponent<EventLog>();
            PhysicsScene.Drifter(PhysicsScene.Box("Far", new Vector3(-200f, 0f, 0f), Vector3.One), new Vector3(0f, 0f, 10f));
            PhysicsScene.Drifter(PhysicsScene.Box("Near", Vector3.Zero, Vector3.One), new Vector3(0f, 0f, 10f));
            PhysicsScene.Drifter(PhysicsScene.Box("Other", new Vector3(200f, 0f, 0f), Vector3.One), new Vector3(0f, 0f, -10f));
        });

        // Near's front face reaches the zone's side at z = 8 after 0.75 s and its back face leaves
        // z = 12 after 1.25 s. Far passes the same z values 200 m to the side, and Other moves
        // away.
        game.StepSeconds(3f);

        Assert.Equal("enter:Near exit:Near", string.Join(' ', zoneLog.Lines));
    }
}
