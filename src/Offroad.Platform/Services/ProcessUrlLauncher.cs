using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Offroad.Platform.Core;

namespace Offroad.Platform.Services;

/// <summary>
/// Opens a URL with the desktop's own handler: xdg-open on Linux, open on macOS, the URL protocol handler on Windows.
/// The URL travels as a single argument with no shell in between, so nothing in it is ever run as a command.
/// </summary>
public sealed class ProcessUrlLauncher(Logger log) : IUrlLauncher
{
    /// <inheritdoc/>
    public void Launch(string url)
    {
        var startInfo = CreateStartInfo(url, CurrentPlatform());
        try
        {
            // Not waited for: the handler may stay up as long as the browser does.
            using var process = Process.Start(startInfo);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Error($"Could not open url {url} with {startInfo.FileName}: {e.Message}");
        }
    }

    /// <summary>The command that opens <paramref name="url"/> on <paramref name="platform"/>.</summary>
    internal static ProcessStartInfo CreateStartInfo(string url, OSPlatform platform)
    {
        ProcessStartInfo startInfo;
        if (platform == OSPlatform.Windows)
        {
            startInfo = new ProcessStartInfo("rundll32");
            startInfo.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else if (platform == OSPlatform.OSX)
        {
            startInfo = new ProcessStartInfo("open");
        }
        else
        {
            startInfo = new ProcessStartInfo("xdg-open");
        }

        startInfo.ArgumentList.Add(url);
        startInfo.UseShellExecute = false;
        return startInfo;
    }

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;
}
