namespace Offroad.Platform.Core;

/// <summary>Keeps every line as "[Level] message" in memory, so tests can check what was logged.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<string> _lines = [];

    /// <summary>The lines written so far, oldest first.</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <inheritdoc/>
    public void Write(LogLevel level, string message) => _lines.Add($"[{level}] {message}");

    /// <summary>True when any line contains <paramref name="fragment"/> (case-sensitive).</summary>
    public bool Contains(string fragment) => _lines.Exists(line => line.Contains(fragment, StringComparison.Ordinal));
}
