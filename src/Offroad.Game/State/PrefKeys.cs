namespace Offroad.Game.State;

/// <summary>Preference keys that several parts of the game share, so none of them mistypes one.</summary>
public static class PrefKeys
{
    /// <summary>Level chosen in flow M's menu, from 1 (int, default 0).</summary>
    public const string SelectedLevel = "SelectedLevel";

    /// <summary>Highest unlocked level of flow M (int, default 0).</summary>
    public const string UnlockedLevels = "UnlockedLevels";

    /// <summary>Index of the vehicle to drive in the level's vehicle list (int, default 0).</summary>
    public const string SelectedVehicle = "SelectedVehicle";

    /// <summary>Flow M's coin balance (int, default 0).</summary>
    public const string TotalMoney = "TotalMoney";

    /// <summary>Flow M's sound effects, on when exactly "true" (string).</summary>
    public const string SoundKey = "soundKey";

    /// <summary>Flow M's music, on when exactly "true" (string).</summary>
    public const string MusicKey = "musicKey";

    /// <summary>Flow F's bonus of the day is claimed, 1 or 0 (int).</summary>
    public const string IsDailyBonusClaimed = "IsDailyBonusClaimed";

    /// <summary>The first-launch welcome gift was shown (string "true"; read by presence).</summary>
    public const string IsGotWelcomeGift = "IsGotWelcomeGift";

    /// <summary>Number of app starts (int).</summary>
    public const string SessionCount = "SessionCount";

    /// <summary>The game was rated from the rate pop-up (string "true"; default "false").</summary>
    public const string IsRated = "IsRated";

    /// <summary>The flag that vehicle <paramref name="vehicle"/> of flow M is owned ("true" or "false").</summary>
    public static string ZarnUnlocked(int vehicle) => "ZarnUnlocked" + vehicle.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The string value of a yes flag.</summary>
    public const string True = "true";

    /// <summary>The string value of a no flag.</summary>
    public const string False = "false";
}
