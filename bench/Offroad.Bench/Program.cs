using System.Runtime.CompilerServices;
using BenchmarkDotNet.Running;
using Offroad.Bench.Floors;

if (args is ["--floors", ..])
{
    FloorReport.Run(Console.Out);
    return;
}
if (args is [LevelLoadFigures.LevelChild or LevelLoadFigures.WindowChild, ..])
{
    LevelLoadFigures.RunChild(args, Console.Out);
    return;
}

RunBenchmarks(args);

// Every benchmark class in this assembly; pick with --filter, e.g. --filter *CoreLoop*. Apart from the lines above so
// the peak-memory children never load the benchmark library.
[MethodImpl(MethodImplOptions.NoInlining)]
static void RunBenchmarks(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
