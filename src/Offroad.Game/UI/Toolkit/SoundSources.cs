namespace Offroad.Game.UI.Toolkit;

/// <summary>Flow F's background music; also the index into <see cref="SoundsHandler._BGSounds"/>.</summary>
public enum eBGSoundSource
{
    Menu = 0,
    GamePlay = 1,
    Upgrade = 2,
    NOSound = 3,
}

/// <summary>The one-shot effects of flow F's sound service (<see cref="SoundsHandler.OnPlayEffect"/>).</summary>
public enum eEffectSoundSource
{
    noSound = 0,
    Button = 1,
    LevelFail = 2,
    LevelComplete = 3,
    ArrowPull = 4,
    ArrowHit = 5,
    ArrowRelease = 6,
    LevelFailResume = 7,
}
