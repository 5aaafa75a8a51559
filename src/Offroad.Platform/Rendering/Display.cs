using Offroad.Platform.Core;

namespace Offroad.Platform.Rendering;

/// <summary>
/// The size of the game's screen (the window's drawable area on the desktop). Hosts call <see cref="Resize"/> when it
/// changes; headless games keep the default 1280x720.
/// </summary>
public sealed class Display : EngineSystem
{
    /// <summary>Width, pixels. Default: 1280.</summary>
    public int Width { get; private set; } = 1280;

    /// <summary>Height, pixels. Default: 720.</summary>
    public int Height { get; private set; } = 720;

    /// <summary>True keeps the device's screen from dimming or locking while the game runs; the desktop does not dim, so it only records the wish. Default: false.</summary>
    public bool NeverSleep { get; set; }

    /// <summary>Sets the screen size; sizes below one pixel count as one.</summary>
    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}

/// <summary>The running game's screen size (see <see cref="Display"/>).</summary>
public static class Screen
{
    private static Display Display => Engine.Current.GetSystem<Display>();

    /// <summary>Width, pixels.</summary>
    public static int Width => Display.Width;

    /// <summary>Height, pixels.</summary>
    public static int Height => Display.Height;

    /// <inheritdoc cref="Display.NeverSleep"/>
    public static bool NeverSleep
    {
        get => Display.NeverSleep;
        set => Display.NeverSleep = value;
    }
}
