using Offroad.Platform.Core;

namespace Offroad.Game.Level;

/// <summary>
/// A level's data: its checkpoints in course order (entry 0 is the start), its score and its time limit.
/// The current checkpoint is process-wide, so a level continued after a video starts again where the player got to.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>Index into <see cref="checkPoints"/> where the vehicle starts; kept across scene loads.</summary>
    public static int currentCheckPoint;

    /// <summary>The live level manager, or null.</summary>
    public static LevelManager? _instance;

    static LevelManager() => ProcessStatics.Register(() =>
    {
        currentCheckPoint = 0;
        _instance = null;
    });

    /// <summary>Checkpoint poses in course order.</summary>
    public List<GameObject> checkPoints = [];

    /// <summary>The score paid when the level completes.</summary>
    public int levelScore;

    /// <summary>The time limit's minutes.</summary>
    public float levelMinutes;

    /// <summary>The time limit's seconds.</summary>
    public float levelSeconds;

    /// <summary>The checkpoint the vehicle starts on, or null when the list lacks that entry.</summary>
    public GameObject? CurrentCheckPointObject =>
        currentCheckPoint >= 0 && currentCheckPoint < checkPoints.Count ? checkPoints[currentCheckPoint] : null;

    /// <summary>Moves the restart point one checkpoint on, never past the last one (nor below 0 on an empty list).</summary>
    public static int AdvanceCheckPoint()
    {
        var last = _instance is { } level ? level.checkPoints.Count - 1 : 0;
        currentCheckPoint = Math.Max(0, Math.Min(currentCheckPoint + 1, last));
        return currentCheckPoint;
    }

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
