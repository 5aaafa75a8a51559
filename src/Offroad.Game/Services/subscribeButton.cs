using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>A subscribe button's component; its click reaches no service.</summary>
public sealed class subscribeButton : Component
{
    public void SubscribeClick()
    {
    }
}
