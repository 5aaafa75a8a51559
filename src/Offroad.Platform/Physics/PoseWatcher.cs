using Offroad.Platform.Core;

namespace Offroad.Platform.Physics;

/// <summary>Listens for game writes to a transform's pose and to the poses of all its parents.</summary>
internal sealed class PoseWatcher(Action<Transform> onWritten)
{
    private readonly List<Transform> _watched = [];

    /// <summary>Watches <paramref name="transform"/> and its parents as they are now (again after a reparent).</summary>
    public void Watch(Transform transform)
    {
        // The same chain is already watched: subscribing again would only allocate new delegates.
        if (IsWatching(transform))
        {
            return;
        }
        Unwatch();
        for (var t = transform; t is not null; t = t.Parent)
        {
            t.PoseWritten += onWritten;
            _watched.Add(t);
        }
    }

    private bool IsWatching(Transform transform)
    {
        var i = 0;
        for (var t = transform; t is not null; t = t.Parent, i++)
        {
            if (i >= _watched.Count || _watched[i] != t)
            {
                return false;
            }
        }
        return i == _watched.Count;
    }

    public void Unwatch()
    {
        foreach (var t in _watched)
        {
            t.PoseWritten -= onWritten;
        }
        _watched.Clear();
    }
}
