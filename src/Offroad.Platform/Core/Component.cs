using System.Collections;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Core;

/// <summary>
/// A behaviour attached to a <see cref="GameObject"/>. The engine calls these hooks, in this order:
/// <list type="number">
/// <item><see cref="Awake"/>: once, the first time the object is active in the hierarchy; every other component of a loading scene is attached by then.</item>
/// <item><see cref="OnEnable"/>: each time the component becomes enabled and its object active; inside the call that caused it.</item>
/// <item><see cref="Start"/>: once, before the first <see cref="FixedUpdate"/> or <see cref="Update"/>; every awake and enable of a loading scene has run by then.</item>
/// <item><see cref="FixedUpdate"/>: every physics step of 0.02 s of scaled time, before the world steps.</item>
/// <item><see cref="OnTriggerEnter"/>, <see cref="OnTriggerExit"/>, <see cref="OnCollisionEnter"/>, <see cref="OnCollisionExit"/>: after the world step that found them.</item>
/// <item><see cref="Update"/>: every frame, after the physics steps.</item>
/// <item><see cref="LateUpdate"/>: every frame, after all movement (updates, routines, tweens).</item>
/// <item><see cref="OnDisable"/>: when the component stops being enabled and active, and before <see cref="OnDestroy"/>.</item>
/// <item><see cref="OnDestroy"/>: once, when the component or its object is destroyed (or its scene unloads).</item>
/// </list>
/// Order between component types comes from one <see cref="ExecutionOrder"/> table.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    internal LifecycleState Life;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The transform of <see cref="GameObject"/>.</summary>
    public Transform Transform => GameObject.Transform;

    /// <inheritdoc/>
    public override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    /// <summary>The object's tag.</summary>
    public string Tag => GameObject.Tag;

    /// <summary>Whether this component wants its callbacks; the effective state also needs its object active. Default: true.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            LifeVersion++;
            if (_gameObject is not null && !IsDestroyed)
            {
                Engine.Current.Lifecycle.Refresh(this);
            }
        }
    }

    /// <summary>True when enabled, attached and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && _gameObject is { ActiveInHierarchy: true };

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>Called once when the object first becomes active.</summary>
    protected virtual void Awake() { }

    /// <summary>Called when the component becomes enabled and active.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Called once before the component's first step.</summary>
    protected virtual void Start() { }

    /// <summary>Called every frame.</summary>
    protected virtual void Update() { }

    /// <summary>Called every frame after all movement.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Called every physics step (<see cref="Time.FixedDeltaTime"/>).</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>Called when the component stops being enabled and active.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Called once when the component is destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Called after this component was copied by <see cref="EngineObject.Instantiate(GameObject, Transform?)"/>, before the copy wakes. Give mutable collections their own copy here.</summary>
    protected internal virtual void OnCloned() { }

    /// <summary>A trigger collider of this object (or of its body) began to overlap <paramref name="other"/>.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>A trigger overlap with <paramref name="other"/> ended.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid contact began.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>A solid contact ended.</summary>
    protected internal virtual void OnCollisionExit(Collision collision) { }

    internal void InvokeAwake() => Awake();
    internal void InvokeOnEnable() => OnEnable();
    internal void InvokeStart() => Start();
    internal void InvokeUpdate() => Update();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeFixedUpdate() => FixedUpdate();
    internal void InvokeOnDisable() => OnDisable();
    internal void InvokeOnDestroy() => OnDestroy();

    /// <summary>Adds a component of type <typeparamref name="T"/> to this component's object.</summary>
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>The first component of type <typeparamref name="T"/> on this object.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its parents.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInParent<T>(includeInactive);

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>
    /// Starts a timed routine owned by this component. It runs synchronously up to its first wait. It may yield:
    /// null (next frame), <see cref="WaitForSeconds"/> (scaled; 0 still lasts one frame), <see cref="WaitForSecondsRealtime"/>,
    /// <see cref="WaitForEndOfFrame"/>, any <see cref="IPendingOperation"/>, another <see cref="Coroutine"/> or a nested <see cref="IEnumerator"/>.
    /// It ends when its object is hidden or destroyed, not when only this component is disabled.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Engine.Current.Routines.Start(this, routine);

    /// <summary>Stops one routine of this component; a finished or foreign handle is ignored.</summary>
    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null && routine.Owner == this)
        {
            routine.Stop();
        }
    }

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllCoroutines() => Engine.Current.Routines.StopAll(this);

    /// <summary>
    /// Calls the parameterless method <paramref name="methodName"/> of this component after <paramref name="delay"/> scaled seconds.
    /// The call happens even while the component is disabled or its object hidden; only <see cref="CancelInvoke(string)"/> or destruction ends it.
    /// </summary>
    public void Invoke(string methodName, float delay) => Engine.Current.DelayedCalls.Schedule(this, methodName, delay, -1f);

    /// <summary>Like <see cref="Invoke"/>, then again every <paramref name="repeatRate"/> scaled seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        Engine.Current.DelayedCalls.Schedule(this, methodName, delay, repeatRate);

    /// <summary>Cancels the pending calls of <paramref name="methodName"/>.</summary>
    public void CancelInvoke(string methodName) => Engine.Current.DelayedCalls.Cancel(this, methodName);

    /// <summary>Cancels all pending calls of this component.</summary>
    public void CancelInvoke() => Engine.Current.DelayedCalls.Cancel(this, null);

    /// <summary>True while a call of <paramref name="methodName"/> is pending.</summary>
    public bool IsInvoking(string methodName) => Engine.Current.DelayedCalls.IsPending(this, methodName);

    /// <summary>True while any call of this component is pending.</summary>
    public bool IsInvoking() => Engine.Current.DelayedCalls.IsPending(this, null);
}

/// <summary>Where a component is in its life; owned by <see cref="Lifecycle"/>.</summary>
internal struct LifecycleState
{
    public bool Awoken;
    public bool Started;
    public bool StartQueued;
    public bool EffectivelyEnabled;

    /// <summary>Past the pending lists: in every per-frame list its type takes.</summary>
    public bool Listed;
    public int Sequence;
}
