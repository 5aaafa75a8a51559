using System.Globalization;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.Progression;

/// <summary>
/// Flow M's daily bonus: on the scene's first frame it works out from the UTC day whether a bonus is due. If none is,
/// the player goes straight back to the menu; if one is, the coins of the streak day are paid and the day is recorded at
/// once, so leaving without claiming cannot pay the day twice, and the claim button waits on the day's tile to play the
/// claim. Seven days in a row give vehicle 10; every later day pays 700.
/// </summary>
public sealed class DailyBonusScript1 : Component
{
    public const string TotalDaysKey = "TotalDays";
    public const string DifferentDateKey = "DifferentDate";
    public const string PreviousValueKey = "Previousvalue";
    public const string CurrentDayCountKey = "CurrentDayCount";
    public const string CallTheDailyBonusKey = "CallTheDailyBonus";
    public const string TempForMonthKey = "TempForMonth";
    public const string MonthNumberKey = "MonthNumber";
    public const string ValueToAddKey = "ValueToAdd";
    public const string CanPlayDailyChallengeKey = "CanPlayDailyChallenge";

    /// <summary>Store key of the UTC day number (days since 1 January of year 1) of the last paid day; it carries the streak across months and years.</summary>
    public const string LastClaimDayKey = "LastBonusClaimDay";

    /// <summary>The claim button's argument.</summary>
    public const string ClaimButton = "ClaimBtn";

    /// <summary>Seconds after a claim until the tile settles (scaled).</summary>
    public const float ClaimSettleDelay = 1.8f;

    /// <summary>The streak day from which the vehicle is the reward.</summary>
    public const int VehicleDay = 7;

    /// <summary>The vehicle of the seven-day streak.</summary>
    public const int RewardVehicle = 10;

    /// <summary>Coins of streak day n at entry n - 1; day 7 pays the vehicle, days 8 and later the last entry.</summary>
    public static readonly int[] DayCoins = [100, 200, 300, 400, 500, 600, 0, 700];

    // Where the claim button and the tick go on the tile of streak day n (entry n - 1; day 8 and later share day 7's tile).
    private static readonly Vector3[] ClaimPositions =
    [
        new(-389f, 102f, 0f), new(-192f, 102f, 0f), new(5f, 102f, 0f),
        new(-392f, -166f, 0f), new(-191f, -166f, 0f), new(7f, -166f, 0f), new(288f, -52f, 0f),
    ];

    private static readonly Vector3[] TickPositions =
    [
        new(-399f, 83f, 0f), new(-195f, 83f, 0f), new(2.5f, 83f, 0f),
        new(-398f, -182f, 0f), new(-195f, -182f, 0f), new(1.7f, -182f, 0f), new(288f, -55f, 0f),
    ];

    /// <summary>The current date and time in UTC, taken when the scene is created.</summary>
    public DateTimeOffset currentdate;

    /// <summary>Shows the amount of the day's bonus (days 1 to 5; later days keep the scene's text).</summary>
    public Text? DayilyBonusText;

    public RectTransform? TodayClaimBtn;
    public RectTransform? RightMarkObj;
    public GameObject? Particle;

    /// <summary>Passed-day overlays of the tiles of days 1 to 7.</summary>
    public GameObject? b0, B2, B3, B4, B5, B6, B7;

    /// <summary>Claimed overlays of the tiles of days 1 to 7.</summary>
    public GameObject? r1, r2, r3, r4, r5, r6, r7;

    private int _today;

    // This visit paid a day whose claim has not been played yet.
    private bool _claimPending;

    private static bool IsDue => Prefs.GetInt(CallTheDailyBonusKey, 0) == 1;

    /// <summary>The UTC day number of <paramref name="time"/>: consecutive calendar days differ by one, across months and years.</summary>
    public static int DayNumber(DateTimeOffset time) => DateOnly.FromDateTime(time.UtcDateTime).DayNumber;

    protected override void Awake() => currentdate = Engine.Current.Clock.GetUtcNow();

    protected override void Start()
    {
        _today = DayNumber(currentdate);
        CheckBonus();
        if (!IsDue)
        {
            dailyrewards.BackToMenu();
            return;
        }
        PayAndLayOut(Prefs.GetInt(CurrentDayCountKey, 0));
        Prefs.SetInt(CanPlayDailyChallengeKey, 1);
        ClaimBtnAction();
        _claimPending = true;
    }

    /// <summary>The claim button: marks the day's tile; the day was paid and recorded when the scene started.</summary>
    public void DailyFunction(string Button)
    {
        if (Button != ClaimButton || !_claimPending)
        {
            return;
        }
        _claimPending = false;
        var day = Prefs.GetInt(CurrentDayCountKey, 0);
        RightMarkObj?.GameObject.SetActive(true);
        // Day 8 and later mark the first tile, as the layout has always done.
        (day >= 8 ? r1 : Claimed(day))?.SetActive(true);
        if (RightMarkObj is not null)
        {
            RightMarkObj.Transform.LocalPosition = TickPositions[TileOf(day)];
        }
        Particle?.SetActive(true);
        Invoke(nameof(SettleClaim), ClaimSettleDelay);
    }

    /// <summary>Records today as paid: the next bonus is due on the next UTC day, and a revisit today goes back to the menu.</summary>
    public void ClaimBtnAction()
    {
        Prefs.SetInt(PreviousValueKey, Prefs.GetInt(DifferentDateKey, 0) + 1);
        Prefs.SetInt(TempForMonthKey, 1);
        Prefs.SetInt(CallTheDailyBonusKey, 0);
        Prefs.SetInt(LastClaimDayKey, _today);
    }

    /// <summary>The claimed tile settles: the claim button and the effect go.</summary>
    public void SettleClaim()
    {
        TodayClaimBtn?.GameObject.SetActive(false);
        Particle?.SetActive(false);
    }

    // D (days since the anchor) against P (one past D at the last claim): equal is the next streak day, above is a gap.
    private void CheckBonus()
    {
        var dayOfMonth = currentdate.UtcDateTime.Day;
        KeepMonthBookkeeping(currentdate.UtcDateTime.Month);
        var previous = Prefs.GetInt(PreviousValueKey, 0);
        if (Prefs.GetInt(DifferentDateKey, 0) == 0 && previous == 0)
        {
            Prefs.SetInt(TotalDaysKey, dayOfMonth);
        }
        // With a recorded day the difference counts calendar days, so a new month or year keeps the streak's arithmetic.
        // A recorded day after today (a clock once set forward, a damaged store) breaks the streak instead of blocking it.
        var different = Prefs.HasKey(LastClaimDayKey)
            ? DaysSinceTheStreakStart(previous, (long)_today - Prefs.GetInt(LastClaimDayKey, _today))
            : dayOfMonth - Prefs.GetInt(TotalDaysKey, 0);
        Prefs.SetInt(DifferentDateKey, different);
        if (different == previous)
        {
            Prefs.SetInt(CallTheDailyBonusKey, 1);
            Prefs.SetInt(CurrentDayCountKey, Prefs.GetInt(CurrentDayCountKey, 0) + 1);
        }
        else if (different > previous)
        {
            Prefs.SetInt(CurrentDayCountKey, 1);
            Prefs.SetInt(CallTheDailyBonusKey, 1);
        }
    }

    private static int DaysSinceTheStreakStart(int previous, long daysSincePaid)
    {
        var different = daysSincePaid < 0 ? (long)previous + 1 : (long)previous - 1 + daysSincePaid;
        return (int)Math.Clamp(different, int.MinValue, int.MaxValue);
    }

    // The month keys are kept as they always were written; nothing reads them now.
    private static void KeepMonthBookkeeping(int month)
    {
        var previous = Prefs.GetInt(PreviousValueKey, 0);
        if (Prefs.GetInt(TempForMonthKey, 0) == 0)
        {
            Prefs.SetInt(MonthNumberKey, month);
            Prefs.SetInt(ValueToAddKey, previous);
        }
        var stored = Prefs.GetInt(MonthNumberKey, 0);
        if (month < stored)
        {
            Prefs.SetInt(MonthNumberKey, month);
        }
        else if (month > stored)
        {
            Prefs.SetInt(ValueToAddKey, previous + Prefs.GetInt(TotalDaysKey, 0) - 1);
            Prefs.SetInt(MonthNumberKey, month);
        }
    }

    private void PayAndLayOut(int day)
    {
        var coins = DayCoins[Math.Clamp(day, 1, DayCoins.Length) - 1];
        if (coins > 0)
        {
            StoredCount.AddTo(PrefKeys.TotalMoney, coins);
        }
        if (day >= VehicleDay)
        {
            Prefs.SetString(PrefKeys.ZarnUnlocked(RewardVehicle), PrefKeys.True);
        }
        if (day <= 5 && DayilyBonusText is not null)
        {
            DayilyBonusText.Value = coins.ToString(CultureInfo.InvariantCulture);
        }
        var passed = PassedOverlays();
        for (var i = 0; i < Math.Min(day - 1, passed.Length); i++)
        {
            passed[i]?.SetActive(true);
        }
        if (TodayClaimBtn is not null)
        {
            TodayClaimBtn.Transform.LocalPosition = ClaimPositions[TileOf(day)];
        }
    }

    private static int TileOf(int day) => Math.Clamp(day, 1, ClaimPositions.Length) - 1;

    private GameObject?[] PassedOverlays() => [b0, B2, B3, B4, B5, B6, B7];

    private GameObject? Claimed(int day) => day switch
    {
        1 => r1,
        2 => r2,
        3 => r3,
        4 => r4,
        5 => r5,
        6 => r6,
        _ => r7,
    };
}
