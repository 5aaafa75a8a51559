namespace Offroad.Platform.Core;

/// <summary>How much a log line matters, least first.</summary>
public enum LogLevel
{
    /// <summary>Detail for chasing a problem.</summary>
    Debug,

    /// <summary>Normal progress worth a line.</summary>
    Info,

    /// <summary>Something went wrong and the game carried on.</summary>
    Warning,

    /// <summary>Something failed that the player may notice.</summary>
    Error,
}
