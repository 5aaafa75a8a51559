/*
 * Checks that ZarnRoarrrr plays a clip from its list at a point in the world, and that an empty
 * list leads to a log line.
 */
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;

namespace Offroad.Game.Tests.Toolkit;

public class SoundControllerTests
{
    [Fact]
    public void Roar_PlaysOneOfItsClipsAtThePoint_AndAnEmptyListIsLogged()
    {
        using var game = TestScene.Start(scene =>
        {
            var controller = new GameObject("Sounds").AddComponent<SoundController>();
            controller.ZarnRoar.Add(ClipSynth.Chime());
        }).Step();
        using var sound = new AudioRecorder(game.Engine);
        var controller = SoundController.instance!;

        controller.ZarnRoarrrr(new Vector3(1f, 2f, 3f));
        controller.ZarnRoar.Clear();
        controller.ZarnRoarrrr(Vector3.Zero);

        // Covers both calls: the first must record one event, and the second, made after Clear,
        // must add none.
        Assert.Equal(AudioEventKind.AtPoint, Assert.Single(sound.Events).Kind);
        Assert.True(game.LogLines.Contains("Roar 0 is not set (the scene has 0)"));
    }
}
