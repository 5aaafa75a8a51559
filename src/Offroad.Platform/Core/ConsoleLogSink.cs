namespace Offroad.Platform.Core;

/// <summary>Writes "[Level] message" lines: warnings and errors to the error stream, the rest to the output stream.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter _output;
    private readonly TextWriter _error;

    /// <summary>Writes to the process's stdout and stderr as they are now.</summary>
    public ConsoleLogSink()
        : this(Console.Out, Console.Error)
    {
    }

    /// <summary>Writes to the given streams instead of the console.</summary>
    public ConsoleLogSink(TextWriter output, TextWriter error)
    {
        _output = output;
        _error = error;
    }

    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
        var writer = level >= LogLevel.Warning ? _error : _output;
        writer.WriteLine($"[{level}] {message}");
    }
}
