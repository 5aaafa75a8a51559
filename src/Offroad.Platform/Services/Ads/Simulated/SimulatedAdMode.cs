namespace Offroad.Platform.Services.Ads.Simulated;

/// <summary>How the desktop's simulated ads behave, so outside checks can reach every path of the game's ad code.</summary>
public enum SimulatedAdMode
{
    /// <summary>Loads succeed; watched videos earn their reward.</summary>
    Normal,

    /// <summary>Every load fails, so nothing is ever ready.</summary>
    AlwaysFail,

    /// <summary>Loads succeed, but no video earns a reward, even when watched to the end.</summary>
    NeverReward,
}
