/*
 * Times single frames of a small physics scene built entirely in code. Setup starts the game,
 * holds throttle and steering, and runs ten simulated seconds before anything is measured. Frame
 * then advances that same world one step at a time, so each measurement continues from where the
 * last one left the vehicle and crates.
 */
using BenchmarkDotNet.Attributes;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Input;
using Offroad.Platform.Physics;
using Offroad.Platform.Vehicles;

namespace Offroad.Bench;

/// <summary>
/// One frame of a vehicle driving circles on a height-field terrain among 200 loose crates. Goals: under 1 ms of CPU per
/// frame, and nothing allocated per physics step once driving is steady.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    private GameHarness _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        var definition = new GameDefinition { Title = "bench", DefaultBuild = "bench", ConfigureExecutionOrder = _ => { } }
            .AddBuild("bench", () => new BuildList().Add("drive", _ => BuildScene()));
        _game = new GameHarness(definition).Start();
        // The axes are set once here and Frame never touches them, so the vehicle is still turning
        // under throttle while it is measured.
        _game.HoldAxis(InputState.VerticalAxis, 0.6f).HoldAxis(InputState.HorizontalAxis, 0.35f);
        // Let the crates settle and the vehicle get going.
        _game.StepSeconds(10f);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void Frame() => _game.Step();

    private static void BuildScene()
    {
        var field = new HeightField(129, 129, 2f);
        for (var z = 0; z < field.SamplesZ; z++)
        {
            for (var x = 0; x < field.SamplesX; x++)
            {
                // Heights stay between -1.5 and 1.5, so the car, placed at a height of 3, starts
                // above the ground.
                field[x, z] = 1.5f * MathF.Sin(x / 7f) * MathF.Cos(z / 9f);
            }
        }
        var terrain = new GameObject("Terrain");
        // Moves the terrain back by half its size so that the world origin lies over its middle.
        terrain.Transform.Position = new Vector3(-field.Width / 2f, 0f, -field.Depth / 2f);
        terrain.AddComponent<TerrainCollider>().Field = field;

        // The fixed seed lays the crates out the same way on every run, which keeps results
        // comparable.
        var random = new Random(7);
        for (var i = 0; i < 200; i++)
        {
            var crate = new GameObject($"Crate{i}");
            var x = (float)(random.NextDouble() * 200.0) - 100f;
            var z = (float)(random.NextDouble() * 200.0) - 100f;
            // HeightAt takes coordinates from the field's corner, so the half sizes subtracted
            // from the terrain's position are added back; the extra 1 lets the crate drop onto the
            // ground.
            crate.Transform.Position = new Vector3(x, field.HeightAt(x + (field.Width / 2f), z + (field.Depth / 2f)) + 1f, z);
            crate.AddComponent<BoxCollider>();
            crate.AddComponent<Rigidbody>().Mass = 30f;
        }

        var car = new GameObject("Player");
        car.Transform.Position = new Vector3(0f, 3f, 0f);
        var chassis = car.AddComponent<BoxCollider>();
        chassis.Size = new Vector3(1.9f, 0.7f, 4.1f);
        chassis.Center = new Vector3(0f, 0.35f, 0f);
        var body = car.AddComponent<Rigidbody>();
        body.Mass = 1200f;
        // The chassis box is centred at 0.35, so this puts the mass 0.45 below its middle, which
        // makes the car harder to roll over in its constant turn.
        body.CenterOfMass = new Vector3(0f, -0.1f, 0f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.85f, 1.3f), (0.85f, 1.3f), (-0.85f, -1.3f), (0.85f, -1.3f)])
        {
            var holder = new GameObject("Wheel", car.Transform);
            holder.Transform.LocalPosition = new Vector3(x, 0f, z);
            holder.AddComponent<WheelCollider>();
        }
        car.AddComponent<VehiclePhysics>();
    }
}
