using Offroad.Platform.Hosting;

namespace Offroad.Bench.Floors;

/// <summary>
/// Bytes the managed heap gives out per steady frame, on the thread that runs the game. The frames are cut into
/// windows of a second and the quietest window counts: a checkpoint passed or a first contact may allocate once, but
/// anything a steady frame allocates shows in every window.
/// </summary>
internal static class AllocationFloor
{
    private const int WindowFrames = 60;

    public static double BytesPerFrame(HeadlessHost host, int windows)
    {
        var quietest = long.MaxValue;
        for (var window = 0; window < windows; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(WindowFrames);
            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return quietest / (double)WindowFrames;
    }
}
