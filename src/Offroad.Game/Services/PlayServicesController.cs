using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>
/// The game-services facade (sign-in, leaderboards, achievements). The desktop has no game service, so every
/// operation is empty; the hub and the menu still call it at their fixed points.
/// </summary>
public sealed class PlayServicesController : PublishedComponent<PlayServicesController>
{
    /// <summary>Cleared when the facade comes alive; nothing else uses it.</summary>
    public bool IsCheckedSignIn;

    /// <summary>Levels that would unlock achievements (scene data); nothing reads it.</summary>
    public List<int> UnlockAchievementsInLvls = [];

    /// <summary>Achievement ids; ten empty entries, nothing reads them.</summary>
    public string[] AchievementIds = Enumerable.Repeat(string.Empty, 10).ToArray();

    public bool mAuthenticating;

    protected override void Awake()
    {
        base.Awake();
        IsCheckedSignIn = false;
    }

    public void CheckAutoSignIn()
    {
    }

    public void SignIn()
    {
    }

    public void SignInCallback(bool success)
    {
    }

    public void ShowLeaderBoards()
    {
    }

    public void ShowAchievements()
    {
    }

    public void Check_UnlockAchievement(int LvlNo)
    {
    }

    public void SubmitScoreToLB(int score)
    {
    }
}
