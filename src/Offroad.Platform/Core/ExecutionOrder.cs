namespace Offroad.Platform.Core;

/// <summary>
/// The order between component types for every callback kind: lower values run first; types not listed run at 0,
/// and components of equal order run in the order they were created. The game fills this one table at start-up.
/// </summary>
public sealed class ExecutionOrder
{
    private readonly Dictionary<Type, int> _orders = [];

    /// <summary>Sets the order of <typeparamref name="T"/> (and of types derived from it that are not listed themselves).</summary>
    public ExecutionOrder Set<T>(int order) where T : Component => Set(typeof(T), order);

    /// <summary>Sets the order of <paramref name="type"/>.</summary>
    public ExecutionOrder Set(Type type, int order)
    {
        ArgumentNullException.ThrowIfNull(type);
        _orders[type] = order;
        return this;
    }

    /// <summary>The order of <paramref name="type"/>: its own entry, else its nearest listed base type's, else 0.</summary>
    public int Of(Type type)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            if (_orders.TryGetValue(t, out var order))
            {
                return order;
            }
        }
        return 0;
    }
}
