namespace Offroad.Desktop;

/// <summary>
/// The GPU copies of game resources: each made on first use, made again when its source's version changes, and freed
/// all at once (a scene's resources when another scene loads) or on dispose.
/// </summary>
/// <typeparam name="TSource">The game resource, told apart by reference.</typeparam>
/// <typeparam name="TGpu">Its handle on the GPU.</typeparam>
internal abstract class GpuCache<TSource, TGpu> : IDisposable where TSource : class
{
    private readonly Dictionary<TSource, Entry> _entries = new(ReferenceEqualityComparer.Instance);

    public TGpu Get(TSource source)
    {
        if (_entries.TryGetValue(source, out var entry))
        {
            if (entry.Version != VersionOf(source))
            {
                (entry.Gpu, entry.Version) = (Refresh(source, entry.Gpu), VersionOf(source));
            }
            return entry.Gpu;
        }
        var gpu = Upload(source);
        _entries[source] = new Entry { Gpu = gpu, Version = VersionOf(source) };
        return gpu;
    }

    /// <summary>Frees every resource and lets go of its source.</summary>
    public void Clear()
    {
        foreach (var entry in _entries.Values)
        {
            Unload(entry.Gpu);
        }
        _entries.Clear();
    }

    public void Dispose() => Clear();

    protected abstract int VersionOf(TSource source);

    protected abstract TGpu Upload(TSource source);

    /// <summary>Brings <paramref name="gpu"/> up to date with a changed <paramref name="source"/>.</summary>
    protected abstract TGpu Refresh(TSource source, TGpu gpu);

    protected abstract void Unload(TGpu gpu);

    private sealed class Entry
    {
        public required TGpu Gpu;
        public int Version;
    }
}
