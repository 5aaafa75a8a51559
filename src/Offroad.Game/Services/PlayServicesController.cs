using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the game-services facade until it is built: sign-in, leaderboards and achievements do nothing.</summary>
public sealed class PlayServicesController : Component
{
    /// <summary>The live facade; none yet.</summary>
    public static PlayServicesController? instance;

    public void SignIn()
    {
    }

    public void CheckAutoSignIn()
    {
    }

    public void Check_UnlockAchievement(int LvlNo)
    {
    }

    public void SubmitScoreToLB(int score)
    {
    }

    public void ShowLeaderBoards()
    {
    }

    public void ShowAchievements()
    {
    }
}
