namespace Offroad.Platform.Core;

/// <summary>Writes "[Level] message" lines: warnings and errors to <paramref name="error"/>, the rest to <paramref name="output"/>.</summary>
/// <param name="output">Stream for Debug and Info lines.</param>
/// <param name="error">Stream for Warning and Error lines.</param>
public sealed class ConsoleLogSink(TextWriter output, TextWriter error) : ILogSink
{
    /// <summary>Writes to the process's stdout and stderr as they are now.</summary>
    public ConsoleLogSink()
        : this(Console.Out, Console.Error)
    {
    }

    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
        var writer = level >= LogLevel.Warning ? error : output;
        writer.WriteLine($"[{level}] {message}");
    }
}
