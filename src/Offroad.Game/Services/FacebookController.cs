using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>The social-login facade; no social service is reached, so its operations are empty.</summary>
public sealed class FacebookController : PublishedComponent<FacebookController>
{
    /// <summary>The login permissions it would ask for.</summary>
    public readonly IReadOnlyList<string> perms = ["public_profile", "email"];

    public void InitCallback()
    {
    }

    public void OnHideEng(bool isGameShown)
    {
    }

    public void FBLogIn()
    {
    }

    public void FBLogOut()
    {
    }

    public void FBShare()
    {
    }
}
