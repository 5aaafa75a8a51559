namespace Offroad.Platform.Core;

/// <summary>
/// The components that take one per-frame callback, sorted by execution order. Additions wait in a pending list
/// and join at <see cref="Commit"/>, so the list never changes while it is walked.
/// </summary>
internal sealed class PhaseList
{
    private static readonly Predicate<Component> IsGone = c => c.IsDestroyed;

    private readonly List<Component> _items = [];
    private readonly List<Component> _pending = [];
    private readonly IComparer<Component> _comparer;
    private bool _hasDestroyed;

    public PhaseList(ExecutionOrder order) => _comparer = new ExecutionComparer(order);

    public int Count => _items.Count;

    public Component this[int index] => _items[index];

    public void Add(Component component) => _pending.Add(component);

    public void MarkDestroyed() => _hasDestroyed = true;

    public void Commit()
    {
        if (_hasDestroyed)
        {
            _items.RemoveAll(IsGone);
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
            _items.Insert(index < 0 ? ~index : index, component);
        }
        _pending.Clear();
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
