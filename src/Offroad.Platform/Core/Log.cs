namespace Offroad.Platform.Core;

/// <summary>The running engine's log; diagnostics only, never a result the game relies on.</summary>
public static class Log
{
    /// <summary>A detail for debugging.</summary>
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    /// <summary>Something worth knowing.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Something unexpected that the game handled.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Something failed.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (Engine.HasCurrent)
        {
            Engine.Current.Log.Log(level, message);
        }
    }
}
