namespace Offroad.Platform.Core;

/// <summary>
/// A scene object: a name, tag and layer, an active flag, a <see cref="Core.Transform"/> in a hierarchy and its components.
/// A new object belongs to the scene that is loading or else the active scene, and starts active.
/// </summary>
public sealed class GameObject : EngineObject
{
    /// <summary>The tag of an object that was given none.</summary>
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private string _name;
    private int _layer;
    private bool _activeInHierarchy;

    /// <summary>Creates an active object at the origin under <paramref name="parent"/> (or at the scene's root).</summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        _name = name;
        Transform = new Transform(this);
        Engine.Current.Lifecycle.Register(this, parent);
    }

    /// <inheritdoc/>
    public override string Name
    {
        get => _name;
        set => _name = value ?? string.Empty;
    }

    /// <summary>The object's tag; objects are found by tag while active. Default: <see cref="Untagged"/>.</summary>
    public string Tag { get; set; } = Untagged;

    /// <summary>The layer, 0 to 31, that physics filters and camera culling read.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 31);
            if (_layer != value)
            {
                _layer = value;
                LayerVersion++;
            }
        }
    }

    /// <summary>Counts every change of any object's layer, so what is sorted by layer knows to look again.</summary>
    internal static int LayerVersion { get; private set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf { get; internal set; } = true;

    /// <summary>True when the object and all its parents are active (and it is not destroyed).</summary>
    public bool ActiveInHierarchy
    {
        get => _activeInHierarchy;
        internal set
        {
            if (_activeInHierarchy != value)
            {
                _activeInHierarchy = value;
                LifeVersion++;
            }
        }
    }

    /// <summary>The object's place in space and in the hierarchy.</summary>
    public Transform Transform { get; }

    /// <summary>The scene the object belongs to.</summary>
    public Scene Scene { get; internal set; } = null!;

    /// <summary>The attached components, in the order they were added. Do not keep the list.</summary>
    public IReadOnlyList<Component> Components => _components;

    internal List<Component> ComponentList => _components;

    /// <summary>True when <see cref="Tag"/> equals <paramref name="tag"/>.</summary>
    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>Shows or hides the object. Enable and disable callbacks below it run inside this call, only on a real change.</summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || ActiveSelf == value)
        {
            return;
        }
        ActiveSelf = value;
        Engine.Current.Lifecycle.RefreshHierarchy(this);
    }

    /// <summary>Adds a component; on an active object it wakes and is enabled inside this call.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    /// <summary>Adds an already constructed component (see <see cref="AddComponent{T}()"/>).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Attach(this);
        _components.Add(component);
        Engine.Current.Lifecycle.Register(component);
        return component;
    }

    /// <summary>The first live component of type <typeparamref name="T"/> on this object.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>True and the component when one of type <typeparamref name="T"/> is on this object.</summary>
    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    /// <summary>Adds the live components of type <typeparamref name="T"/> on this object to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its parents, nearest first.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if ((includeInactive || t.GameObject.ActiveInHierarchy) && t.GameObject.GetComponent<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        if (GetComponent<T>() is { } own)
        {
            return own;
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Adds every component of type <typeparamref name="T"/> on this object and below it to <paramref name="results"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }
        GetComponents(results);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>Keeps this object's root, and everything under it, across scene loads.</summary>
    public void KeepAcrossScenes() => Engine.Current.Scenes.Keep(this);

    /// <summary>The first active object named <paramref name="name"/>, or a path such as "Canvas/Panel/Button" from a root.</summary>
    public static GameObject? Find(string name) => Engine.Current.Finder.FindByName(name);

    /// <summary>The first active object tagged <paramref name="tag"/>.</summary>
    public static GameObject? FindWithTag(string tag) => Engine.Current.Finder.FindWithTag(tag);

    /// <summary>Every active object tagged <paramref name="tag"/>.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag) => Engine.Current.Finder.FindAllWithTag(tag);

    /// <summary>The first enabled component of type <typeparamref name="T"/> on an active object, in scene order.</summary>
    public static T? FindObjectOfType<T>() where T : class => Engine.Current.Finder.FindObjectOfType<T>();
}
