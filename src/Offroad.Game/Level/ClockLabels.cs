using System.Globalization;

namespace Offroad.Game.Level;

/// <summary>
/// The texts of a minutes-and-seconds countdown ("4:07"), made once per minute a level can show, so the HUD timer's
/// tick reuses them instead of building a new string every second.
/// </summary>
internal static class ClockLabels
{
    private static string[][] _minutes = [];

    /// <summary>Makes the texts of every whole time from 0:00 up to <paramref name="minutes"/>:59.</summary>
    public static void Prepare(int minutes)
    {
        if (minutes < _minutes.Length || minutes < 0)
        {
            return;
        }
        var table = new string[minutes + 1][];
        _minutes.CopyTo(table, 0);
        for (var m = _minutes.Length; m <= minutes; m++)
        {
            table[m] = new string[60];
            for (var s = 0; s < 60; s++)
            {
                table[m][s] = Format(m, s);
            }
        }
        _minutes = table;
    }

    /// <summary>The text of <paramref name="minutes"/>:<paramref name="seconds"/>; times outside the prepared ones are made on the spot.</summary>
    public static string Get(float minutes, float seconds)
    {
        var m = (int)minutes;
        var s = (int)seconds;
        return m == minutes && s == seconds && m >= 0 && m < _minutes.Length && s >= 0 && s < 60
            ? _minutes[m][s]
            : Format(minutes, seconds);
    }

    private static string Format(float minutes, float seconds) =>
        minutes.ToString(CultureInfo.InvariantCulture) + (seconds < 10f ? ":0" : ":") + seconds.ToString(CultureInfo.InvariantCulture);
}
