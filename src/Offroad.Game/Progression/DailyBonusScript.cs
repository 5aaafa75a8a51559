using System.Globalization;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;

namespace Offroad.Game.Progression;

/// <summary>
/// Flow F's calendar-day bonus: each time its object comes alive it decides whether today's bonus is due and which
/// day of the streak today is. Consecutive claimed days grow the streak; a skipped day, or a day on which the menu
/// opened and nothing was claimed, starts it again. Days are local calendar dates.
/// </summary>
public sealed class DailyBonusScript : Component
{
    /// <summary>How dates are stored: culture-free, so a change of the device's language keeps them readable.</summary>
    public const string DateFormat = "yyyy-MM-dd";

    /// <summary>Coins by streak day 1 to 6; every later day pays the last.</summary>
    public static readonly int[] DayCoins = [500, 1000, 1500, 3000, 5000, 7500];

    public static readonly string _dailyBonusStrin = "CheckDailyBonus";
    public static readonly string _dailyBonusDaysCount = "CheckDailyBonusDays";
    public static readonly string _dailyBonusClaimed = "IsDailyBonusClaimed";

    /// <summary>Today's bonus is due; false until an evaluation in this process says so.</summary>
    public static bool isDailyBonusAvaliable;

    static DailyBonusScript() => ProcessStatics.Register(() => isDailyBonusAvaliable = false);

    /// <summary>1 when today's bonus was claimed, else 0 ("IsDailyBonusClaimed").</summary>
    public static int i_DailyBonusClaimedState
    {
        get => Prefs.GetInt(_dailyBonusClaimed, 0);
        set => Prefs.SetInt(_dailyBonusClaimed, value);
    }

    /// <summary>The day of the streak, 1 on its first day ("CheckDailyBonusDays", default 0).</summary>
    public static int StreakDay
    {
        get => Prefs.GetInt(_dailyBonusDaysCount, 0);
        private set => Prefs.SetInt(_dailyBonusDaysCount, value);
    }

    /// <summary>The coins streak day <paramref name="day"/> pays: 0 before the first day, the last amount from day 6 on.</summary>
    public static int CoinsFor(int day) => day <= 0 ? 0 : DayCoins[Math.Min(day, DayCoins.Length) - 1];

    /// <summary>Today, the local calendar date of the engine's clock.</summary>
    public static DateTime LocalToday => Engine.Current.Clock.GetLocalNow().Date;

    /// <summary>Evaluates <paramref name="today"/> against the stored date and stores today as the last evaluation.</summary>
    public static void Evaluate(DateTime today)
    {
        if (ReadStoredDate() is not { } stored)
        {
            isDailyBonusAvaliable = true;
            WriteDate(today);
            StreakDay = 1;
            i_DailyBonusClaimedState = 0;
            return;
        }
        // Calendar dates, not elapsed hours: a day that is 23 or 25 hours long is still one day.
        var gap = DateOnly.FromDateTime(today).DayNumber - DateOnly.FromDateTime(stored).DayNumber;
        var day = StreakDay;
        if (gap == 1 && i_DailyBonusClaimedState == 1)
        {
            isDailyBonusAvaliable = true;
            i_DailyBonusClaimedState = 0;
            day++;
        }
        else if (gap > 0)
        {
            i_DailyBonusClaimedState = 0;
            isDailyBonusAvaliable = true;
            day = 1;
        }
        else
        {
            isDailyBonusAvaliable = i_DailyBonusClaimedState == 0;
        }
        WriteDate(today);
        StreakDay = day;
    }

    protected override void Awake() => Evaluate(LocalToday);

    private static void WriteDate(DateTime today) => Prefs.SetString(_dailyBonusStrin, today.ToString(DateFormat, CultureInfo.InvariantCulture));

    // Older saves hold the date in the device's own format; a text neither form reads counts as no date at all.
    private static DateTime? ReadStoredDate()
    {
        if (!Prefs.HasKey(_dailyBonusStrin))
        {
            return null;
        }
        var text = Prefs.GetString(_dailyBonusStrin, string.Empty);
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date))
        {
            return date.Date;
        }
        Log.Warning($"The bonus date '{text}' cannot be read; the bonus starts over.");
        return null;
    }
}
