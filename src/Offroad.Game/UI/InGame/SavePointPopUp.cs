using Offroad.Game.Level;
using Offroad.Game.Services;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.InGame;

/// <summary>
/// The continue pop-up (page <see cref="InGameUiManager.ContinuePage"/>): it stops the vehicle where it is and counts
/// <see cref="saveTime"/> down by <see cref="StepPerFrame"/> every rendered frame, whatever the frame time and time
/// scale. A rewarded video reloads the level at the kept checkpoint; a count that reaches 0 fails the level.
/// </summary>
public sealed class SavePointPopUp : Component
{
    /// <summary>What the countdown loses each rendered frame.</summary>
    public const float StepPerFrame = 0.05f;

    /// <summary>The countdown's full value, for the circle.</summary>
    public float totalTime = 10f;

    /// <summary>The countdown's current value; starts at the scene's value.</summary>
    public float saveTime = 10f;

    /// <summary>The countdown circle; its fill is <see cref="saveTime"/> over <see cref="totalTime"/>.</summary>
    public Image? circle;

    /// <summary>True while the countdown runs.</summary>
    public bool popUpIsShowing = true;

    protected override void Start()
    {
        if (GameManager._instance?.player is { } player)
        {
            if (player.GetComponent<Rigidbody>() is { } body)
            {
                body.IsKinematic = true;
            }
            Log.Info(player.Name + " name");
        }
    }

    protected override void Update()
    {
        if (!popUpIsShowing)
        {
            return;
        }
        saveTime -= StepPerFrame;
        if (circle is not null && totalTime > 0f)
        {
            circle.FillAmount = saveTime / totalTime;
        }
        if (saveTime <= 0f)
        {
            GameObject.SetActive(false);
            GameManager._instance?.LevelFailedCall();
            popUpIsShowing = false;
        }
    }

    /// <summary>The continue button.</summary>
    public void ContinueGame() => WatchVideoToContinue();

    /// <summary>Asks the services hub for a rewarded video; without a hub no video comes and the countdown runs on.</summary>
    public void WatchVideoToContinue()
    {
        Log.Info("---- MenuWatchVideo Click");
        if (AdManager.instance.IsAlive())
        {
            AdManager.instance.ShowRewardVideoWithCallback(VideoWatched);
        }
    }

    /// <summary>
    /// The rewarded video's result. Earned: the level reloads through the loading scene at time scale 1, keeping the
    /// checkpoint. Not earned: the countdown goes on. A result that comes after the pop-up has gone changes nothing.
    /// </summary>
    public void VideoWatched(bool rewarded)
    {
        if (!rewarded || !this.IsAlive() || !popUpIsShowing || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        popUpIsShowing = false;
        Time.TimeScale = 1f;
        GameObject.SetActive(false);
        LevelExit.Through(Loading.InGameScene);
    }
}
