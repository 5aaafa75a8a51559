namespace Offroad.Platform.Core;

/// <summary>
/// Writes "[Level] message" lines at or above <paramref name="minimumLevel"/>: warnings and errors to
/// <paramref name="error"/>, the rest to <paramref name="output"/>.
/// </summary>
/// <param name="output">Stream for Debug and Info lines.</param>
/// <param name="error">Stream for Warning and Error lines.</param>
/// <param name="minimumLevel">Lines below this level are not written.</param>
public sealed class ConsoleLogSink(TextWriter output, TextWriter error, LogLevel minimumLevel = LogLevel.Debug) : ILogSink
{
    /// <summary>Writes to the process's stdout and stderr as they are now.</summary>
    public ConsoleLogSink(LogLevel minimumLevel = LogLevel.Debug)
        : this(Console.Out, Console.Error, minimumLevel)
    {
    }

    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
        if (level < minimumLevel)
        {
            return;
        }
        var writer = level >= LogLevel.Warning ? error : output;
        writer.WriteLine($"[{level}] {message}");
    }
}
