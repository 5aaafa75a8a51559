namespace Offroad.Platform.Core;

/// <summary>
/// The components that take one per-frame callback, sorted by execution order. Additions wait in a pending list
/// and join at <see cref="Commit"/>, so the list never changes while it is walked. Beside each one it keeps whether it
/// is enabled, so a walk passes over the many disabled ones (hidden pages, parked props) without reading them.
/// </summary>
internal sealed class PhaseList
{
    private static readonly Predicate<Component> IsGone = c => c.IsDestroyed;

    private readonly List<Component> _items = [];
    private readonly List<bool> _enabled = [];
    private readonly List<Component> _pending = [];
    private readonly IComparer<Component> _comparer;
    private bool _hasDestroyed;

    public PhaseList(ExecutionOrder order) => _comparer = new ExecutionComparer(order);

    public int Count => _items.Count;

    public Component this[int index] => _items[index];

    /// <summary>False when the component at <paramref name="index"/> is disabled, as last told by <see cref="SetEnabled"/>.</summary>
    public bool IsEnabled(int index) => _enabled[index];

    /// <summary>Takes note that <paramref name="component"/> was enabled or disabled (at once, even during a walk).</summary>
    public void SetEnabled(Component component, bool enabled)
    {
        var index = _items.BinarySearch(component, _comparer);
        if (index >= 0)
        {
            _enabled[index] = enabled;
        }
    }

    public void Add(Component component) => _pending.Add(component);

    public void MarkDestroyed() => _hasDestroyed = true;

    public void Commit()
    {
        if (_hasDestroyed)
        {
            RemoveDestroyed();
            _pending.RemoveAll(IsGone);
            _hasDestroyed = false;
        }
        if (_pending.Count == 0)
        {
            return;
        }
        foreach (var component in _pending)
        {
            var index = _items.BinarySearch(component, _comparer);
            index = index < 0 ? ~index : index;
            _items.Insert(index, component);
            _enabled.Insert(index, component.Life.EffectivelyEnabled);
            component.Life.Listed = true;
        }
        _pending.Clear();
    }

    private void RemoveDestroyed()
    {
        var count = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            if (!_items[i].IsDestroyed)
            {
                (_items[count], _enabled[count]) = (_items[i], _enabled[i]);
                count++;
            }
        }
        _items.RemoveRange(count, _items.Count - count);
        _enabled.RemoveRange(count, _enabled.Count - count);
    }
}

/// <summary>Sorts components by execution order, then by creation.</summary>
internal sealed class ExecutionComparer(ExecutionOrder order) : IComparer<Component>
{
    public int Compare(Component? a, Component? b)
    {
        if (a is null || b is null)
        {
            return a is null ? (b is null ? 0 : -1) : 1;
        }
        var byOrder = order.Of(a.GetType()).CompareTo(order.Of(b.GetType()));
        return byOrder != 0 ? byOrder : a.Life.Sequence.CompareTo(b.Life.Sequence);
    }
}
