using Offroad.Game.State;

namespace Offroad.Game.UI.InGame;

/// <summary>
/// Flow F's coins for a level end: a level part (by level in level mode, a flat amount otherwise, capped), an airtime
/// part (per hundredth or fiftieth of a second in the air) and a destruction part (per second of play).
/// </summary>
public readonly record struct LevelReward(int Level, int Airtime, int Destruction)
{
    /// <summary>The whole reward.</summary>
    public int Total => Level + Airtime + Destruction;

    /// <summary>The reward of a completed (<paramref name="complete"/>) or failed level.</summary>
    public static LevelReward For(bool complete, eMODE mode, int level, float airtime, int secondsOfPlay)
    {
        // The products are single-precision, as the labels show them, before the ceiling.
        var levelPart = complete
            ? Math.Min(mode == eMODE.Levels ? (int)MathF.Ceiling(level * 100f) + 1000 : 100, 3000)
            : Math.Min(mode == eMODE.Levels ? (int)MathF.Ceiling(level * 50f) + 250 : 50, 1000);
        var airPart = (int)MathF.Ceiling(airtime * (complete ? 100f : 50f));
        var destructionPart = secondsOfPlay * (complete ? 15 : 10);
        return new LevelReward(levelPart, airPart, destructionPart);
    }
}
