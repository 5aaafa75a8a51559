namespace Offroad.Platform.Tweening;

/// <summary>How a property tween reads its target.</summary>
internal enum TweenMode
{
    To,
    From,
    By,
}

/// <summary>Moves a vector property (position, scale or Euler angles) to, from or by a target, axis by axis.</summary>
internal sealed class VectorTrack : ITweenTrack
{
    private readonly Func<Vector3> _read;
    private readonly Action<Vector3> _write;
    private readonly TweenMode _mode;
    private readonly Vector3? _vector;
    private readonly TweenArgs _args;
    private readonly bool _angles;
    private Vector3 _start;
    private Vector3 _end;

    public VectorTrack(Func<Vector3> read, Action<Vector3> write, TweenMode mode, Vector3? vector, TweenArgs args, bool angles)
    {
        _read = read;
        _write = write;
        _mode = mode;
        _vector = vector;
        _args = args;
        _angles = angles;
        if (mode == TweenMode.From)
        {
            // A from-tween shows its start at once, even through a delay.
            _end = read();
            _start = Target(_end);
            write(_start);
        }
    }

    public void Begin()
    {
        if (_mode == TweenMode.From)
        {
            return;
        }
        _start = _read();
        _end = _mode == TweenMode.By ? _start + Target(Vector3.Zero) : Target(_start);
        if (_angles && _mode == TweenMode.To)
        {
            _end = _start + new Vector3(Core.Mathx.DeltaAngle(_start.X, _end.X), Core.Mathx.DeltaAngle(_start.Y, _end.Y), Core.Mathx.DeltaAngle(_start.Z, _end.Z));
        }
    }

    public void Apply(float t, float eased) => _write(_start + (_end - _start) * eased);

    private Vector3 Target(Vector3 basis)
    {
        var v = _vector ?? basis;
        return new Vector3(_args.X ?? v.X, _args.Y ?? v.Y, _args.Z ?? v.Z);
    }
}
