namespace Offroad.Platform.Services.Settings;

/// <summary>What the game is told about the machine where the desktop has no portable way to ask.</summary>
public sealed record DeviceSettings
{
    /// <summary>The graphics memory the game assumes, megabytes (key "device.graphicsMemoryMB"). Default: 2048.</summary>
    public int GraphicsMemoryMB { get; init; } = 2048;
}
