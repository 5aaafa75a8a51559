namespace Offroad.Platform.Core;

/// <summary>
/// Common base of <see cref="GameObject"/> and <see cref="Component"/>: identity, destruction and copying.
/// </summary>
public abstract class EngineObject
{
    private bool _isDestroyed;

    /// <summary>True once <see cref="Destroy(EngineObject?, float)"/> has taken effect; a destroyed object gets no callbacks and tests as absent.</summary>
    public bool IsDestroyed
    {
        get => _isDestroyed;
        internal set
        {
            if (_isDestroyed != value)
            {
                _isDestroyed = value;
                LifeVersion++;
            }
        }
    }

    /// <summary>
    /// Counts every change of whether any object is destroyed or active in the hierarchy and any component enabled, so
    /// what keeps a judgement on those knows to look again.
    /// </summary>
    internal static int LifeVersion { get; set; }

    /// <summary>The object's name (a component answers with its object's name).</summary>
    public abstract string Name { get; set; }

    /// <summary>
    /// Destroys an object or a component. With no delay it is gone at once for callbacks and look-ups, and its
    /// disable and destroy callbacks run at the end of the frame; with a delay (scaled seconds) that happens later.
    /// A null or already destroyed object is ignored.
    /// </summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        Engine.Current.Lifecycle.Destroy(target, delay, immediate: false);
    }

    /// <summary>Destroys an object or a component now: its disable and destroy callbacks run inside this call.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        Engine.Current.Lifecycle.Destroy(target, 0f, immediate: true);
    }

    /// <summary>
    /// Copies <paramref name="original"/> and everything under it. References between the copied components that
    /// point inside the copied hierarchy are redirected to the copies. The copy wakes inside this call.
    /// </summary>
    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = ObjectCloner.Clone(original, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }

    /// <summary>Copies <paramref name="original"/> under <paramref name="parent"/> keeping its local pose.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null) => ObjectCloner.Clone(original, parent);

    /// <inheritdoc/>
    public override string ToString() => $"{GetType().Name}({Name})";
}

/// <summary>Absence tests that treat destroyed objects as missing, the way game code must test instance references.</summary>
public static class EngineObjectExtensions
{
    /// <summary>True when the object exists and has not been destroyed.</summary>
    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this EngineObject? value) =>
        value is not null && !value.IsDestroyed;
}
