using System.Collections;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Input;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// Turns a horizontal drag into a position along a row of cards: <see cref="smoothValue"/> follows the finger, a
/// release snaps <see cref="currentValue"/> to the card the fling points at, and between touches the row glides to
/// it on real time, so it also glides while the game is paused. Touch areas are screen pixels with y from the top.
/// </summary>
public sealed class SwipeControl : Component
{
    /// <summary>Seconds (scaled) after the first frame before the control sets itself up.</summary>
    public const float SetupDelay = 0.2f;

    /// <summary>Seconds the glide takes to settle, roughly.</summary>
    public const float SmoothTime = 0.3f;

    /// <summary>How far past either end a drag may pull, in cards.</summary>
    public const float Overdrag = 0.12f;

    // A release that moved less than this (5 pixels, squared) is a tap.
    private const float TapDistanceSquared = 25f;

    /// <summary>The swipe control whose start routine ran last.</summary>
    public static SwipeControl? mee;

    static SwipeControl() => ProcessStatics.Register(() => mee = null);

    public bool controlEnabled = true;
    public bool skipAutoSetup;
    public bool allowInput = true;
    public bool clickEdgeToSwitch = true;

    /// <summary>Touch pixels per card.</summary>
    public float partWidth;

    /// <summary>1 / <see cref="partWidth"/>, from <see cref="Setup"/>.</summary>
    public float partFactor = 1f;

    /// <summary>The selected card, 0 to <see cref="maxValue"/>; the glide's target.</summary>
    public int currentValue;

    /// <summary>The index of the last card.</summary>
    public int maxValue;

    /// <summary>Set by the card layout; nothing reads it.</summary>
    public int startValue;

    public Rect mouseRect;
    public Rect leftEdgeRectForClickSwitch;
    public Rect rightEdgeRectForClickSwitch;

    /// <summary>Touch positions are mapped through its inverse.</summary>
    public Matrix4x4 matrix = Matrix4x4.Identity;

    /// <summary>1 while a touch that began inside <see cref="mouseRect"/> is held.</summary>
    public int mouseStartArea;

    public bool touched;

    /// <summary>The shown position in cards: card i is centred at i.</summary>
    public float smoothValue;

    public float smoothStartPos;

    /// <summary>How far from the selected card a release must point to pick another. Default: 0.2.</summary>
    public float smoothDragOffset = 0.2f;

    /// <summary>The last five touch frames' positions, newest first.</summary>
    public float[] prevSmoothValue = new float[5];

    public float xVelocity;

    /// <summary>The glide's speed limit, cards per second. Default: 20.</summary>
    public float maxSpeed = 20f;

    /// <summary>Real time at the last glide or touch frame.</summary>
    public float realtimeStamp;

    public Vector2 mStartPos;
    public Vector3 pos;
    public Vector2 tPos;

    /// <summary>Draws the touch and the touch area over the UI.</summary>
    public bool debug;

    /// <summary>Prepares the control: the row starts where it stands and glides to the highest unlocked level's card.</summary>
    public void Setup()
    {
        partFactor = 1f / partWidth;
        smoothValue = currentValue;
        // A stored level outside the cards (0, or one past the last) must still pick a card.
        currentValue = Math.Clamp(StaticVariables.iUnlockLevels - 1, 0, Math.Max(maxValue, 0));
        if (leftEdgeRectForClickSwitch == default)
        {
            CalculateEdgeRectsFromMouseRect();
        }
        if (matrix == default)
        {
            matrix = Matrix4x4.Identity;
        }
    }

    public void SetMouseRect(Rect rect) => mouseRect = rect;

    public void CalculateEdgeRectsFromMouseRect() => CalculateEdgeRectsFromMouseRect(mouseRect);

    /// <summary>Splits <paramref name="r"/> into a left and a right half for stepping taps.</summary>
    public void CalculateEdgeRectsFromMouseRect(Rect r)
    {
        leftEdgeRectForClickSwitch = new Rect(r.X, r.Y, r.Width / 2f, r.Height);
        rightEdgeRectForClickSwitch = new Rect(r.X + r.Width / 2f, r.Y, r.Width / 2f, r.Height);
    }

    public void SetEdgeRects(Rect left, Rect right)
    {
        leftEdgeRectForClickSwitch = left;
        rightEdgeRectForClickSwitch = right;
    }

    /// <summary>The mean of <paramref name="values"/>.</summary>
    public static float GetAvgValue(float[] values)
    {
        var sum = 0f;
        foreach (var value in values)
        {
            sum += value;
        }
        return values.Length == 0 ? 0f : sum / values.Length;
    }

    public static void FillArrayWithValue(float[] values, float value) => Array.Fill(values, value);

    private IEnumerator StartRoutine()
    {
        mee = this;
        if (clickEdgeToSwitch && !allowInput)
        {
            Log.Warning("You have enabled clickEdgeToSwitch, but it will not work because allowInput is disabled!");
        }
        yield return new WaitForSeconds(SetupDelay);
        if (!skipAutoSetup)
        {
            Setup();
        }
    }

    protected override void Start()
    {
        // The glide's first step counts from here, not from the launch.
        realtimeStamp = Time.RealtimeSinceStartup;
        StartCoroutine(StartRoutine());
    }

    protected override void Update()
    {
        if (!controlEnabled)
        {
            return;
        }
        touched = false;
        var released = GameInput.GetMouseButtonUp(0);
        if (allowInput && (GameInput.GetMouseButton(0) || released))
        {
            FollowPointer(GameInput.GetMouseButtonDown(0), released);
            if (touched)
            {
                realtimeStamp = Time.RealtimeSinceStartup;
                return;
            }
        }
        var now = Time.RealtimeSinceStartup;
        smoothValue = Mathx.SmoothDamp(smoothValue, currentValue, ref xVelocity, SmoothTime, now - realtimeStamp, maxSpeed);
        realtimeStamp = now;
    }

    protected override void LateUpdate()
    {
        if (!debug)
        {
            return;
        }
        if (GameInput.GetMouseButton(0))
        {
            var touch = GameInput.MousePosition;
            DebugGui.Label(new Rect(touch.X + 15f, Screen.Height - touch.Y - 60f, 200f, 100f), $"pos : {pos}\ntPos: {tPos}");
        }
        DebugGui.Box(mouseRect, new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42));
    }

    private void FollowPointer(bool down, bool released)
    {
        var pointer = GameInput.MousePosition;
        pos = new Vector3(pointer.X, Screen.Height - pointer.Y, 0f);
        var inverse = Matrix4x4.Invert(matrix, out var m) ? m : Matrix4x4.Identity;
        var mapped = Vector3.Transform(pos, inverse);
        tPos = new Vector2(mapped.X, mapped.Y);
        if (down && mouseRect.Contains(tPos))
        {
            mouseStartArea = 1;
        }
        if (mouseStartArea != 1)
        {
            return;
        }
        touched = true;
        if (down)
        {
            mStartPos = tPos;
            smoothStartPos = smoothValue + tPos.X * partFactor;
            FillArrayWithValue(prevSmoothValue, smoothValue);
        }
        smoothValue = Math.Clamp(smoothStartPos - tPos.X * partFactor, -Overdrag, maxValue + Overdrag);
        if (released)
        {
            Release(tPos - mStartPos);
            mouseStartArea = 0;
        }
        for (var i = prevSmoothValue.Length - 1; i > 0; i--)
        {
            prevSmoothValue[i] = prevSmoothValue[i - 1];
        }
        prevSmoothValue[0] = smoothValue;
    }

    private void Release(Vector2 moved)
    {
        if (moved.LengthSquared() < TapDistanceSquared)
        {
            if (!clickEdgeToSwitch)
            {
                return;
            }
            if (leftEdgeRectForClickSwitch.Contains(tPos))
            {
                currentValue = Math.Max(currentValue - 1, 0);
            }
            else if (rightEdgeRectForClickSwitch.Contains(tPos))
            {
                currentValue = Math.Min(currentValue + 1, maxValue);
            }
            return;
        }
        var average = GetAvgValue(prevSmoothValue);
        var projected = smoothValue + (smoothValue - average);
        if (MathF.Abs(currentValue - projected) > smoothDragOffset)
        {
            currentValue = Math.Clamp((int)MathF.Round(projected, MidpointRounding.ToEven), 0, maxValue);
            xVelocity = smoothValue - average;
        }
    }
}
