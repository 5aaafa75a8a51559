using System.Reflection;

namespace Offroad.Platform.Core;

/// <summary>
/// Delayed named calls of one engine (see <see cref="Component.Invoke"/>). They run on scaled time, keep running while their
/// component is disabled or its object hidden, and end only when cancelled or when the component is destroyed.
/// </summary>
internal sealed class DelayedCalls(Engine engine)
{
    private static readonly Dictionary<(Type, string), MethodInfo?> Methods = [];

    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _due = [];

    private sealed class Entry
    {
        public required Component Owner;
        public required string Name;
        // Shaped for the lifecycle's guard and made once, so a repeating call allocates nothing when it runs.
        public required Action<Component> Call;
        public double Due;
        public float RepeatRate;
        public bool Cancelled;
    }

    public void Schedule(Component owner, string methodName, float delay, float repeatRate)
    {
        if (owner.IsDestroyed)
        {
            return;
        }
        var method = Resolve(owner.GetType(), methodName);
        if (method is null)
        {
            engine.Log.Error($"{owner.GetType().Name} has no parameterless method '{methodName}' to call.");
            return;
        }
        var call = method.CreateDelegate<Action>(owner);
        _entries.Add(new Entry
        {
            Owner = owner,
            Name = methodName,
            Call = _ => call(),
            Due = engine.Time.ScaledTime + Math.Max(0f, delay),
            RepeatRate = repeatRate,
        });
    }

    public void Cancel(Component owner, string? methodName)
    {
        foreach (var entry in _entries)
        {
            if (entry.Owner == owner && (methodName is null || entry.Name == methodName))
            {
                entry.Cancelled = true;
            }
        }
    }

    public bool IsPending(Component owner, string? methodName)
    {
        foreach (var entry in _entries)
        {
            if (!entry.Cancelled && entry.Owner == owner && (methodName is null || entry.Name == methodName))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Runs every call that is due, in the order they fall due.</summary>
    public void Tick()
    {
        var now = engine.Time.ScaledTime;
        foreach (var entry in _entries)
        {
            if (!entry.Cancelled && entry.Due <= now)
            {
                _due.Add(entry);
            }
        }
        if (_due.Count > 1)
        {
            _due.Sort(static (a, b) => a.Due.CompareTo(b.Due));
        }
        foreach (var entry in _due)
        {
            if (entry.Cancelled || entry.Owner.IsDestroyed)
            {
                continue;
            }
            if (entry.RepeatRate > 0f)
            {
                entry.Due += entry.RepeatRate;
            }
            else
            {
                entry.Cancelled = true;
            }
            engine.Lifecycle.Guard(entry.Owner, entry.Name, entry.Call);
        }
        _due.Clear();
        _entries.RemoveAll(static e => e.Cancelled || e.Owner.IsDestroyed);
    }

    private static MethodInfo? Resolve(Type type, string name)
    {
        lock (Methods)
        {
            if (!Methods.TryGetValue((type, name), out var method))
            {
                // Private methods of base classes are only found on their declaring type.
                for (var t = type; t is not null && method is null; t = t.BaseType)
                {
                    method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
                }
                if (method is not null && method.ReturnType != typeof(void))
                {
                    method = null;
                }
                Methods[(type, name)] = method;
            }
            return method;
        }
    }
}
