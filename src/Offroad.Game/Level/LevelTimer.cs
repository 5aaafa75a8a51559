using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Game.Level;

/// <summary>
/// Counts the level's time down on the HUD label, once a second of scaled time (so pause stops it), and opens the
/// continue pop-up when it runs out.
/// </summary>
public sealed class LevelTimer : Component
{
    /// <summary>The label the time shows on.</summary>
    public Text? timerTxt;

    public float Minutes;
    public float Seconds;

    protected override void Awake() => Invoke(nameof(StartTime), 1f);

    /// <summary>Takes the level's limit and ticks at once and every second after.</summary>
    public void StartTime()
    {
        if (LevelManager._instance is { } level)
        {
            Minutes = level.levelMinutes;
            Seconds = level.levelSeconds;
        }
        ClockLabels.Prepare((int)Minutes);
        InvokeRepeating(nameof(CountDown), 0f, 1f);
    }

    /// <summary>One tick of the countdown.</summary>
    public void CountDown()
    {
        if (Seconds <= 0f)
        {
            Minutes -= 1f;
            Seconds = 60f;
        }
        if (Minutes >= 0f)
        {
            MinusSeconds();
        }
        if (Minutes == 0f && Seconds <= 10f && timerTxt is not null)
        {
            timerTxt.Color = Color.Red;
        }
        if (Minutes <= 0f && Seconds <= 0f)
        {
            Log.Info("Time Up");
            GameManager._instance?.CallReview();
        }
    }

    public void MinusSeconds()
    {
        Seconds -= 1f;
        if (timerTxt is null)
        {
            return;
        }
        timerTxt.Value = ClockLabels.Get(Minutes, Seconds);
    }

    public void StopTimer()
    {
        Minutes = 0f;
        Seconds = 0f;
    }

    public void MinusMinute() => Minutes -= 1f;
}
