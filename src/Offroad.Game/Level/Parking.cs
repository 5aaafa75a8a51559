using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;

namespace Offroad.Game.Level;

/// <summary>
/// The parking spot: while the vehicle's front and rear sensors are both inside, the parking bar fills by 0.02 per
/// rendered frame (not by frame time, so it runs during pause too) and past <see cref="parkingTime"/> the level completes.
/// </summary>
public sealed class Parking : Component
{
    /// <summary>What the count adds each rendered frame.</summary>
    public const float StepPerFrame = 0.02f;

    /// <summary>The count the timer must pass.</summary>
    public float parkingTime = 3f;

    /// <summary>The front sensor is inside the front zone.</summary>
    public bool isFront;

    /// <summary>The rear sensor is inside the rear zone.</summary>
    public bool isBack;

    /// <summary>The parking count; a float, as the bar's frame count depends on its rounding.</summary>
    public float timer;

    /// <summary>A parking-marker trigger on this object was entered.</summary>
    public bool isParking;

    protected override void Update()
    {
        if (InGameUiManager._instance is not { parkingBar: { } bar })
        {
            return;
        }
        var container = bar.Transform.Parent?.GameObject;
        var shown = container is { ActiveSelf: true };
        if (isFront && isBack)
        {
            timer += StepPerFrame;
            if (timer <= parkingTime)
            {
                container?.SetActive(true);
                bar.FillAmount = timer / parkingTime;
            }
            else if (shown)
            {
                container!.SetActive(false);
                GameManager._instance?.LevelCompleteCall();
            }
        }
        else if (shown)
        {
            container!.SetActive(false);
            timer = 0f;
        }
    }
}
