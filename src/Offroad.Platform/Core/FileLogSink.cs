namespace Offroad.Platform.Core;

/// <summary>
/// Writes every line, with the time of day, to a log file that a run starts anew; the previous run's file is kept beside
/// it, so a problem can still be read after the next start.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>The log file's name in its folder.</summary>
    public const string FileName = "offroad.log";

    /// <summary>The previous run's log file's name.</summary>
    public const string PreviousFileName = "offroad.prev.log";

    private readonly StreamWriter _writer;
    private readonly TimeProvider _clock;

    private FileLogSink(StreamWriter writer, TimeProvider clock)
    {
        _writer = writer;
        _clock = clock;
    }

    /// <summary>
    /// Opens <see cref="FileName"/> in <paramref name="directory"/>, moving an existing one to
    /// <see cref="PreviousFileName"/> first; null, with the reason in <paramref name="problem"/>, when the folder cannot
    /// be written.
    /// </summary>
    public static FileLogSink? TryOpen(string directory, TimeProvider clock, out string? problem)
    {
        try
        {
            Directory.CreateDirectory(directory);
            var path = Path.Combine(directory, FileName);
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(directory, PreviousFileName), overwrite: true);
            }
            problem = null;
            return new FileLogSink(new StreamWriter(path, append: false) { AutoFlush = true }, clock);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
        try
        {
            _writer.WriteLine($"{_clock.GetLocalNow():HH:mm:ss.fff} [{level}] {message}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game; the console still gets what matters.
        }
    }

    /// <inheritdoc/>
    public void Dispose() => _writer.Dispose();
}
