using Offroad.Desktop;

namespace Offroad.App.Tests;

public class GpuCacheTests
{
    [Fact]
    public void AResource_GoesUpOnce_AndAgainOnlyWhenItsVersionChanges()
    {
        using var cache = new CountingCache();
        var resource = new Resource();

        var first = cache.Get(resource);
        Assert.Equal(first, cache.Get(resource));
        resource.Version++;
        var refreshed = cache.Get(resource);

        Assert.NotEqual(first, refreshed);
        Assert.Equal(refreshed, cache.Get(resource));
        Assert.Equal([first, refreshed], cache.Uploaded);
    }

    [Fact]
    public void ASweep_FreesWhatWasNotAskedFor_AndKeepsWhatWas()
    {
        using var cache = new CountingCache();
        var (left, kept, added) = (new Resource(), new Resource(), new Resource());
        var leftGpu = cache.Get(left);
        var keptGpu = cache.Get(kept);

        cache.BeginSweep();
        cache.Get(kept);
        var addedGpu = cache.Get(added);
        cache.EndSweep();

        Assert.Equal([leftGpu], cache.Unloaded);
        Assert.Equal(keptGpu, cache.Get(kept));
        Assert.Equal(addedGpu, cache.Get(added));
        Assert.NotEqual(leftGpu, cache.Get(left));
    }

    [Fact]
    public void Disposing_FreesEverythingStillUp()
    {
        var cache = new CountingCache();
        var gpus = new[] { cache.Get(new Resource()), cache.Get(new Resource()) };

        cache.Dispose();

        Assert.Equal(gpus, cache.Unloaded.Order());
    }

    private sealed class Resource
    {
        public int Version;
    }

    private sealed class CountingCache : GpuCache<Resource, int>
    {
        private int _next;

        public List<int> Uploaded { get; } = [];

        public List<int> Unloaded { get; } = [];

        protected override int VersionOf(Resource source) => source.Version;

        protected override int Upload(Resource source)
        {
            Uploaded.Add(++_next);
            return _next;
        }

        protected override int Refresh(Resource source, int gpu)
        {
            Unload(gpu);
            return Upload(source);
        }

        protected override void Unload(int gpu) => Unloaded.Add(gpu);
    }
}
