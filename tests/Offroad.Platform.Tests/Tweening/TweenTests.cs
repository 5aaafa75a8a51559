/*
 * Drives tweens in a running game by stepping fixed frames, 60 to the second, and checks the
 * values they pass to callbacks or write to a transform. A tween belongs to an owner object:
 * stopping, hiding or destroying the owner affects its tweens, and the count and running state are
 * asked per owner. Most value tweens go from 0 to 10 with linear easing, so the expected number is
 * ten times the fraction of the duration that has passed.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Tests.Rendering;
using Offroad.Platform.Tweening;

namespace Offroad.Platform.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order they are written, so the game is started before the
    /// owner object is created; keep them in this order.
    /// </summary>
    private readonly GameHarness _game = SceneHarness.Start(_ => { });
    private readonly GameObject _owner = new("Owner");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_value_tween_moves_from_the_frame_after_the_call_and_completes_once()
    {
        var seen = new List<float>();
        var completions = 0;
        Tween.ValueTo(_owner, 0f, 10f, seen.Add, new TweenArgs { Time = 0.5f, Ease = Ease.Linear, OnComplete = () => completions++ });
        // The callback gets the start value inside the call, before any frame has run.
        Assert.Equal([0f], seen);

        // 15 frames are 0.25 s, half of the 0.5 s, hence 5. The next 20 run past the end, where
        // the value must be exactly 10 and completion must not repeat.
        _game.Step(15);
        Assert.Equal(5f, seen[^1], 3);
        _game.Step(20);
        Assert.Equal(10f, seen[^1]);
        Assert.Equal(1, completions);
        Assert.False(Tween.IsRunning(_owner));
    }

    /// <summary>
    /// At 1.25 s the second pass is a quarter done: Restart reads 2.5 again, PingPong is on its way
    /// back at 10 - 2.5 = 7.5. At 2.25 s PingPong goes forward again.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 2.5f)]
    [InlineData(LoopType.Restart, 1.25f, 2.5f)]
    [InlineData(LoopType.PingPong, 0.25f, 2.5f)]
    [InlineData(LoopType.PingPong, 1.25f, 7.5f)]
    [InlineData(LoopType.PingPong, 2.25f, 2.5f)]
    public void Loops_restart_or_come_back(LoopType loop, float seconds, float expected)
    {
        var value = 0f;
        Tween.ValueTo(_owner, 0f, 10f, v => value = v, new TweenArgs { Time = 1f, Ease = Ease.Linear, Loop = loop });
        _game.StepSeconds(seconds);
        Assert.Equal(expected, value, 2);
        Assert.True(Tween.IsRunning(_owner));
    }

    /// <summary>
    /// One round is 0.5 s of delay plus 1 s of movement. At 1 s the value is halfway; at 1.75 s the
    /// second delay is running and the value rests at 10; at 2.25 s the second pass is a quarter
    /// done.
    /// </summary>
    [Fact]
    public void Each_loop_waits_out_the_delay_again()
    {
        var value = 0f;
        Tween.ValueTo(_owner, 0f, 10f, v => value = v, new TweenArgs { Time = 1f, Delay = 0.5f, Ease = Ease.Linear, Loop = LoopType.Restart });
        _game.StepSeconds(1f);
        Assert.Equal(5f, value, 2);
        _game.StepSeconds(0.75f);
        Assert.Equal(10f, value, 2);
        _game.StepSeconds(0.5f);
        Assert.Equal(2.5f, value, 2);
    }

    /// <summary>
    /// With the time scale at 0 a normal tween does not even get through its delay. The real-time
    /// one spends 0.5 s on the delay and 0.5 s moving, so it reads 5.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 5f)]
    public void A_paused_game_holds_scaled_tweens_but_not_real_time_ones(bool ignoreTimeScale, float expected)
    {
        Time.TimeScale = 0f;
        var value = 0f;
        Tween.ValueTo(_owner, 0f, 10f, v => value = v, new TweenArgs { Time = 1f, Delay = 0.5f, Ease = Ease.Linear, IgnoreTimeScale = ignoreTimeScale });
        _game.StepSeconds(1f);
        Assert.Equal(expected, value, 2);
    }

    [Fact]
    public void A_from_tween_shows_its_start_at_the_call_even_through_a_delay()
    {
        _owner.Transform.LocalScale = new Vector3(1f, 1f, 3f);
        // The target of a From tween is the scale the object has at this call. Z is not given, so
        // it stays 3 throughout.
        Tween.ScaleFrom(_owner, new TweenArgs { X = 0f, Y = 0f, Time = 0.5f, Delay = 1f });
        Assert.Equal(new Vector3(0f, 0f, 3f), _owner.Transform.LocalScale);

        _game.StepSeconds(1.6f);
        Assert.Equal(new Vector3(1f, 1f, 3f), _owner.Transform.LocalScale);
    }

    [Fact]
    public void A_move_of_one_local_axis_leaves_the_others()
    {
        _owner.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        Tween.MoveTo(_owner, new TweenArgs { X = 5f, IsLocal = true, Time = 0.2f });
        _game.StepSeconds(0.3f);
        Assert.Equal(new Vector3(5f, 2f, 3f), _owner.Transform.LocalPosition);
    }

    /// <summary>
    /// No frame is stepped, so the final position and the completion callback must both happen
    /// inside the call.
    /// </summary>
    [Fact]
    public void A_time_of_zero_completes_at_the_call()
    {
        var completed = false;
        Tween.MoveTo(_owner, new TweenArgs { Position = new Vector3(4f, 0f, 0f), Time = 0f, OnComplete = () => completed = true });
        Assert.True(completed);
        Assert.Equal(new Vector3(4f, 0f, 0f), _owner.Transform.Position);
        Assert.False(Tween.IsRunning(_owner));
    }

    [Fact]
    public void Stop_ends_an_objects_tweens_without_completing_them()
    {
        var completed = false;
        Tween.MoveTo(_owner, new TweenArgs { Position = Vector3.One, OnComplete = () => completed = true });
        var other = Tween.ScaleTo(_owner, new TweenArgs { Scale = Vector3.Zero });
        Assert.Equal(2, Tween.Count(_owner));

        _game.Step(5);
        Tween.Stop(_owner);
        // Leaves plenty of time for a tween that was not really stopped to finish and call back.
        _game.StepSeconds(2f);
        Assert.False(Tween.IsRunning(_owner));
        Assert.False(other.IsRunning);
        Assert.False(completed);
    }

    [Fact]
    public void Removing_one_tween_keeps_the_others()
    {
        var move = Tween.MoveTo(_owner, new TweenArgs { Position = Vector3.One });
        Tween.ScaleTo(_owner, new TweenArgs { Scale = Vector3.Zero });
        move.Stop();
        _game.Step();
        Assert.Equal(1, Tween.Count(_owner));
    }

    /// <summary>
    /// Only the visible time counts: 0.25 s before hiding and 0.25 s after make half the duration,
    /// so 5, and the hidden second adds nothing.
    /// </summary>
    [Fact]
    public void Tweens_pause_while_their_object_is_hidden_and_end_when_it_is_destroyed()
    {
        var value = 0f;
        var tween = Tween.ValueTo(_owner, 0f, 10f, v => value = v, new TweenArgs { Time = 1f, Ease = Ease.Linear });
        _game.StepSeconds(0.25f);
        _owner.SetActive(false);
        _game.StepSeconds(1f);
        _owner.SetActive(true);
        _game.StepSeconds(0.25f);
        Assert.Equal(5f, value, 2);

        EngineObject.Destroy(_owner);
        _game.Step(2);
        Assert.False(tween.IsRunning);
        // One more frame would add about 0.17 and round to 5.2, so the callback must have stopped
        // with the object.
        Assert.Equal(5f, value, 1);
    }

    /// <summary>
    /// The second tween replaces the first because both pass fov.Set. The third asks for
    /// replacement too but has another callback, so it must leave the second running to its end at
    /// 40.
    /// </summary>
    [Fact]
    public void A_retargeting_value_tween_can_replace_the_one_with_the_same_callback()
    {
        var fov = new Fov();
        Tween.ValueTo(_owner, 60f, 80f, fov.Set, new TweenArgs { Time = 1f });
        Tween.ValueTo(_owner, 60f, 40f, fov.Set, new TweenArgs { Time = 1f, ReplaceSameCallback = true });
        Tween.ValueTo(_owner, 0f, 1f, _ => { }, new TweenArgs { Time = 1f, ReplaceSameCallback = true });
        _game.StepSeconds(2f);
        Assert.Equal(40f, fov.Value);
        Assert.Equal(0, Tween.Count(_owner));
    }

    /// <summary>
    /// A named method on one instance gives equal delegates each time it is passed, which two
    /// separate lambdas would not.
    /// </summary>
    private sealed class Fov
    {
        public float Value { get; private set; }

        public void Set(float value) => Value = value;
    }
}
