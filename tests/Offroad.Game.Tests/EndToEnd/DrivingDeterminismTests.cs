using System.Globalization;
using System.Runtime.CompilerServices;
using Offroad.Content;
using Offroad.Content.Scenes;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Input;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.EndToEnd;

/// <summary>
/// Level one driven by a fixed script of inputs for 600 physics steps: the vehicle's pose after every frame must match
/// the recorded poses bit for bit, so a change meant to be only faster (not different) shows when it drifts.
/// A change that is meant to alter the drive (a retune, a new course) records the poses again:
/// <c>OFFROAD_RECORD_POSES=1 dotnet test --filter DrivingDeterminismTests</c>.
/// </summary>
public class DrivingDeterminismTests
{
    // 600 steps of 0.02 s are 720 frames of 1/60 s.
    private const int Frames = 720;

    [Fact]
    public void ScriptedDriveOnLevelOne_RepeatsTheRecordedPosesBitForBit()
    {
        var poses = Drive();
        var fixture = FixturePath();
        if (Environment.GetEnvironmentVariable("OFFROAD_RECORD_POSES") == "1")
        {
            File.WriteAllLines(fixture, poses);
        }

        var recorded = File.ReadAllLines(fixture);
        Assert.Equal(Frames, recorded.Length);
        for (var frame = 0; frame < Frames; frame++)
        {
            Assert.True(recorded[frame] == poses[frame], $"Frame {frame + 1} left the recorded path: expected {recorded[frame]}, got {poses[frame]}.");
        }
    }

    private static List<string> Drive()
    {
        using var game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        game.Prefs.SetInt(PrefKeys.SelectedLevel, 1);
        game.Start(InGameScene.Name).Step(30);
        var vehicle = game.FindComponent<VehiclePhysics>().Transform;
        var poses = new List<string>(Frames);
        for (var frame = 0; frame < Frames; frame++)
        {
            Script(game, frame);
            game.Step();
            poses.Add(Pose(vehicle));
        }
        return poses;
    }

    // Full throttle with the wheel turned one way and then the other, then braking into a handbrake slide.
    private static void Script(GameHarness game, int frame)
    {
        var seconds = frame / 60f;
        game.HoldAxis("Vertical", seconds < 9f ? 1f : -1f);
        game.HoldAxis("Horizontal", seconds < 3f ? 0f : seconds < 6f ? 0.5f : -0.4f);
        if (seconds >= 10.5f)
        {
            game.Hold(Key.Space);
        }
    }

    private static string Pose(Transform vehicle)
    {
        var p = vehicle.Position;
        var q = vehicle.Rotation;
        return string.Join(' ', Array.ConvertAll([p.X, p.Y, p.Z, q.X, q.Y, q.Z, q.W], Bits));
    }

    private static string Bits(float value) => BitConverter.SingleToInt32Bits(value).ToString("x8", CultureInfo.InvariantCulture);

    private static string FixturePath([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "Fixtures", "level-one-poses.txt");
}
