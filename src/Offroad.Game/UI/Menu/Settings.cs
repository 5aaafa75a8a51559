using Offroad.Game.State;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.UI.Menu;

/// <summary>
/// A toggle of flow M's settings page (sound or music, named by <see cref="iconKey"/>) and the control-scheme choice.
/// Each toggle has its own component and image, so each icon shows its own key.
/// </summary>
public sealed class Settings : Component
{
    /// <summary>The control scheme stored under <see cref="StaticVariables.sv_iprefControls"/>.</summary>
    public const int TiltScheme = 0;

    /// <inheritdoc cref="TiltScheme"/>
    public const int SteeringScheme = 1;

    /// <inheritdoc cref="TiltScheme"/>
    public const int ArrowScheme = 2;

    /// <summary>Index 0 the "off" look, index 1 the "on" look.</summary>
    public Sprite?[] SoundSprites = new Sprite?[2];

    /// <summary>The toggle's image, showing its state.</summary>
    public Image? SoundButn;

    /// <summary>The key whose state the icon shows when the page opens: "soundKey" or "musicKey".</summary>
    public string iconKey = PrefKeys.SoundKey;

    public GameObject? steer;
    public GameObject? arrow;
    public GameObject? tilt;

    protected override void Start()
    {
        // Values out of range show the buttons mark and stay stored until a choice is made.
        switch (Prefs.GetInt(StaticVariables.sv_iprefControls, TiltScheme))
        {
            case SteeringScheme: Mark(steer); break;
            case TiltScheme: Mark(tilt); break;
            default: Mark(arrow); break;
        }
        if (iconKey.Length > 0)
        {
            ShowSprite(Prefs.GetString(iconKey) == PrefKeys.True);
        }
    }

    public void MuteSound()
    {
        if (Prefs.GetString(PrefKeys.SoundKey) == PrefKeys.True)
        {
            Prefs.SetString(PrefKeys.SoundKey, PrefKeys.False);
            ShowSprite(false);
            Log.Info("off sound");
        }
        else
        {
            ShowSprite(true);
            Prefs.SetString(PrefKeys.SoundKey, PrefKeys.True);
            Log.Info("on sound");
        }
    }

    public void MuteMusic()
    {
        if (Prefs.GetString(PrefKeys.MusicKey) == PrefKeys.True)
        {
            ShowSprite(false);
            Prefs.SetString(PrefKeys.MusicKey, PrefKeys.False);
            SoundManager._instance?.StopMusic(0);
        }
        else
        {
            ShowSprite(true);
            Prefs.SetString(PrefKeys.MusicKey, PrefKeys.True);
            SoundManager._instance?.PlayMusic(0);
        }
    }

    public void Steering() => Choose(SteeringScheme, steer);

    public void Arrow() => Choose(ArrowScheme, arrow);

    public void Tilt() => Choose(TiltScheme, tilt);

    private void Choose(int scheme, GameObject? mark)
    {
        Prefs.SetInt(StaticVariables.sv_iprefControls, scheme);
        Mark(mark);
    }

    private void Mark(GameObject? shown)
    {
        steer?.SetActive(shown == steer);
        arrow?.SetActive(shown == arrow);
        tilt?.SetActive(shown == tilt);
    }

    private void ShowSprite(bool on)
    {
        if (SoundButn is not null)
        {
            SoundButn.Sprite = SoundSprites[on ? 1 : 0];
        }
    }
}
