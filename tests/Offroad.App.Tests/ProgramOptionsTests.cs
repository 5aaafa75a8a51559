/*
 * Feeds command lines to the program's options through the command line runner and checks the exit
 * code, the error text and the settings read. The tests share one helper, which builds a new root
 * command on each call and gives it an action that records the settings instead of launching.
 * Whether that action ran is how a test tells an accepted line from a refused one.
 */
using System.CommandLine;
using Offroad.Content;

namespace Offroad.App.Tests;

public class ProgramOptionsTests
{
    /// <summary>
    /// Must differ from CommandLineRunner.Refused, because the theory picks its branch by comparing
    /// the expected exit code with this value.
    /// </summary>
    private const int Ran = 0;

    /// <summary>
    /// Both ends of the level range, 1 and 20, must run, while 0 and 21 just outside must not.
    /// 2147483647 still fits an int and 99999999999 does not, yet both need the same wording.
    /// </summary>
    public static TheoryData<string[], int, string> Refusals => new()
    {
        // arguments, exit code, words the message must hold ("" when it runs)
        { ["--level", "0"], CommandLineRunner.Refused, "--level takes a whole number from 1 to 20, not '0'." },
        { ["--level", "-1"], CommandLineRunner.Refused, "from 1 to 20, not '-1'" },
        { ["--level", "21"], CommandLineRunner.Refused, "from 1 to 20, not '21'" },
        { ["--level", "999"], CommandLineRunner.Refused, "from 1 to 20, not '999'" },
        { ["--level", "2147483647"], CommandLineRunner.Refused, "from 1 to 20, not '2147483647'" },
        { ["--level", "99999999999"], CommandLineRunner.Refused, "from 1 to 20, not '99999999999'" },
        { ["--level", "abc"], CommandLineRunner.Refused, "--level takes a whole number from 1 to 20, not 'abc'." },
        { ["--frames", "0", "--headless"], CommandLineRunner.Refused, "--frames takes a whole number of at least 1, not '0'." },
        { ["--frames", "-5"], CommandLineRunner.Refused, "at least 1, not '-5'" },
        { ["--frames", "many"], CommandLineRunner.Refused, "at least 1, not 'many'" },
        { ["--level", "1"], Ran, "" },
        { ["--level", "20", "--frames", "1"], Ran, "" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Arguments_AreRunOrRefusedInWords(string[] args, int exitCode, string message)
    {
        var (code, error, launched) = Run(args);

        Assert.Equal(exitCode, code);
        // A refusal has to stop before the action, so no settings may have been read.
        Assert.Equal(exitCode == Ran, launched is not null);
        if (exitCode == Ran)
        {
            Assert.Empty(error);
        }
        else
        {
            Assert.Contains(message, error, StringComparison.Ordinal);
            // Keeps .NET type names, such as System.Int32, out of what the player reads.
            Assert.DoesNotContain("System.", error, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void AGoodLevelAndFrameCount_ReachTheLauncher()
    {
        var (_, _, launched) = Run(["--level", "20", "--frames", "7"]);

        Assert.Equal(20, launched!.Level);
        Assert.Equal(7, launched.Frames);
    }

    private static (int Code, string Error, LaunchSettings? Launched) Run(string[] args)
    {
        var options = new ProgramOptions(OffroadGame.Create());
        var root = new RootCommand("test");
        options.AddTo(root);
        // Stays null unless the action below runs; the lambda captures it.
        LaunchSettings? launched = null;
        root.SetAction(parse =>
        {
            launched = options.Read(parse);
            return Ran;
        });
        var error = new StringWriter();

        var code = CommandLineRunner.Run(root, args, error);

        return (code, error.ToString(), launched);
    }
}
