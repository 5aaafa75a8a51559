using Offroad.Platform.Core;

namespace Offroad.Game.Level;

/// <summary>Stand-in for the helicopter until it is built.</summary>
public sealed class HelicopterController : Component
{
    /// <summary>Starts the helicopter's flight.</summary>
    public void StartMovement()
    {
    }
}
