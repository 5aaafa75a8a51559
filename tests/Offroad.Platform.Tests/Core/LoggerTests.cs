/*
 * Checks the logger's level filter, its once-per-key messages and its list of sinks, along with
 * the memory and console sinks. Each test starts with a new logger that already has a memory sink
 * attached, and compares the lines collected there, written as "[Level] text". The console sink is
 * called directly, with string writers in place of the two console streams.
 */
using Offroad.Platform.Core;

namespace Offroad.Platform.Tests.Core;

public class LoggerTests
{
    private readonly Logger _log = new();
    private readonly MemoryLogSink _sink = new();

    public LoggerTests() => _log.AddSink(_sink);

    [Theory]
    [InlineData(LogLevel.Debug, LogLevel.Debug, true)]
    [InlineData(LogLevel.Info, LogLevel.Debug, false)]
    [InlineData(LogLevel.Info, LogLevel.Info, true)]
    [InlineData(LogLevel.Warning, LogLevel.Info, false)]
    [InlineData(LogLevel.Warning, LogLevel.Error, true)]
    [InlineData(LogLevel.Error, LogLevel.Warning, false)]
    public void MinimumLevel_DropsLowerLevels(LogLevel minimum, LogLevel level, bool written)
    {
        // A level equal to the minimum passes: with Info as the minimum, Info is written and Debug
        // is dropped.
        _log.MinimumLevel = minimum;

        _log.Log(level, "engine started");

        Assert.Equal(written ? [$"[{level}] engine started"] : Array.Empty<string>(), _sink.Lines);
    }

    [Fact]
    public void LevelMethods_TagTheirLines()
    {
        _log.Debug("a");
        _log.Info("b");
        _log.Warning("c");
        _log.Error("d");

        Assert.Equal(["[Debug] a", "[Info] b", "[Warning] c", "[Error] d"], _sink.Lines);
    }

    [Fact]
    public void Once_WritesEachKeyOnlyOnce()
    {
        for (var frame = 0; frame < 3; frame++)
        {
            // The text differs per frame but the key does not, so only the line of frame 0 is
            // written.
            _log.Once("missing-wheel", LogLevel.Warning, $"wheel missing, frame {frame}");
            _log.Once("missing-audio", LogLevel.Error, "no audio device");
        }

        Assert.Equal(["[Warning] wheel missing, frame 0", "[Error] no audio device"], _sink.Lines);
    }

    [Fact]
    public void Once_KeysBelongToOneLogger()
    {
        var other = new Logger();
        // Both loggers write to one sink, so keys shared between them would show up as a missing
        // second line.
        other.AddSink(_sink);

        _log.Once("key", LogLevel.Info, "first logger");
        other.Once("key", LogLevel.Info, "second logger");

        Assert.Equal(["[Info] first logger", "[Info] second logger"], _sink.Lines);
    }

    [Fact]
    public void Once_DroppedByLevel_KeepsItsKey()
    {
        _log.MinimumLevel = LogLevel.Error;
        // A message dropped by its level does not use up its key, so the same key can still write
        // once the minimum is lowered.
        _log.Once("key", LogLevel.Info, "hidden");

        _log.MinimumLevel = LogLevel.Debug;
        _log.Once("key", LogLevel.Info, "shown");

        Assert.Equal(["[Info] shown"], _sink.Lines);
    }

    [Fact]
    public void Sinks_CanBeAddedAndRemoved()
    {
        var second = new MemoryLogSink();
        _log.AddSink(second);
        _log.Info("both");

        // The removed sink keeps the lines it has but receives no more.
        _log.RemoveSink(_sink);
        _log.Info("second only");

        Assert.Equal(["[Info] both"], _sink.Lines);
        Assert.Equal(["[Info] both", "[Info] second only"], second.Lines);
    }

    /// <summary>
    /// The fragment "Info] both" spans tag and text, so the search covers the whole formatted line.
    /// </summary>
    [Theory]
    [InlineData("Info] both", true)]
    [InlineData("both", true)]
    [InlineData("BOTH", false)]
    [InlineData("Warning", false)]
    public void MemorySink_Contains_MatchesFragmentsCaseSensitively(string fragment, bool expected)
    {
        _log.Info("both");

        Assert.Equal(expected, _sink.Contains(fragment));
    }

    [Theory]
    [InlineData(LogLevel.Debug, false)]
    [InlineData(LogLevel.Info, false)]
    [InlineData(LogLevel.Warning, true)]
    [InlineData(LogLevel.Error, true)]
    public void ConsoleSink_SendsWarningsAndErrorsToTheErrorStream(LogLevel level, bool toError)
    {
        var output = new StringWriter();
        var error = new StringWriter();

        new ConsoleLogSink(output, error).Write(level, "saved");

        var line = $"[{level}] saved{Environment.NewLine}";
        // A line goes to one stream only; the other must stay empty.
        Assert.Equal(toError ? "" : line, output.ToString());
        Assert.Equal(toError ? line : "", error.ToString());
    }

    [Theory]
    [InlineData(LogLevel.Debug, "")]
    [InlineData(LogLevel.Info, "")]
    [InlineData(LogLevel.Warning, "[Warning] saved")]
    [InlineData(LogLevel.Error, "[Error] saved")]
    public void ConsoleSink_WithAWarningFloor_KeepsTheConsoleQuiet(LogLevel level, string expected)
    {
        var output = new StringWriter();
        var error = new StringWriter();

        // The third argument is the lowest level written. Debug and Info vanish altogether, and
        // warnings and errors go to the error stream, so the output writer is empty in all four
        // cases.
        new ConsoleLogSink(output, error, LogLevel.Warning).Write(level, "saved");

        Assert.Equal("", output.ToString());
        Assert.Equal(expected, error.ToString().TrimEnd());
    }
}
