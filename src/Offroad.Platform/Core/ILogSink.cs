namespace Offroad.Platform.Core;

/// <summary>Where a <see cref="Logger"/> sends the lines it lets through.</summary>
public interface ILogSink
{
    /// <summary>Records one message at <paramref name="level"/>.</summary>
    void Write(LogLevel level, string message);
}
