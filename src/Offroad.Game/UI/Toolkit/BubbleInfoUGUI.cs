using Offroad.Platform.Core;

namespace Offroad.Game.UI.Toolkit;

/// <summary>Stand-in for the floating toast until it is built: messages are dropped.</summary>
public sealed class BubbleInfoUGUI : Component
{
    /// <summary>Shows <paramref name="str"/> on the toast, when one is registered.</summary>
    public static void s_ShowText(string str)
    {
    }
}
