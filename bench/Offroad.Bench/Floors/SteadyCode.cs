using System.Runtime;

namespace Offroad.Bench.Floors;

/// <summary>
/// Brings a figure's code to the state a player's game reaches after its first seconds. A fresh process runs the
/// game's own methods unoptimised until the runtime has seen them called for a while with no new methods appearing,
/// while the library loops the game shares with its bare twin warm up through both; measured cold, a short figure
/// mostly times the game's unoptimised code. So the whole scenario, bare side included, first runs unmeasured until a
/// round compiles nothing new.
/// </summary>
internal static class SteadyCode
{
    private const int MaxRounds = 10;

    // Optimised code is compiled in the background once calls have been counted; a quiet spell lets it land.
    private static readonly TimeSpan Settle = TimeSpan.FromMilliseconds(250);

    public static void Warm(Action round)
    {
        var compiled = JitInfo.GetCompiledMethodCount();
        for (var i = 0; i < MaxRounds; i++)
        {
            round();
            Thread.Sleep(Settle);
            var now = JitInfo.GetCompiledMethodCount();
            if (now == compiled)
            {
                return;
            }
            compiled = now;
        }
    }
}
