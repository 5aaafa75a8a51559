using Offroad.Platform.Core;

namespace Offroad.Platform.Rendering;

/// <summary>
/// Puffs of dust, sparks or confetti: camera-facing billboards emitted from the object's position in a cone around its
/// <see cref="Direction"/>, living in world space. Size and colour blend from their start to their end values over each
/// particle's life. Simulated every frame on scaled time.
/// </summary>
public sealed class ParticleSystem : Component
{
    private Particle[] _particles = new Particle[64];
    private RandomSource? _random;
    private float _emitDebt;
    private float _playedFor;

    /// <summary>Particles emitted per second while playing. Default: 12.</summary>
    public float EmissionRate { get; set; } = 12f;

    /// <summary>Seconds each particle lives. Default: 1.5.</summary>
    public float Lifetime { get; set; } = 1.5f;

    /// <summary>Launch speed, metres per second. Default: 2.</summary>
    public float StartSpeed { get; set; } = 2f;

    /// <summary>Half-angle of the launch cone, degrees. Default: 25.</summary>
    public float Spread { get; set; } = 25f;

    /// <summary>Launch direction in the object's own axes. Default: up.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Downward acceleration, metres per second squared. Default: 0.</summary>
    public float Gravity { get; set; }

    /// <summary>Billboard size at birth, metres. Default: 0.4.</summary>
    public float StartSize { get; set; } = 0.4f;

    /// <summary>Billboard size at death, metres. Default: 1.</summary>
    public float EndSize { get; set; } = 1f;

    /// <summary>Colour at birth. Default: white.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at death; a zero alpha fades particles out. Default: transparent white.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Most particles alive at once. Default: 200.</summary>
    public int MaxParticles { get; set; } = 200;

    /// <summary>True to emit until stopped; false to emit for <see cref="Duration"/> seconds. Default: true.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Seconds of emission of a non-looping system. Default: 1.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>True to start playing when the object first becomes active. Default: true.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>True while emitting.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>True while emitting or while any particle is alive.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    /// <summary>Particles alive now.</summary>
    public int ParticleCount { get; private set; }

    internal ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    /// <summary>Starts emitting (again from the beginning of <see cref="Duration"/>).</summary>
    public void Play()
    {
        IsEmitting = true;
        _playedFor = 0f;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            ParticleCount = 0;
        }
    }

    /// <summary>Emits <paramref name="count"/> particles at once.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn();
        }
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        _random = new RandomSource(Engine.Current.Random.Range(0, int.MaxValue));
        if (PlayOnAwake)
        {
            Play();
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Age(dt);
        if (!IsEmitting)
        {
            return;
        }
        _playedFor += dt;
        _emitDebt += EmissionRate * dt;
        while (_emitDebt >= 1f)
        {
            _emitDebt -= 1f;
            Spawn();
        }
        if (!Looping && _playedFor >= Duration)
        {
            IsEmitting = false;
        }
    }

    private void Age(float dt)
    {
        var gravity = new Vector3(0f, -Gravity * dt, 0f);
        for (var i = ParticleCount - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--ParticleCount];
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
        }
    }

    private void Spawn()
    {
        if (ParticleCount >= MaxParticles)
        {
            return;
        }
        if (ParticleCount == _particles.Length)
        {
            Array.Resize(ref _particles, Math.Min(MaxParticles, _particles.Length * 2));
        }
        var random = _random ??= new RandomSource(1);
        var axis = Vector3.Normalize(Transform.TransformDirection(Direction == Vector3.Zero ? Vector3.UnitY : Direction));
        var tilt = random.Range(0f, Spread) * Mathx.Deg2Rad;
        var turn = random.Range(0f, MathF.Tau);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(side, axis);
        var direction = axis * MathF.Cos(tilt) + (side * MathF.Cos(turn) + up * MathF.Sin(turn)) * MathF.Sin(tilt);
        _particles[ParticleCount++] = new Particle
        {
            Position = Transform.Position,
            Velocity = direction * StartSpeed * random.Range(0.7f, 1f),
            Lifetime = MathF.Max(0.01f, Lifetime * random.Range(0.8f, 1f)),
        };
    }

    internal float SizeOf(in Particle p) => Mathx.Lerp(StartSize, EndSize, p.Age / p.Lifetime);

    internal Color ColorOf(in Particle p) => Color.Lerp(StartColor, EndColor, p.Age / p.Lifetime);
}

/// <summary>One live particle of a <see cref="ParticleSystem"/>.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
}
