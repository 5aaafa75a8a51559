namespace Offroad.Game.State;

// The numeric values are stored and switched on; never renumber them.

/// <summary>Where menus and play stand; <see cref="None"/> means a page is changing and page controllers ignore buttons.</summary>
public enum eGameState
{
    None = 0,
    Menu = 1,
    LevelSelection = 2,
    VehicleSelection = 3,
    Settings = 4,
    GamePlay = 7,
    Pause = 8,
    LevelFailed = 9,
    LevelWin = 10,
    Theme = 11,
    TimeAttack = 13,
    Rate = 14,
    Share = 15,
    TimeAttackComplete = 16,
    ResumeLevel = 17,
    FreeCash = 18,
    ModeSelection = 19,
}

/// <summary>The control scheme in a level.</summary>
public enum eCONTROLS
{
    None = 0,
    Steering = 1,
    Button = 2,
}

/// <summary>The play mode of flow F.</summary>
public enum eMODE
{
    None = 0,
    Levels = 1,
    FreeRoam = 2,
}

/// <summary>The device's graphics class.</summary>
public enum eDEVICEQUALITY
{
    None = 0,
    Low = 1,
    Medium = 2,
    HighEnd = 3,
}
