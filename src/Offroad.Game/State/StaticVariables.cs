using Offroad.Platform.Core;
using Offroad.Platform.Storage;

namespace Offroad.Game.State;

/// <summary>
/// The process-wide state of the game: fields that travel between scenes and progress properties that read or
/// write the preference store on every access, with no cache in between. Scene loads never touch it.
/// </summary>
public static class StaticVariables
{
    /// <summary>Store key of flow F's coin balance.</summary>
    public const string str_TotalCoins = "_TotalCoins";

    /// <summary>Store key of flow F's highest unlocked level.</summary>
    public const string str_UnlockedLevels = "_UnlockedLevel";

    /// <summary>Store key of flow F's chosen level.</summary>
    public const string str_SelectedLevel = "SC_CurrentSelectedLevel";

    /// <summary>Store key of flow F's master sound switch.</summary>
    public const string str_SoundStatus = "SC_Sound";

    /// <summary>Store key of the control scheme: 0 tilt, 1 on-screen wheel, 2 on-screen buttons.</summary>
    public const string sv_iprefControls = "sv_iprefControls";

    /// <summary>Store key of flow F's vehicle unlock string.</summary>
    public const string str_UnlockedVehicles = "strUnlockedVehicles";

    /// <summary>Store key of the attempt counter.</summary>
    public const string str_Attempts = "Attempts";

    /// <summary>The unlock string of a fresh install: vehicle index 0 owned, 36 more not.</summary>
    public static readonly string DefaultUnlockedVehicles = "1" + new string('0', 36);

    /// <summary>The all-owned value code compares the unlock string with (36 characters, one fewer than the stored strings).</summary>
    public static readonly string strUnlockedVehiclesRef = new('1', 36);

    /// <summary>Coin price of vehicle number N at entry N-1 (flow F's in-level vehicle page).</summary>
    public static readonly int[] _BuyCost = [0, 1000, 2500, 4500, 7500, 9500, 12500, 15500, 18500, 22500];

    /// <summary>Rewarded videos that unlock vehicle number N, at entry N-1.</summary>
    public static readonly int[] _VideoCount = [0, 2, 2, 2, 2, 2, 2, 2, 2, 2];

    /// <summary>Number of flow F's levels.</summary>
    public const int iTotalLevels = 15;

    static StaticVariables()
    {
        Reset();
        ProcessStatics.Register(Reset);
    }

    /// <summary>State of menus and play; level code reacts only while it is <see cref="eGameState.GamePlay"/>.</summary>
    public static eGameState mGameState { get; set; }

    /// <summary>The control scheme in the level.</summary>
    public static eCONTROLS mControlState { get; set; }

    /// <summary>Flow F's play mode.</summary>
    public static eMODE mMode { get; set; }

    /// <summary>The device's graphics class.</summary>
    public static eDEVICEQUALITY mDeviceQuality { get; set; }

    /// <summary>The intro fly-through may run.</summary>
    public static bool IsShowCameraInStart { get; set; }

    /// <summary>Flow F's loading scene loads this scene.</summary>
    public static string str_SceneToLoad { get; set; } = string.Empty;

    /// <summary>Flow F's menu opens on its level page.</summary>
    public static bool isShowLevelsPage { get; set; }

    /// <summary>Copy of the chosen vehicle index.</summary>
    public static int sv_icurrentCar { get; set; }

    /// <summary>Set to 1 by flow F's level-complete page.</summary>
    public static int comingFrom { get; set; }

    /// <summary>Flow F's coin balance ("_TotalCoins", default 0).</summary>
    public static int iTotalCoins
    {
        get => Prefs.GetInt(str_TotalCoins, 0);
        set => Prefs.SetInt(str_TotalCoins, value);
    }

    /// <summary>Flow F's highest unlocked level ("_UnlockedLevel", default 1).</summary>
    public static int iUnlockLevels
    {
        get => Prefs.GetInt(str_UnlockedLevels, 1);
        set => Prefs.SetInt(str_UnlockedLevels, value);
    }

    /// <summary>Flow F's chosen level ("SC_CurrentSelectedLevel", default 1).</summary>
    public static int iCurrentLevel
    {
        get => Prefs.GetInt(str_SelectedLevel, 1);
        set => Prefs.SetInt(str_SelectedLevel, value);
    }

    /// <summary>Flow F's master sound: 1 on, 0 off ("SC_Sound", default 1).</summary>
    public static int iSoundStatus
    {
        get => Prefs.GetInt(str_SoundStatus, 1);
        set => Prefs.SetInt(str_SoundStatus, value);
    }

    /// <summary>The listener volume the sound switch gives, 0..1 whatever the store holds; flow F's scene controllers set it when they start.</summary>
    public static float SoundVolume => Math.Clamp(iSoundStatus, 0, 1);

    /// <summary>The attempt counter ("Attempts", default 0).</summary>
    public static int iTotalAttempt
    {
        get => Prefs.GetInt(str_Attempts, 0);
        set => Prefs.SetInt(str_Attempts, value);
    }

    /// <summary>Flow F's vehicle unlock string: character i is '1' when vehicle index i is owned.</summary>
    public static string strUnlockedVehicles
    {
        get => Prefs.GetString(str_UnlockedVehicles, DefaultUnlockedVehicles);
        set => Prefs.SetString(str_UnlockedVehicles, value);
    }

    /// <summary>True when vehicle index <paramref name="index"/> is owned; a short or edited string counts missing characters as not owned.</summary>
    public static bool IsVehicleUnlocked(int index)
    {
        var unlocked = strUnlockedVehicles;
        return index >= 0 && index < unlocked.Length && unlocked[index] == '1';
    }

    /// <summary>Marks vehicle index <paramref name="index"/> owned, keeping the stored string at least as long as the default.</summary>
    public static void SetVehicleUnlocked(int index)
    {
        if (index < 0)
        {
            return;
        }
        var chars = strUnlockedVehicles.PadRight(Math.Max(DefaultUnlockedVehicles.Length, index + 1), '0').ToCharArray();
        chars[index] = '1';
        strUnlockedVehicles = new string(chars);
    }

    /// <summary>The values of a new process.</summary>
    private static void Reset()
    {
        mGameState = eGameState.None;
        mControlState = eCONTROLS.None;
        mMode = eMODE.Levels;
        mDeviceQuality = eDEVICEQUALITY.Low;
        IsShowCameraInStart = true;
        str_SceneToLoad = "MenuScene";
        isShowLevelsPage = false;
        sv_icurrentCar = 0;
        comingFrom = 0;
    }
}
