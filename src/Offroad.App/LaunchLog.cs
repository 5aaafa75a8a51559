using Offroad.Platform.Core;

namespace Offroad.App;

/// <summary>
/// The run's log: everything to the log file in the data folder, only warnings and errors to the console unless
/// `--verbose` asks for every line.
/// </summary>
internal sealed class LaunchLog : IDisposable
{
    private readonly FileLogSink? _file;

    private LaunchLog(Logger logger, FileLogSink? file)
    {
        Logger = logger;
        _file = file;
    }

    public Logger Logger { get; }

    public static LaunchLog Open(LaunchSettings settings)
    {
        var logger = new Logger();
        logger.AddSink(new ConsoleLogSink(settings.Verbose ? LogLevel.Debug : LogLevel.Warning));
        var file = FileLogSink.TryOpen(settings.DataDirectory, TimeProvider.System, out var problem);
        if (file is null)
        {
            logger.Warning($"No log file in {settings.DataDirectory}: {problem}");
        }
        else
        {
            logger.AddSink(file);
        }
        return new LaunchLog(logger, file);
    }

    public void Dispose() => _file?.Dispose();
}
