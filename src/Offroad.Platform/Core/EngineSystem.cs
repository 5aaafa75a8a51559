namespace Offroad.Platform.Core;

/// <summary>
/// A per-engine service that the frame drives at fixed points (physics, tweens, audio). Systems are created on first use
/// through <see cref="Engine.GetSystem{T}"/> and live as long as their engine.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>The engine this system belongs to.</summary>
    public Engine Engine { get; internal set; } = null!;

    /// <summary>After the physics-step callbacks of each fixed step; <paramref name="deltaTime"/> is the fixed step in seconds.</summary>
    protected internal virtual void FixedStep(float deltaTime) { }

    /// <summary>Every frame, after the frame's physics steps and before the every-frame callbacks.</summary>
    protected internal virtual void AfterFixedSteps() { }

    /// <summary>Every frame, after every-frame callbacks, routines and delayed calls.</summary>
    protected internal virtual void Update() { }

    /// <summary>Every frame, after the late-frame callbacks.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Every frame while the engine is suspended (see <see cref="Engine.Suspend"/>), in place of everything else.</summary>
    protected internal virtual void SuspendedUpdate() { }

    /// <summary>When the engine shuts down.</summary>
    protected internal virtual void Shutdown() { }
}
