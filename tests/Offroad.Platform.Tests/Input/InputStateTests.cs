/*
 * Checks how raw input fed from outside becomes the per-frame state that game code reads. Tests
 * feed keys, buttons, pointer, tilt, sticks or touches through the Set methods, and BeginFrame
 * then takes them over and works out edges, axis ramps and touches; axis overrides are the
 * exception and act at once. Run holds or releases a key for a number of frames, and Touches
 * collects the current touches for comparison.
 */
using System.Numerics;
using Offroad.Platform.Input;

namespace Offroad.Platform.Tests.Input;

public class InputStateTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the state starts fresh and
    /// no test needs to reset it.
    /// </summary>
    private readonly InputState _input = new();

    // Each character is one frame: 'x' held, '.' not held.
    [Theory]
    [InlineData("x", "x", ".")]
    [InlineData("xxx.", "x...", "...x")]
    [InlineData(".x.x", ".x.x", "..x.")]
    [InlineData("..xx..", "..x...", "....x.")]
    public void KeyEdges_ShowOnlyOnTheFrameTheyHappen(string held, string down, string up)
    {
        // In "xxx." the key goes down on frame 0 and up on frame 3: down reads true on the first
        // alone, up on the last alone, and frames 1 and 2 report just held. The mouse button is
        // fed the same pattern and must agree.
        for (var frame = 0; frame < held.Length; frame++)
        {
            _input.SetKey(Key.Space, held[frame] == 'x');
            _input.SetMouseButton(1, held[frame] == 'x');
            _input.BeginFrame(Frame);

            Assert.Equal(held[frame] == 'x', _input.GetKey(Key.Space));
            Assert.Equal(down[frame] == 'x', _input.GetKeyDown(Key.Space));
            Assert.Equal(up[frame] == 'x', _input.GetKeyUp(Key.Space));
            Assert.Equal(held[frame] == 'x', _input.GetMouseButton(1));
            Assert.Equal(down[frame] == 'x', _input.GetMouseButtonDown(1));
            Assert.Equal(up[frame] == 'x', _input.GetMouseButtonUp(1));
        }
    }

    [Fact]
    public void Feeds_WaitForTheNextFrame()
    {
        _input.BeginFrame(Frame);

        _input.SetKey(Key.W, true);
        _input.SetPointer(new Vector2(5f, 6f));
        _input.SetTilt(new Vector3(0f, 0f, -1f));

        // The feeds above came after BeginFrame, so this frame must still show the old values.
        Assert.False(_input.GetKey(Key.W));
        Assert.Equal(Vector2.Zero, _input.MousePosition);
        Assert.Equal(Vector3.Zero, _input.Acceleration);

        _input.BeginFrame(Frame);

        Assert.True(_input.GetKey(Key.W));
        Assert.Equal(new Vector2(5f, 6f), _input.MousePosition);
        Assert.Equal(new Vector3(0f, 0f, -1f), _input.Acceleration);
    }

    [Fact]
    public void BackKeyDown_IsEscapePressedThisFrame()
    {
        _input.SetKey(Key.Escape, true);
        _input.BeginFrame(Frame);
        Assert.True(_input.BackKeyDown);

        // Escape is still held here; the second frame merely ends the press edge.
        _input.BeginFrame(Frame);
        Assert.False(_input.BackKeyDown);
    }

    // Ramps are 3 units/s, so each 1/60 s frame moves 0.05.
    [Theory]
    [InlineData(1, 0, 0.05f)]
    [InlineData(10, 0, 0.5f)]
    [InlineData(20, 0, 1f)]
    [InlineData(40, 0, 1f)]
    [InlineData(20, 4, 0.8f)]
    [InlineData(20, 10, 0.5f)]
    [InlineData(20, 30, 0f)]
    [InlineData(6, 10, 0f)]
    public void Horizontal_RampsUpWhileHeldAndBackWhenLetGo(int heldFrames, int releasedFrames, float expected)
    {
        Run(Key.Right, true, heldFrames);
        Run(Key.Right, false, releasedFrames);

        // For 20 frames held and 4 released this is 1 - 4 * 0.05 = 0.8. Holding for 40 stops at 1,
        // and 6 held then 10 released stops at 0 and does not run on to -0.2.
        Assert.Equal(expected, _input.GetAxis(InputState.HorizontalAxis), 4);
        // With releasedFrames at 0 the release has been fed but no frame has taken it over, so the
        // raw axis still reads 1. The raw value has no ramp.
        Assert.Equal(releasedFrames == 0 ? 1f : 0f, _input.GetAxisRaw(InputState.HorizontalAxis));
    }

    [Theory]
    [InlineData(Key.D, InputState.HorizontalAxis, 1f)]
    [InlineData(Key.Right, InputState.HorizontalAxis, 1f)]
    [InlineData(Key.A, InputState.HorizontalAxis, -1f)]
    [InlineData(Key.Left, InputState.HorizontalAxis, -1f)]
    [InlineData(Key.W, InputState.VerticalAxis, 1f)]
    [InlineData(Key.Up, InputState.VerticalAxis, 1f)]
    [InlineData(Key.S, InputState.VerticalAxis, -1f)]
    [InlineData(Key.Down, InputState.VerticalAxis, -1f)]
    public void AxisKeys_DriveTheirAxis(Key key, string axis, float direction)
    {
        Run(key, true, 10);

        Assert.Equal(direction, _input.GetAxisRaw(axis));
        // Ten frames at 0.05 each reach half of the full deflection.
        Assert.Equal(direction * 0.5f, _input.GetAxis(axis), 4);
    }

    [Fact]
    public void OppositeKey_SnapsToRestBeforeRampingTheOtherWay()
    {
        Run(Key.D, true, 20);
        // No frame runs between this release and the press of A, so both changes land in the same
        // frame.
        _input.SetKey(Key.D, false);

        Run(Key.A, true, 1);

        // The axis was at 1; easing back would give 0.95, but the snap to 0 comes first and one
        // frame of ramp then gives -0.05.
        Assert.Equal(-0.05f, _input.GetAxis(InputState.HorizontalAxis), 4);
        Assert.Equal(-1f, _input.GetAxisRaw(InputState.HorizontalAxis));
    }

    [Fact]
    public void BothDirectionsHeld_EaseBackToRest()
    {
        Run(Key.D, true, 20);

        // D was never released, so both keys are down: the raw values cancel to 0 while the
        // smoothed axis eases from 1 to 0.8 in four frames.
        Run(Key.A, true, 4);

        Assert.Equal(0.8f, _input.GetAxis(InputState.HorizontalAxis), 4);
        Assert.Equal(0f, _input.GetAxisRaw(InputState.HorizontalAxis));
    }

    /// <summary>
    /// Sizes are compared without sign. After 10 frames the keys stand at 0.5, so a stick at -0.4
    /// loses and one at -0.8 wins. The raw axis sets the stick against a full 1 from the key, and a
    /// stick at 2 is clamped to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0.3f, 0.3f)]
    [InlineData(0, -0.8f, -0.8f, -0.8f)]
    [InlineData(0, 2f, 1f, 1f)]
    [InlineData(2, 0.3f, 0.3f, 1f)]
    [InlineData(10, 0.3f, 0.5f, 1f)]
    [InlineData(10, -0.8f, -0.8f, 1f)]
    [InlineData(10, -0.4f, 0.5f, 1f)]
    public void Gamepad_WinsWhenLargerThanTheKeys(int keyFrames, float stick, float expectedAxis, float expectedRaw)
    {
        _input.SetGamepadAxis(InputState.HorizontalAxis, stick);
        Run(Key.D, keyFrames > 0, keyFrames);
        // A frame of zero length takes over the stick without moving the ramp; when keyFrames is 0
        // it is the only frame that runs.
        _input.BeginFrame(0f);

        Assert.Equal(expectedAxis, _input.GetAxis(InputState.HorizontalAxis), 4);
        Assert.Equal(expectedRaw, _input.GetAxisRaw(InputState.HorizontalAxis), 4);
    }

    [Theory]
    [InlineData(InputState.HorizontalAxis)]
    [InlineData("Throttle")]
    public void Override_ReplacesEverythingUntilCleared(string axis)
    {
        _input.SetGamepadAxis(axis, 0.9f);
        Run(Key.D, true, 20);

        // No BeginFrame follows, here or after the clearing below, so setting and clearing an
        // override must both show at once.
        _input.SetAxisOverride(axis, -0.25f);

        Assert.Equal(-0.25f, _input.GetAxis(axis));
        Assert.Equal(-0.25f, _input.GetAxisRaw(axis));

        _input.SetAxisOverride(axis, null);

        // Horizontal falls back to the key ramp, whose 1 beats the stick's 0.9; no key drives
        // Throttle, so the stick's 0.9 is what remains.
        Assert.Equal(axis == InputState.HorizontalAxis ? 1f : 0.9f, _input.GetAxis(axis), 4);
    }

    /// <summary>
    /// The lower-case "horizontal" shows that axis names are case-sensitive, since D is held while
    /// it reads 0.
    /// </summary>
    [Theory]
    [InlineData("Jump")]
    [InlineData("horizontal")]
    [InlineData("")]
    public void UnknownAxis_ReadsZero(string axis)
    {
        Run(Key.D, true, 10);

        Assert.Equal(0f, _input.GetAxis(axis));
        Assert.Equal(0f, _input.GetAxisRaw(axis));
    }

    /// <summary>
    /// Each step gives the button and pointer to feed, then the phase and movement to expect. The
    /// frame of release still counts as a touch, with Ended and its last movement, and the next has
    /// none. Began reports no movement, even when the pointer jumped since the previous frame.
    /// </summary>
    public static TheoryData<MouseStep[]> MouseTouchRuns => new()
    {
        new MouseStep[]
        {
            new(true, 10f, 10f, TouchPhase.Began, 0f, 0f),
            new(true, 10f, 10f, TouchPhase.Stationary, 0f, 0f),
            new(true, 15f, 12f, TouchPhase.Moved, 5f, 2f),
            new(false, 20f, 12f, TouchPhase.Ended, 5f, 0f),
            new(false, 20f, 12f, null, 0f, 0f),
        },
        new MouseStep[]
        {
            new(false, 0f, 0f, null, 0f, 0f),
            new(false, 30f, 40f, null, 0f, 0f),
            new(true, 35f, 40f, TouchPhase.Began, 0f, 0f),
            new(false, 35f, 40f, TouchPhase.Ended, 0f, 0f),
            new(true, 1f, 1f, TouchPhase.Began, 0f, 0f),
        },
    };

    [Theory]
    [MemberData(nameof(MouseTouchRuns))]
    public void MouseButton0_ActsAsFingerZero(MouseStep[] steps)
    {
        foreach (var step in steps)
        {
            _input.SetMouseButton(0, step.Held);
            _input.SetPointer(new Vector2(step.X, step.Y));
            _input.BeginFrame(Frame);

            if (step.Phase is { } phase)
            {
                Assert.Equal(1, _input.TouchCount);
                Assert.Equal(new Touch(0, new Vector2(step.X, step.Y), new Vector2(step.DeltaX, step.DeltaY), phase), _input.GetTouch(0));
            }
            else
            {
                Assert.Equal(0, _input.TouchCount);
            }
        }
    }

    [Fact]
    public void MouseIsTouch_Off_GivesNoTouches()
    {
        _input.MouseIsTouch = false;
        _input.SetMouseButton(0, true);

        _input.BeginFrame(Frame);

        Assert.Equal(0, _input.TouchCount);
    }

    [Fact]
    public void FedTouches_WinOverTheMouseForOneFrame()
    {
        Touch[] fingers = [new(3, new Vector2(1f, 2f), Vector2.Zero, TouchPhase.Began), new(4, new Vector2(9f, 9f), Vector2.Zero, TouchPhase.Began)];
        _input.SetMouseButton(0, true);
        _input.SetTouches(fingers);

        _input.BeginFrame(Frame);

        Assert.Equal(fingers, Touches());

        // No touches are fed for this frame, so the held mouse takes over again. It shows as
        // Stationary and not Began because the button was already down in the frame before.
        _input.BeginFrame(Frame);

        Assert.Equal([new Touch(0, Vector2.Zero, Vector2.Zero, TouchPhase.Stationary)], Touches());
    }

    [Fact]
    public void NegativeFrameTime_IsRejected()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => _input.BeginFrame(-Frame));
        // NaN is neither below nor above zero, so a plain "less than zero" test would let it
        // through.
        Assert.Throws<ArgumentOutOfRangeException>(() => _input.BeginFrame(float.NaN));
    }

    private List<Touch> Touches() => [.. Enumerable.Range(0, _input.TouchCount).Select(_input.GetTouch)];

    /// <summary>
    /// With frames at 0 the key change is fed but not yet taken over, which some callers rely on.
    /// </summary>
    private void Run(Key key, bool held, int frames)
    {
        _input.SetKey(key, held);
        for (var frame = 0; frame < frames; frame++)
        {
            _input.BeginFrame(Frame);
        }
    }

    /// <summary>
    /// A null Phase means that no touch is expected, and the two deltas are then ignored.
    /// </summary>
    public sealed record MouseStep(bool Held, float X, float Y, TouchPhase? Phase, float DeltaX, float DeltaY);
}
