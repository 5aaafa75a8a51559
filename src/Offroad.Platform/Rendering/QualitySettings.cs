using Offroad.Platform.Core;

namespace Offroad.Platform.Rendering;

/// <summary>
/// The project's quality levels (0 the lowest) and the one in force. The list comes from the game
/// (<see cref="EngineOptions.QualityLevels"/>); without one there is a single full level. The highest level is in force
/// until the game chooses another.
/// </summary>
public sealed class QualitySystem : EngineSystem
{
    private IReadOnlyList<QualityLevel>? _levels;
    private int? _index;

    /// <summary>The project's levels, lowest first.</summary>
    public IReadOnlyList<QualityLevel> Levels => _levels ??= Engine.Options.QualityLevels is { Count: > 0 } levels ? levels : [QualityLevel.Full];

    /// <summary>Index of the level in force.</summary>
    public int LevelIndex => _index ?? Levels.Count - 1;

    /// <summary>The level in force.</summary>
    public QualityLevel Current => Levels[LevelIndex];

    /// <summary>Puts level <paramref name="index"/> in force; an index outside the list is logged and changes nothing.</summary>
    public void SetLevel(int index)
    {
        if (index < 0 || index >= Levels.Count)
        {
            Engine.Log.Warning($"There is no quality level {index} (the project has {Levels.Count}); the level stays {LevelIndex}.");
            return;
        }
        _index = index;
    }
}

/// <summary>The running game's quality level (see <see cref="QualitySystem"/>).</summary>
public static class QualitySettings
{
    private static QualitySystem System => Engine.Current.GetSystem<QualitySystem>();

    /// <summary>Index of the level in force.</summary>
    public static int GetQualityLevel() => System.LevelIndex;

    /// <inheritdoc cref="QualitySystem.SetLevel"/>
    public static void SetQualityLevel(int index) => System.SetLevel(index);

    /// <summary>The level in force.</summary>
    public static QualityLevel Current => System.Current;
}
