using System.Collections;
using Offroad.Platform.Core;

namespace Offroad.Game.UI.InGame;

/// <summary>Stand-in for flow F's level UI until it is built; flow M's level has none, so every call is skipped.</summary>
public sealed class InGameUIHandler : Component
{
    /// <summary>The live level UI; none yet.</summary>
    public static InGameUIHandler? Instance;

    /// <summary>Opens the level-complete page after <paramref name="delay"/> seconds.</summary>
    public IEnumerator ShowLCPage(float delay)
    {
        yield break;
    }

    public void EnableAirTime()
    {
    }

    public void UpdateAirTime(float val)
    {
    }

    public void DisableAirTime()
    {
    }

    public void OnTriggerCarEnter(int carNo, GameObject selecVeh)
    {
    }

    public void OnTriggerCarExit()
    {
    }
}
