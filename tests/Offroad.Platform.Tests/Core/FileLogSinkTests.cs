/*
 * Checks that the file log starts a new current file on each opening, keeps the previous run under
 * a second name, and reports an unusable folder through a null sink and a reason. Each test has
 * its own temporary folder, which Dispose deletes.
 */
using Offroad.Platform.Core;

namespace Offroad.Platform.Tests.Core;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("offroad-log-").FullName;
    private readonly ManualTimeProvider _clock = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void EveryLevel_IsWritten_AndTheLastRunIsKeptAside()
    {
        using (var first = FileLogSink.TryOpen(_folder, _clock, out _))
        {
            first!.Write(LogLevel.Debug, "first run");
        }
        // The first sink is closed by now, so this opening can set its lines aside as the previous
        // run.
        using (var second = FileLogSink.TryOpen(_folder, _clock, out _))
        {
            second!.Write(LogLevel.Info, "second run");
            second.Write(LogLevel.Error, "it broke");
        }

        var current = File.ReadAllLines(Path.Combine(_folder, FileLogSink.FileName));
        var previous = File.ReadAllText(Path.Combine(_folder, FileLogSink.PreviousFileName));
        // Only line endings are compared, so whatever precedes the level is left open.
        Assert.Collection(current,
            line => Assert.EndsWith("[Info] second run", line),
            line => Assert.EndsWith("[Error] it broke", line));
        Assert.Contains("[Debug] first run", previous);
        Assert.DoesNotContain("second run", previous);
    }

    [Fact]
    public void AFolderThatCannotHoldTheLog_GivesNoSinkAndAReason()
    {
        var blocked = Path.Combine(_folder, "blocked");
        // A plain file occupies the path, so no folder can exist there.
        File.WriteAllText(blocked, "a file where the folder should be");

        var sink = FileLogSink.TryOpen(blocked, _clock, out var problem);

        Assert.Null(sink);
        Assert.False(string.IsNullOrEmpty(problem));
    }
}
