using System.Text.RegularExpressions;

namespace Offroad.Desktop;

/// <summary>
/// Tells, before the sound library is opened, whether Linux has anywhere to play to: a sound server's socket or an ALSA
/// playback device. Opening the library without either fills the console with the sound system's own errors.
/// </summary>
internal static partial class AudioOutputProbe
{
    public static bool HasOutput()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")))
        {
            return true;
        }
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
        {
            return true;
        }
        return Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd").Any(p => PlaybackDevice().IsMatch(Path.GetFileName(p)));
    }

    [GeneratedRegex(@"^pcmC\d+D\d+p$")]
    private static partial Regex PlaybackDevice();
}
