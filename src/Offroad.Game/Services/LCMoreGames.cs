using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the more-games strip until it is built: does nothing.</summary>
public sealed class LCMoreGames : Component
{
    /// <summary>The live more-games strip; none yet.</summary>
    public static LCMoreGames? instance;

    /// <summary>The tiles have their pictures.</summary>
    public bool IsCreatedMGList;

    public void CreateMGList(int count)
    {
    }

    public void Open()
    {
    }

    public void Close()
    {
    }
}
