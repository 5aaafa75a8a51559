/*
 * Checks when GpuCache uploads, refreshes and frees, using a subclass whose handles are plain
 * integers and whose lists record each upload and unload for the tests to compare.
 */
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
        // Four asks leave two uploads, handles 1 and 2, so the repeated asks were answered from
        // the cache.
        Assert.Equal([first, refreshed], cache.Uploaded);
    }

    [Fact]
    public void Clearing_FreesEverything_AndTheNextAskUploadsAfresh()
    {
        using var cache = new CountingCache();
        var resource = new Resource();
        var first = cache.Get(resource);

        cache.Clear();

        Assert.Equal([first], cache.Unloaded);
        var again = cache.Get(resource);
        // Handles are not reused within a cache, so a different number proves a new upload and not
        // a stale entry.
        Assert.NotEqual(first, again);
        Assert.Equal(again, cache.Get(resource));
    }

    [Fact]
    public void Disposing_FreesEverythingStillUp()
    {
        var cache = new CountingCache();
        var gpus = new[] { cache.Get(new Resource()), cache.Get(new Resource()) };

        cache.Dispose();

        // Sorted so that the order of freeing does not matter; the expected handles already
        // ascend, 1 then 2.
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
            // Incremented first, so handles start at 1 and 0 is not handed out.
            Uploaded.Add(++_next);
            return _next;
        }

        /// <summary>
        /// Swaps the handle instead of keeping it, so a refresh shows in both lists.
        /// </summary>
        protected override int Refresh(Resource source, int gpu)
        {
            Unload(gpu);
            return Upload(source);
        }

        protected override void Unload(int gpu) => Unloaded.Add(gpu);
    }
}
