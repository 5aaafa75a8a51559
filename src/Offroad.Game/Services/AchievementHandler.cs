using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>The achievements facade: it only publishes itself.</summary>
public sealed class AchievementHandler : Component
{
    /// <summary>The live handler, set when it comes alive.</summary>
    public static AchievementHandler? Instance;

    static AchievementHandler() => ProcessStatics.Register(() => Instance = null);

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
