using Offroad.Platform.Services.Settings;

namespace Offroad.Platform.Core;

/// <summary>What the running game knows of its machine.</summary>
public static class SystemInfo
{
    /// <summary>Graphics memory, megabytes: the setting "device.graphicsMemoryMB", since the desktop has no portable query.</summary>
    public static int GraphicsMemorySize => Engine.Current.GetSystem<SettingsSystem>().Settings.Device.GraphicsMemoryMB;
}
