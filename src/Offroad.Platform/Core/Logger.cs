namespace Offroad.Platform.Core;

/// <summary>
/// Sends messages at or above <see cref="MinimumLevel"/> to every added sink.
/// Safe to call from several threads; sinks are called one line at a time.
/// </summary>
public sealed class Logger
{
    private readonly Lock _gate = new();
    private readonly List<ILogSink> _sinks = [];
    private readonly HashSet<string> _onceKeys = new(StringComparer.Ordinal);

    /// <summary>Lines below this level are dropped. Default <see cref="LogLevel.Debug"/> (everything).</summary>
    public LogLevel MinimumLevel { get; set; } = LogLevel.Debug;

    /// <summary>Starts sending lines to <paramref name="sink"/> as well.</summary>
    public void AddSink(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (_gate)
        {
            _sinks.Add(sink);
        }
    }

    /// <summary>Stops sending lines to <paramref name="sink"/>; does nothing if it was never added.</summary>
    public void RemoveSink(ILogSink sink)
    {
        lock (_gate)
        {
            _sinks.Remove(sink);
        }
    }

    /// <summary>Logs <paramref name="message"/> at <see cref="LogLevel.Debug"/>.</summary>
    public void Debug(string message) => Log(LogLevel.Debug, message);

    /// <summary>Logs <paramref name="message"/> at <see cref="LogLevel.Info"/>.</summary>
    public void Info(string message) => Log(LogLevel.Info, message);

    /// <summary>Logs <paramref name="message"/> at <see cref="LogLevel.Warning"/>.</summary>
    public void Warning(string message) => Log(LogLevel.Warning, message);

    /// <summary>Logs <paramref name="message"/> at <see cref="LogLevel.Error"/>.</summary>
    public void Error(string message) => Log(LogLevel.Error, message);

    /// <summary>Logs <paramref name="message"/> at <paramref name="level"/> if that level is let through.</summary>
    public void Log(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (level >= MinimumLevel)
            {
                WriteToSinks(level, message);
            }
        }
    }

    /// <summary>
    /// Logs the first message for <paramref name="key"/> and drops later ones, so a problem seen every frame costs one line.
    /// A message dropped by <see cref="MinimumLevel"/> does not use up its key.
    /// </summary>
    public void Once(string key, LogLevel level, string message)
    {
        lock (_gate)
        {
            if (level >= MinimumLevel && _onceKeys.Add(key))
            {
                WriteToSinks(level, message);
            }
        }
    }

    private void WriteToSinks(LogLevel level, string message)
    {
        foreach (var sink in _sinks)
        {
            sink.Write(level, message);
        }
    }
}
