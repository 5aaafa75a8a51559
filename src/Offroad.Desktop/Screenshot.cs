/*
 * Reads the window's pixels back and exports them to a path, creating its folder first and
 * reporting failure through the log and the return value.
 */
using Offroad.Platform.Core;
using Raylib_cs;

namespace Offroad.Desktop;

/// <summary>Writes what the window shows to a PNG file.</summary>
internal static class Screenshot
{
    public static bool Write(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = Raylib.LoadImageFromScreen();
        // The image lives in unmanaged memory, so it is freed even if exporting throws.
        try
        {
            var written = Raylib.ExportImage(image, full);
            if (!written)
            {
                Log.Error($"Could not write the screenshot '{full}'.");
            }
            return written;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
