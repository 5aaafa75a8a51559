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

// Every benchmark class in this assembly; pick with --filter, e.g. --filter *CoreLoop*.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
