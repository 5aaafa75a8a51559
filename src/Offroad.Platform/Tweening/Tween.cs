using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.Tweening;

/// <summary>
/// Starts and stops tweens on objects. Each call takes the object that owns the tween and a <see cref="TweenArgs"/>
/// of named options; callbacks are delegates. "To" tweens read their start when they begin (after the delay),
/// "from" tweens jump to their start at the call and go back to the current value, "by" tweens add
/// <see cref="TweenArgs.Amount"/>. Several tweens may run on one object at once. A tween with no delay takes its first
/// step (progress 0) at the call and moves on from the next frame's system update.
/// </summary>
public static class Tween
{
    private static readonly Func<float, float, float, float> BlendFloat = static (a, b, t) => a + (b - a) * t;
    private static readonly Func<Vector2, Vector2, float, Vector2> BlendVector2 = static (a, b, t) => a + (b - a) * t;
    private static readonly Func<Vector3, Vector3, float, Vector3> BlendVector3 = static (a, b, t) => a + (b - a) * t;
    private static readonly Func<Color, Color, float, Color> BlendColor = static (a, b, t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    private static TweenRunner Runner => Engine.Current.GetSystem<TweenRunner>();

    /// <summary>Blends a number from <paramref name="from"/> to <paramref name="to"/>, calling <paramref name="onUpdate"/> every step.</summary>
    public static TweenHandle ValueTo(GameObject owner, float from, float to, Action<float> onUpdate, TweenArgs? args = null) =>
        Value(owner, new ValueTrack<float>(from, to, BlendFloat, onUpdate), args);

    /// <inheritdoc cref="ValueTo(GameObject, float, float, Action{float}, TweenArgs?)"/>
    public static TweenHandle ValueTo(GameObject owner, Vector2 from, Vector2 to, Action<Vector2> onUpdate, TweenArgs? args = null) =>
        Value(owner, new ValueTrack<Vector2>(from, to, BlendVector2, onUpdate), args);

    /// <inheritdoc cref="ValueTo(GameObject, float, float, Action{float}, TweenArgs?)"/>
    public static TweenHandle ValueTo(GameObject owner, Vector3 from, Vector3 to, Action<Vector3> onUpdate, TweenArgs? args = null) =>
        Value(owner, new ValueTrack<Vector3>(from, to, BlendVector3, onUpdate), args);

    /// <inheritdoc cref="ValueTo(GameObject, float, float, Action{float}, TweenArgs?)"/>
    public static TweenHandle ValueTo(GameObject owner, Color from, Color to, Action<Color> onUpdate, TweenArgs? args = null) =>
        Value(owner, new ValueTrack<Color>(from, to, BlendColor, onUpdate), args);

    /// <summary>Moves to <see cref="TweenArgs.Position"/> (or single axes), world unless <see cref="TweenArgs.IsLocal"/>.</summary>
    public static TweenHandle MoveTo(GameObject target, TweenArgs args) => Move(target, TweenMode.To, args.Position, args);

    /// <summary>Jumps to <see cref="TweenArgs.Position"/> (or single axes) and moves back to where the object is.</summary>
    public static TweenHandle MoveFrom(GameObject target, TweenArgs args) => Move(target, TweenMode.From, args.Position, args);

    /// <summary>Moves by <see cref="TweenArgs.Amount"/> (or single axes), in world axes unless <see cref="TweenArgs.IsLocal"/>.</summary>
    public static TweenHandle MoveBy(GameObject target, TweenArgs args) => Move(target, TweenMode.By, args.Amount, args);

    /// <summary>Scales to <see cref="TweenArgs.Scale"/> (or single axes) of local scale.</summary>
    public static TweenHandle ScaleTo(GameObject target, TweenArgs args) => Scale(target, TweenMode.To, args.Scale, args);

    /// <summary>Jumps to the local scale <see cref="TweenArgs.Scale"/> (or single axes) and scales back.</summary>
    public static TweenHandle ScaleFrom(GameObject target, TweenArgs args) => Scale(target, TweenMode.From, args.Scale, args);

    /// <summary>Adds <see cref="TweenArgs.Amount"/> to the local scale.</summary>
    public static TweenHandle ScaleBy(GameObject target, TweenArgs args) => Scale(target, TweenMode.By, args.Amount, args);

    /// <summary>Turns to the Euler angles <see cref="TweenArgs.Rotation"/> (or single angles), the shorter way round.</summary>
    public static TweenHandle RotateTo(GameObject target, TweenArgs args) => Rotate(target, TweenMode.To, args.Rotation, args);

    /// <summary>Jumps to the Euler angles <see cref="TweenArgs.Rotation"/> (or single angles) and turns back.</summary>
    public static TweenHandle RotateFrom(GameObject target, TweenArgs args) => Rotate(target, TweenMode.From, args.Rotation, args);

    /// <summary>Turns by <see cref="TweenArgs.Amount"/> degrees per angle (a full turn is 360).</summary>
    public static TweenHandle RotateBy(GameObject target, TweenArgs args) => Rotate(target, TweenMode.By, args.Amount, args);

    /// <summary>Knocks the position by <see cref="TweenArgs.Amount"/> and wobbles back; the ease is not used.</summary>
    public static TweenHandle PunchPosition(GameObject target, TweenArgs args) => Shape(target, PositionAccess(target, args), args, shake: false);

    /// <summary>Knocks the local scale by <see cref="TweenArgs.Amount"/> and wobbles back.</summary>
    public static TweenHandle PunchScale(GameObject target, TweenArgs args) => Shape(target, ScaleAccess(target), args, shake: false);

    /// <summary>Knocks the Euler angles by <see cref="TweenArgs.Amount"/> degrees and wobbles back.</summary>
    public static TweenHandle PunchRotation(GameObject target, TweenArgs args) => Shape(target, RotationAccess(target, args), args, shake: false);

    /// <summary>Jitters the position up to <see cref="TweenArgs.Amount"/>, calming down to rest where it started.</summary>
    public static TweenHandle ShakePosition(GameObject target, TweenArgs args) => Shape(target, PositionAccess(target, args), args, shake: true);

    /// <summary>Jitters the local scale up to <see cref="TweenArgs.Amount"/>.</summary>
    public static TweenHandle ShakeScale(GameObject target, TweenArgs args) => Shape(target, ScaleAccess(target), args, shake: true);

    /// <summary>Jitters the Euler angles up to <see cref="TweenArgs.Amount"/> degrees.</summary>
    public static TweenHandle ShakeRotation(GameObject target, TweenArgs args) => Shape(target, RotationAccess(target, args), args, shake: true);

    /// <summary>Fades to <see cref="TweenArgs.Alpha"/>: the object's canvas group, else its graphics and mesh materials.</summary>
    public static TweenHandle FadeTo(GameObject target, TweenArgs args) =>
        Runner.Start(new TweenHandle(target, new FadeTrack(target, TweenMode.To, args.Alpha, args.IncludeChildren), args));

    /// <summary>Jumps to <see cref="TweenArgs.Alpha"/> and fades back to the current alpha.</summary>
    public static TweenHandle FadeFrom(GameObject target, TweenArgs args) =>
        Runner.Start(new TweenHandle(target, new FadeTrack(target, TweenMode.From, args.Alpha, args.IncludeChildren), args));

    /// <summary>Stops the tweens of <paramref name="target"/> where they are (and of its children when asked); no completion callbacks.</summary>
    public static void Stop(GameObject target, bool includeChildren = false) => Runner.Stop(target, includeChildren);

    /// <summary>Stops the tweens named <paramref name="name"/>.</summary>
    public static void StopByName(string name) => Runner.StopByName(name);

    /// <summary>Stops every tween.</summary>
    public static void StopAll() => Runner.StopAll();

    /// <summary>True while <paramref name="target"/> has a tween running or waiting out its delay.</summary>
    public static bool IsRunning(GameObject target) => Runner.Count(target) > 0;

    /// <summary>Number of tweens running on <paramref name="target"/>.</summary>
    public static int Count(GameObject target) => Runner.Count(target);

    private static TweenHandle Value<T>(GameObject owner, ValueTrack<T> track, TweenArgs? args)
    {
        args ??= TweenArgs.Default;
        if (args.ReplaceSameCallback)
        {
            Runner.StopSameCallback(owner, track.StepCallback);
        }
        return Runner.Start(new TweenHandle(owner, track, args));
    }

    private static TweenHandle Move(GameObject target, TweenMode mode, Vector3? vector, TweenArgs args)
    {
        var (read, write) = PositionAccess(target, args);
        return Runner.Start(new TweenHandle(target, new VectorTrack(read, write, mode, vector, args, angles: false), args));
    }

    private static TweenHandle Scale(GameObject target, TweenMode mode, Vector3? vector, TweenArgs args)
    {
        var (read, write) = ScaleAccess(target);
        return Runner.Start(new TweenHandle(target, new VectorTrack(read, write, mode, vector, args, angles: false), args));
    }

    private static TweenHandle Rotate(GameObject target, TweenMode mode, Vector3? vector, TweenArgs args)
    {
        var (read, write) = RotationAccess(target, args);
        return Runner.Start(new TweenHandle(target, new VectorTrack(read, write, mode, vector, args, angles: true), args));
    }

    private static TweenHandle Shape(GameObject target, (Func<Vector3> Read, Action<Vector3> Write) access, TweenArgs args, bool shake)
    {
        var amount = args.Amount ?? Vector3.Zero;
        amount = new Vector3(args.X ?? amount.X, args.Y ?? amount.Y, args.Z ?? amount.Z);
        return Runner.Start(new TweenHandle(target, new ShapeTrack(access.Read, access.Write, amount, shake, Runner.Random), args));
    }

    private static (Func<Vector3>, Action<Vector3>) PositionAccess(GameObject target, TweenArgs args)
    {
        var t = target.Transform;
        return args.IsLocal ? (() => t.LocalPosition, v => t.LocalPosition = v) : (() => t.Position, v => t.Position = v);
    }

    private static (Func<Vector3>, Action<Vector3>) ScaleAccess(GameObject target)
    {
        var t = target.Transform;
        return (() => t.LocalScale, v => t.LocalScale = v);
    }

    private static (Func<Vector3>, Action<Vector3>) RotationAccess(GameObject target, TweenArgs args)
    {
        var t = target.Transform;
        return args.IsLocal ? (() => t.LocalEulerAngles, v => t.LocalEulerAngles = v) : (() => t.EulerAngles, v => t.EulerAngles = v);
    }
}
