namespace Offroad.Desktop;

/// <summary>
/// The GPU copies of game resources: each made on first use, made again when its source's version changes, and freed
/// when a sweep finds it unused (a scene's resources once another scene is shown) or on dispose.
/// </summary>
/// <typeparam name="TSource">The game resource, told apart by reference.</typeparam>
/// <typeparam name="TGpu">Its handle on the GPU.</typeparam>
internal abstract class GpuCache<TSource, TGpu> : IDisposable where TSource : class
{
    private readonly Dictionary<TSource, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<TSource> _unused = [];
    private int _sweep;

    public TGpu Get(TSource source)
    {
        if (_entries.TryGetValue(source, out var entry))
        {
            entry.Sweep = _sweep;
            if (entry.Version != VersionOf(source))
            {
                (entry.Gpu, entry.Version) = (Refresh(source, entry.Gpu), VersionOf(source));
            }
            return entry.Gpu;
        }
        var gpu = Upload(source);
        _entries[source] = new Entry { Gpu = gpu, Version = VersionOf(source), Sweep = _sweep };
        return gpu;
    }

    /// <summary>Starts a sweep: what <see cref="Get"/> is not asked for before <see cref="EndSweep"/> is freed then.</summary>
    public void BeginSweep() => _sweep++;

    /// <summary>Frees every resource not asked for since <see cref="BeginSweep"/>, and lets go of its source.</summary>
    public void EndSweep()
    {
        foreach (var (source, entry) in _entries)
        {
            if (entry.Sweep != _sweep)
            {
                _unused.Add(source);
            }
        }
        foreach (var source in _unused)
        {
            Unload(_entries[source].Gpu);
            _entries.Remove(source);
        }
        _unused.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Unload(entry.Gpu);
        }
        _entries.Clear();
    }

    protected abstract int VersionOf(TSource source);

    protected abstract TGpu Upload(TSource source);

    /// <summary>Brings <paramref name="gpu"/> up to date with a changed <paramref name="source"/>.</summary>
    protected abstract TGpu Refresh(TSource source, TGpu gpu);

    protected abstract void Unload(TGpu gpu);

    private sealed class Entry
    {
        public required TGpu Gpu;
        public int Version;
        public int Sweep;
    }
}
