/*
 * Drives components from registration to destruction by comparing the state each should have with
 * the flags in its Life record, and runs hooks on a difference. Registering a component or
 * changing an object's activity leads through Wake and Refresh to Awake and OnEnable, and enabling
 * queues a pending Start. The phase runs skip components that have not started, so RunStarts has
 * to come before them, and CommitLists has to admit new components to the lists. Destruction has
 * two steps: marking takes effect at once, while OnDisable, OnDestroy and detaching follow in
 * Finish.
 */
using System.Reflection;

namespace Offroad.Platform.Core;

/// <summary>
/// Runs every component callback of one engine: wakes and enables components as their objects become active,
/// keeps the per-frame lists, and carries out destruction at the end of the frame.
/// While a scene or a copy is being built, callbacks wait until the whole set exists.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Engine _engine;
    private readonly ExecutionComparer _comparer;
    private readonly PhaseList _fixedUpdates;
    private readonly PhaseList _updates;
    private readonly PhaseList _lateUpdates;
    /// <summary>
    /// Pairs each mask bit with the same list objects as the three fields above, so that one loop
    /// can serve all phases.
    /// </summary>
    private readonly (PhaseMask Phase, PhaseList List)[] _phaseLists;
    private readonly List<Component> _startQueue = [];
    private readonly List<EngineObject> _destroyQueue = [];
    /// <summary>
    /// Due is in scaled time, so a time scale of 0 holds these back.
    /// </summary>
    private readonly List<(EngineObject Target, double Due)> _delayedDestroys = [];
    /// <summary>
    /// Used as a stack by nested Propagate calls: each appends its own range at the end and trims
    /// it before returning.
    /// </summary>
    private readonly List<Component> _scratch = [];
    private readonly List<Component> _deferred = [];
    /// <summary>
    /// Caches the reflection result per component type.
    /// </summary>
    private readonly Dictionary<Type, PhaseMask> _overrides = [];
    /// <summary>
    /// A depth and not a flag, because builds can nest; only the outermost end releases the
    /// callbacks.
    /// </summary>
    private int _deferDepth;
    private int _sequence;

    /// <summary>
    /// The engine needs its ExecutionOrder before this runs, since the comparer and the lists take
    /// it here.
    /// </summary>
    public Lifecycle(Engine engine)
    {
        _engine = engine;
        _comparer = new ExecutionComparer(engine.ExecutionOrder);
        _fixedUpdates = new PhaseList(engine.ExecutionOrder);
        _updates = new PhaseList(engine.ExecutionOrder);
        _lateUpdates = new PhaseList(engine.ExecutionOrder);
        _phaseLists = [(PhaseMask.FixedUpdate, _fixedUpdates), (PhaseMask.Update, _updates), (PhaseMask.LateUpdate, _lateUpdates)];
    }

    /// <summary>
    /// Bits, because one type may override several hooks: Update with LateUpdate gives 2 | 4 = 6.
    /// </summary>
    [Flags]
    private enum PhaseMask
    {
        None = 0,
        FixedUpdate = 1,
        Update = 2,
        LateUpdate = 4,
    }

    /// <summary>True while a scene or a copy is being built and callbacks wait.</summary>
    public bool IsDeferring => _deferDepth > 0;

    /// <summary>
    /// Called from the GameObject constructor, before any component exists, so activity is set
    /// directly and no callbacks are due.
    /// </summary>
    public void Register(GameObject gameObject, Transform? parent)
    {
        gameObject.Scene = parent?.GameObject.Scene ?? _engine.Scenes.SceneForNewObjects;
        if (parent is null)
        {
            gameObject.Scene.AddRoot(gameObject);
        }
        else
        {
            gameObject.Transform.LinkParent(parent);
        }
        // A missing parent counts as active, so a root follows its own flag alone.
        gameObject.ActiveInHierarchy = gameObject.ActiveSelf && (parent?.GameObject.ActiveInHierarchy ?? true);
    }

    /// <summary>
    /// The component joins its phase lists even on an inactive object; its enabled state keeps it
    /// from running. If it is not woken here, EndDeferred or a later Propagate does it.
    /// </summary>
    public void Register(Component component)
    {
        component.Life.Sequence = ++_sequence;
        var mask = OverridesOf(component.GetType());
        foreach (var (phase, list) in _phaseLists)
        {
            if (mask.HasFlag(phase))
            {
                list.Add(component);
            }
        }
        if (IsDeferring)
        {
            // Queued whatever the object's activity, which is checked only when the build ends.
            _deferred.Add(component);
        }
        else if (component.GameObject.ActiveInHierarchy)
        {
            Wake(component);
        }
    }

    /// <summary>Holds callbacks until the matching <see cref="EndDeferred"/>.</summary>
    public void BeginDeferred() => _deferDepth++;

    /// <summary>Wakes and enables, in execution order, every component added since the outermost <see cref="BeginDeferred"/>.</summary>
    public void EndDeferred()
    {
        _deferDepth--;
        if (IsDeferring)
        {
            return;
        }
        // Copied and cleared before any callback runs, because an Awake may begin another deferred
        // build that fills the list again.
        var pending = _deferred.ToArray();
        _deferred.Clear();
        Array.Sort(pending, _comparer);
        foreach (var component in pending)
        {
            // An earlier awake may have hidden or destroyed this one's object.
            if (!component.IsDestroyed && component.GameObject.ActiveInHierarchy)
            {
                Wake(component);
            }
        }
    }

    /// <summary>Awake once, then enable if wanted.</summary>
    private void Wake(Component component)
    {
        if (!component.Life.Awoken)
        {
            // Set before the call, so an Awake that toggles its own object cannot run Awake a
            // second time.
            component.Life.Awoken = true;
            Call(component, LifecyclePhase.Awake);
        }
        // Runs after Awake so that it sees any change Awake made to the enabled flag or the
        // object's activity.
        Refresh(component);
    }

    /// <summary>Brings a component's enabled state in line with its flag and its object's activity.</summary>
    public void Refresh(Component component)
    {
        // Before Awake there is nothing to bring in line; Wake comes back here once Awake has run.
        if (IsDeferring || !component.Life.Awoken)
        {
            return;
        }
        var shouldBeEnabled = component.IsActiveAndEnabled;
        if (shouldBeEnabled == component.Life.EffectivelyEnabled)
        {
            return;
        }
        // Stored before the callback so that a nested Refresh compares with the new state. If
        // OnEnable disables its own component, the nested call finds false against true and runs
        // OnDisable at once; RunStarts later drops the queued entry.
        component.Life.EffectivelyEnabled = shouldBeEnabled;
        TellLists(component, shouldBeEnabled);
        if (shouldBeEnabled)
        {
            Call(component, LifecyclePhase.OnEnable);
            // Start runs once in a component's life, and StartQueued prevents a second entry when
            // it is disabled and enabled again before RunStarts.
            if (!component.Life.Started && !component.Life.StartQueued)
            {
                component.Life.StartQueued = true;
                _startQueue.Add(component);
            }
        }
        else
        {
            Call(component, LifecyclePhase.OnDisable);
        }
    }

    /// <summary>Recomputes activity below <paramref name="gameObject"/> and runs the resulting wakes, enables and disables.</summary>
    public void RefreshHierarchy(GameObject gameObject)
    {
        // Only the parent's stored activity is read, so everything above must already be up to
        // date.
        var parentActive = gameObject.Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        Propagate(gameObject, parentActive);
    }

    /// <summary>
    /// Works downwards: an object's own components hear of the change before its children do.
    /// </summary>
    private void Propagate(GameObject gameObject, bool parentActive)
    {
        if (gameObject.IsDestroyed)
        {
            return;
        }
        var active = parentActive && gameObject.ActiveSelf;
        var changed = active != gameObject.ActiveInHierarchy;
        gameObject.ActiveInHierarchy = active;
        if (changed && !IsDeferring)
        {
            if (!active)
            {
                // Routines stop before the OnDisable callbacks run.
                _engine.Routines.StopAllOn(gameObject);
            }
            // Callbacks may add or destroy components; walk a snapshot.
            var start = _scratch.Count;
            _scratch.AddRange(gameObject.ComponentList);
            for (var i = start; i < _scratch.Count; i++)
            {
                var component = _scratch[i];
                if (component.IsDestroyed || component.GameObject != gameObject)
                {
                    continue;
                }
                if (active)
                {
                    Wake(component);
                }
                else
                {
                    Refresh(component);
                }
            }
            _scratch.RemoveRange(start, _scratch.Count - start);
        }
        // Children depend on this object only through its activity, so an unchanged value ends the
        // walk. Setting a child active under a hidden parent gives false as before and stops here.
        if (!changed)
        {
            return;
        }
        for (var i = 0; i < gameObject.Transform.ChildCount; i++)
        {
            Propagate(gameObject.Transform.GetChild(i).GameObject, active);
        }
    }

    /// <summary>
    /// An object that becomes a root stays in its current scene; one that gets a parent takes the
    /// parent's scene with its whole subtree. The refresh comes last because it reads the new
    /// parent.
    /// </summary>
    public void Reparent(Transform transform, Transform? parent)
    {
        var gameObject = transform.GameObject;
        if (transform.Parent is null)
        {
            gameObject.Scene.RemoveRoot(gameObject);
        }
        transform.LinkParent(parent);
        if (parent is null)
        {
            gameObject.Scene.AddRoot(gameObject);
        }
        else
        {
            SetScene(gameObject, parent.GameObject.Scene);
        }
        RefreshHierarchy(gameObject);
    }

    /// <summary>
    /// Does not touch any scene's root list; the caller has to keep that in step.
    /// </summary>
    internal static void SetScene(GameObject gameObject, Scene scene)
    {
        gameObject.Scene = scene;
        for (var i = 0; i < gameObject.Transform.ChildCount; i++)
        {
            SetScene(gameObject.Transform.GetChild(i).GameObject, scene);
        }
    }

    public void RunStarts()
    {
        // Count is read again on each turn, so a component enabled by another's Start is started
        // in the same pass.
        for (var i = 0; i < _startQueue.Count; i++)
        {
            var component = _startQueue[i];
            // Cleared even when the entry is skipped, so a component disabled before its turn can
            // be queued again by its next enable.
            component.Life.StartQueued = false;
            if (component.IsDestroyed || component.Life.Started || !component.Life.EffectivelyEnabled)
            {
                continue;
            }
            component.Life.Started = true;
            Call(component, LifecyclePhase.Start);
        }
        _startQueue.Clear();
    }

    /// <summary>
    /// Until this runs, a newly registered component is not Listed and TellLists passes it over.
    /// </summary>
    public void CommitLists()
    {
        foreach (var (_, list) in _phaseLists)
        {
            list.Commit();
        }
    }

    public void RunFixedUpdates() => RunPhase(_fixedUpdates, LifecyclePhase.FixedUpdate);

    public void RunUpdates() => RunPhase(_updates, LifecyclePhase.Update);

    public void RunLateUpdates() => RunPhase(_lateUpdates, LifecyclePhase.LateUpdate);

    private void RunPhase(PhaseList list, LifecyclePhase phase)
    {
        // Read once, so the loop stays within the entries present at the start.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            if (!list.IsEnabled(i))
            {
                continue;
            }
            var component = list[i];
            // Checked at each component's turn, so one disabled or destroyed by an earlier
            // callback in this phase is skipped.
            if (component.Life.EffectivelyEnabled && component.Life.Started && !component.IsDestroyed)
            {
                Call(component, phase);
            }
        }
    }

    /// <summary>
    /// A positive delay only records the target, which stays alive until due: at scaled time 10 a
    /// delay of 2.5 gives 12.5. Otherwise the target counts as destroyed on return, and its
    /// callbacks run now if immediate or else in FlushDestroyed.
    /// </summary>
    public void Destroy(EngineObject target, float delay, bool immediate)
    {
        if (delay > 0f)
        {
            _delayedDestroys.Add((target, _engine.Time.ScaledTime + delay));
            return;
        }
        MarkDestroyed(target);
        if (immediate)
        {
            Finish(target);
        }
        else
        {
            _destroyQueue.Add(target);
        }
    }

    public void TickDelayedDestroys()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = _delayedDestroys[i];
            if (target.IsDestroyed)
            {
                _delayedDestroys.RemoveAt(i);
            }
            else if (_engine.Time.ScaledTime >= due)
            {
                _delayedDestroys.RemoveAt(i);
                Destroy(target, 0f, immediate: false);
            }
        }
    }

    private void MarkDestroyed(EngineObject target)
    {
        switch (target)
        {
            case GameObject gameObject:
                MarkTree(gameObject);
                break;
            case Component component:
                MarkComponent(component);
                break;
        }
        // The lists are told once, after the whole tree is marked, and not once per component.
        foreach (var (_, list) in _phaseLists)
        {
            list.MarkDestroyed();
        }
    }

    private void MarkTree(GameObject gameObject)
    {
        // A destroyed object had its subtree marked with it, so there is nothing more to do below.
        if (gameObject.IsDestroyed)
        {
            return;
        }
        gameObject.IsDestroyed = true;
        _engine.Routines.StopAllOn(gameObject);
        // Walks the live list, so nothing called from here may add or remove components on this
        // object.
        foreach (var component in gameObject.ComponentList)
        {
            MarkComponent(component);
        }
        for (var i = 0; i < gameObject.Transform.ChildCount; i++)
        {
            MarkTree(gameObject.Transform.GetChild(i).GameObject);
        }
    }

    private void MarkComponent(Component component)
    {
        component.IsDestroyed = true;
        // Routines and delayed calls end with the mark, without waiting for the flush.
        _engine.Routines.StopAll(component);
        _engine.DelayedCalls.Cancel(component, null);
    }

    /// <summary>Runs the disable and destroy callbacks of everything destroyed this frame and detaches it.</summary>
    public void FlushDestroyed()
    {
        // A destroy callback may destroy more; those finish in the same pass.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            Finish(_destroyQueue[i]);
        }
        _destroyQueue.Clear();
    }

    /// <summary>Destroys every root of <paramref name="scene"/> now: all disables first, then all destroys.</summary>
    public void DestroyScene(Scene scene)
    {
        // A copy, because Detach removes roots from the scene while they are being walked.
        var roots = scene.RootList.ToArray();
        foreach (var root in roots)
        {
            // All roots are marked before any callback, so a callback in one tree already sees the
            // others as destroyed.
            MarkDestroyed(root);
        }
        var components = new List<Component>();
        foreach (var root in roots)
        {
            CollectAll(root, components);
        }
        FinishComponents(components);
        foreach (var root in roots)
        {
            Detach(root);
        }
    }

    /// <summary>
    /// Expects a target already marked. Components are collected before callbacks run, and the
    /// target leaves its object or hierarchy only afterwards, so callbacks can still reach their
    /// surroundings.
    /// </summary>
    private void Finish(EngineObject target)
    {
        var components = new List<Component>();
        switch (target)
        {
            case GameObject gameObject:
                CollectAll(gameObject, components);
                FinishComponents(components);
                Detach(gameObject);
                break;
            case Component component:
                components.Add(component);
                FinishComponents(components);
                component.GameObject.ComponentList.Remove(component);
                break;
        }
    }

    /// <summary>
    /// Each flag is cleared before its callback, so a component reached twice, say through its own
    /// destruction and then its object's, hears OnDisable and OnDestroy once. One that never woke
    /// hears neither.
    /// </summary>
    private void FinishComponents(List<Component> components)
    {
        foreach (var component in components)
        {
            if (component.Life.EffectivelyEnabled)
            {
                component.Life.EffectivelyEnabled = false;
                Call(component, LifecyclePhase.OnDisable);
            }
        }
        foreach (var component in components)
        {
            if (component.Life.Awoken)
            {
                component.Life.Awoken = false;
                Call(component, LifecyclePhase.OnDestroy);
            }
        }
    }

    private static void CollectAll(GameObject gameObject, List<Component> into)
    {
        into.AddRange(gameObject.ComponentList);
        for (var i = 0; i < gameObject.Transform.ChildCount; i++)
        {
            CollectAll(gameObject.Transform.GetChild(i).GameObject, into);
        }
    }

    /// <summary>
    /// Clears activity directly, because Propagate ignores destroyed objects and the disable
    /// callbacks have already run.
    /// </summary>
    private static void Detach(GameObject gameObject)
    {
        gameObject.ActiveInHierarchy = false;
        if (gameObject.Transform.Parent is null)
        {
            gameObject.Scene.RemoveRoot(gameObject);
        }
        else if (!gameObject.Transform.Parent.GameObject.IsDestroyed)
        {
            // Skipped under a destroyed parent, where the child stays linked to the branch being
            // destroyed.
            gameObject.Transform.LinkParent(null);
        }
    }

    private void TellLists(Component component, bool enabled)
    {
        // A component still pending joins its lists with its state at the next commit.
        if (!component.Life.Listed)
        {
            return;
        }
        // The same mask as in Register, so only lists that hold the component are told.
        var mask = OverridesOf(component.GetType());
        foreach (var (phase, list) in _phaseLists)
        {
            if (mask.HasFlag(phase))
            {
                list.SetEnabled(component, enabled);
            }
        }
    }

    private PhaseMask OverridesOf(Type type)
    {
        if (_overrides.TryGetValue(type, out var mask))
        {
            return mask;
        }
        mask = PhaseMask.None;
        if (Overrides(type, "FixedUpdate"))
        {
            mask |= PhaseMask.FixedUpdate;
        }
        if (Overrides(type, "Update"))
        {
            mask |= PhaseMask.Update;
        }
        if (Overrides(type, "LateUpdate"))
        {
            mask |= PhaseMask.LateUpdate;
        }
        _overrides[type] = mask;
        return mask;
    }

    /// <summary>
    /// GetMethod finds the most derived parameterless method, so a hook overridden in an
    /// intermediate base class counts too, and one left as Component declares it does not. The
    /// names passed in must match the hooks: an unknown name yields null and the phase would
    /// silently never run.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType
            is { } declaring && declaring != typeof(Component);

    /// <summary>
    /// A failing hook is logged and the caller goes on with the next component, unless the engine
    /// rethrows. Awake and Start are not retried, as their flags are set beforehand; a failing
    /// Update runs again next time.
    /// </summary>
    private void Call(Component component, LifecyclePhase phase)
    {
        try
        {
            switch (phase)
            {
                case LifecyclePhase.Awake: component.InvokeAwake(); break;
                case LifecyclePhase.OnEnable: component.InvokeOnEnable(); break;
                case LifecyclePhase.Start: component.InvokeStart(); break;
                case LifecyclePhase.FixedUpdate: component.InvokeFixedUpdate(); break;
                case LifecyclePhase.Update: component.InvokeUpdate(); break;
                case LifecyclePhase.LateUpdate: component.InvokeLateUpdate(); break;
                case LifecyclePhase.OnDisable: component.InvokeOnDisable(); break;
                case LifecyclePhase.OnDestroy: component.InvokeOnDestroy(); break;
            }
        }
        catch (Exception error) when (!_engine.RethrowCallbackErrors)
        {
            _engine.Log.Error($"{component.GetType().Name}.{phase} on '{SafeName(component)}' failed: {error}");
        }
    }

    /// <summary>Runs a callback that is not a lifecycle hook (trigger, contact, routine, delayed call) with the same error policy.</summary>
    public void Guard(Component component, string what, Action<Component> callback)
    {
        // Does not check whether the component is destroyed or enabled, so a caller that cares
        // must check first.
        try
        {
            callback(component);
        }
        catch (Exception error) when (!_engine.RethrowCallbackErrors)
        {
            _engine.Log.Error($"{component.GetType().Name}.{what} on '{SafeName(component)}' failed: {error}");
        }
    }

    private static string SafeName(Component component) => component.GameObject.Name;
}
