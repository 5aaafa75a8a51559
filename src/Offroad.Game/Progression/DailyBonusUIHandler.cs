using System.Globalization;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Progression;

/// <summary>
/// The calendar bonus page: it marks today's day of the streak, counts down to the end of today while the bonus
/// waits, pays the day's coins into <see cref="StaticVariables.iTotalCoins"/> on a claim and asks the menu to close.
/// </summary>
public sealed class DailyBonusUIHandler : Component
{
    /// <summary>The name the page sends the menu to be closed.</summary>
    public const string CloseName = "DailyBonusClose";

    /// <summary>The day marks: mark k for streak day k + 1, the last for day 6 and later.</summary>
    public List<Image?> _TodayButton = [];

    /// <summary>The countdown label; unset skips every label step.</summary>
    public Text? _ClaimBonusTimer;

    /// <summary>Today at midnight, taken on the first frame.</summary>
    public DateTime _today;

    /// <summary>The end of today's bonus: today at midnight plus 24 hours.</summary>
    public DateTime _NextClaimDay;

    // The countdown's whole seconds last written, so the label is rewritten once a second.
    private int _shownSeconds = -1;

    protected override void Start()
    {
        _today = DailyBonusScript.LocalToday;
        _NextClaimDay = _today.AddHours(24);
        setDataBasedOnSelected();
    }

    protected override void Update()
    {
        if (_ClaimBonusTimer is not { } label)
        {
            return;
        }
        if (!DailyBonusScript.isDailyBonusAvaliable || DailyBonusScript.i_DailyBonusClaimedState != 0)
        {
            SetLabel(label, -1, string.Empty);
            return;
        }
        var now = Engine.Current.Clock.GetLocalNow().DateTime;
        // Past the end of the day (the page left open over midnight) the count stands at zero.
        var seconds = (int)Math.Max(0, (_NextClaimDay - now).TotalSeconds);
        if (seconds != _shownSeconds)
        {
            SetLabel(label, seconds, CountdownText(TimeSpan.FromSeconds(seconds)));
        }
    }

    /// <summary>The countdown text for <paramref name="remaining"/>: "Bonus Ends in", then hours, minutes and seconds of two digits.</summary>
    public static string CountdownText(TimeSpan remaining) =>
        "Bonus Ends in\n" + ((int)remaining.TotalHours).ToString("00", CultureInfo.InvariantCulture) + ":"
        + remaining.Minutes.ToString("00", CultureInfo.InvariantCulture) + ":" + remaining.Seconds.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Shows today's mark alone and the congratulation line with its coins.</summary>
    public void setDataBasedOnSelected()
    {
        var day = Math.Min(DailyBonusScript.StreakDay, DailyBonusScript.DayCoins.Length);
        foreach (var mark in _TodayButton)
        {
            mark?.GameObject.SetActive(false);
        }
        var today = Math.Max(day - 1, 0);
        if (today < _TodayButton.Count && _TodayButton[today] is { } todayMark)
        {
            todayMark.GameObject.SetActive(true);
        }
        if (_ClaimBonusTimer is { } label)
        {
            SetLabel(label, -1, $"Congratulations! You got {DailyBonusScript.CoinsFor(Math.Max(day, 1))} coins for free today.");
        }
    }

    /// <summary>The claim button.</summary>
    public void OnClaimClick() => CheckDailyBonus();

    /// <summary>Pays today's coins once, then asks the menu to close; a later press only asks to close.</summary>
    public void CheckDailyBonus()
    {
        // The claimed state goes first, so no second press, however quick, can pay again.
        if (DailyBonusScript.isDailyBonusAvaliable && DailyBonusScript.i_DailyBonusClaimedState == 0)
        {
            DailyBonusScript.i_DailyBonusClaimedState = 1;
            StaticVariables.iTotalCoins += DailyBonusScript.CoinsFor(DailyBonusScript.StreakDay);
        }
        OnCloseClick();
    }

    /// <summary>Asks the menu to close the page; outside the menu nothing closes it.</summary>
    public void OnCloseClick() => UIHandler.Instance?.OnButtonClick(CloseName);

    private void SetLabel(Text label, int seconds, string text)
    {
        _shownSeconds = seconds;
        if (label.Value != text)
        {
            label.Value = text;
        }
    }
}
