using System.CommandLine;

namespace Offroad.App;

/// <summary>Runs the command line: input it refuses is reported in plain lines with exit code 2, like an unknown build or scene.</summary>
internal static class CommandLineRunner
{
    /// <summary>The exit code of refused input.</summary>
    public const int Refused = 2;

    public static int Run(RootCommand root, IReadOnlyList<string> args, TextWriter error)
    {
        var parse = root.Parse(args);
        if (parse.Errors.Count == 0)
        {
            return parse.Invoke();
        }

        foreach (var problem in parse.Errors)
        {
            error.WriteLine(problem.Message);
        }

        error.WriteLine("Run with --help to see the options.");
        return Refused;
    }
}
