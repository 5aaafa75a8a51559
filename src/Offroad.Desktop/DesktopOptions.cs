namespace Offroad.Desktop;

/// <summary>How the desktop window runs a game.</summary>
public sealed class DesktopOptions
{
    /// <summary>Frames to run before closing by itself; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to write a PNG of the last frame (<see cref="Frames"/>), if anywhere.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Window size at start, pixels. Default: 1280x720.</summary>
    public (int Width, int Height) WindowSize { get; init; } = (1280, 720);
}
