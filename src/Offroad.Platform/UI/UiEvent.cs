namespace Offroad.Platform.UI;

/// <summary>
/// A UI event such as a button's click: bindings made when the scene is built (persistent, kept by
/// <see cref="RemoveAllListeners"/>) and listeners added at run time. Bindings run first, in the order added.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> _bindings = [];
    private readonly List<Action> _listeners = [];

    /// <summary>Binds a call with no argument.</summary>
    public void AddPersistentListener(Action call) => _bindings.Add(call);

    /// <summary>Binds a call with a constant argument (an int, a string, a bool, or a button's own name for a page controller).</summary>
    public void AddPersistentListener<T>(Action<T> call, T argument) => _bindings.Add(() => call(argument));

    /// <summary>Adds a run-time listener.</summary>
    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Removes one run-time listener.</summary>
    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Removes the run-time listeners; the scene's bindings stay.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Number of scene bindings.</summary>
    public int PersistentCount => _bindings.Count;

    /// <summary>Calls the bindings, then the listeners.</summary>
    public void Invoke()
    {
        for (var i = 0; i < _bindings.Count; i++)
        {
            _bindings[i]();
        }
        for (var i = 0; i < _listeners.Count; i++)
        {
            _listeners[i]();
        }
    }
}

/// <summary>A UI event with a value, such as a scroll view's position.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> _listeners = [];

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    /// <summary>Removes a listener.</summary>
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls the listeners with <paramref name="value"/>.</summary>
    public void Invoke(T value)
    {
        for (var i = 0; i < _listeners.Count; i++)
        {
            _listeners[i](value);
        }
    }
}
