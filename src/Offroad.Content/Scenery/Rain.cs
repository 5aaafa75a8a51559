using Offroad.Content.Sound;
using Offroad.Game.State;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Storage;

namespace Offroad.Content.Scenery;

/// <summary>
/// A level's rain: streaks falling round the camera, a rain loop, and a greyer sky while it is shown. It is built
/// hidden; the level's theme shows it.
/// </summary>
internal static class Rain
{
    /// <summary>The hidden rain effect, following <paramref name="camera"/>.</summary>
    public static GameObject Build(Transform camera)
    {
        var rain = new GameObject("Rain");
        rain.SetActive(false);
        var fall = rain.AddComponent<RainFall>();
        fall.follow = camera;
        // Made when the rain first shows, once for both sheets.
        var streaks = new Lazy<Mesh>(RainFall.Streaks);
        for (var i = 0; i < 2; i++)
        {
            var sheet = Levels.Solids.Model($"RainSheet{i}", rain.Transform, Vector3.Zero, () => streaks.Value, new Color(0.78f, 0.84f, 0.92f, 0.42f));
            fall.sheets.Add(sheet.Transform);
        }
        var sound = rain.AddComponent<AudioSource>();
        sound.Clip = SoundBank.Rain;
        sound.Loop = true;
        sound.Volume = 0.35f;
        fall.sound = sound;
        return rain;
    }
}

/// <summary>
/// Moves stacked sheets of rain streaks down through a box round the camera and wraps them, so the rain never ends;
/// the box follows the camera in whole tiles of the sheet's repeating pattern, so the streaks never jump. While shown
/// it greys the sky, thickens the fog and dims the sun, and gives them back when hidden.
/// </summary>
internal sealed class RainFall : Component
{
    /// <summary>Side of one repeating tile of streaks, metres.</summary>
    public const float Tile = 8f;

    /// <summary>Height of one sheet, metres.</summary>
    public const float SheetHeight = 14f;

    /// <summary>Fall speed, metres per second.</summary>
    public const float Speed = 16f;

    public Transform? follow;
    public List<Transform> sheets = [];
    public AudioSource? sound;

    private float _fallen;
    private Atmosphere? _sky;
    private Light? _sun;
    private (Color Sky, Color Horizon, Color Fog, Color Ambient, float Density) _clearSky;
    private float _clearSun;

    /// <summary>A sheet: 3 by 3 tiles of the same scatter of thin streaks, centred on its object.</summary>
    public static Mesh Streaks()
    {
        var random = new RandomSource(42);
        var tile = new List<Vector3>();
        for (var i = 0; i < 70; i++)
        {
            tile.Add(new Vector3(random.Range(0f, Tile), random.Range(0f, SheetHeight), random.Range(0f, Tile)));
        }
        var mesh = new MeshBuilder { Color = Color.White };
        for (var x = -1; x <= 1; x++)
        {
            for (var z = -1; z <= 1; z++)
            {
                var corner = new Vector3((x - 0.5f) * Tile, -SheetHeight / 2f, (z - 0.5f) * Tile);
                foreach (var spot in tile)
                {
                    mesh.Box(corner + spot, new Vector3(0.025f, 0.7f, 0.025f));
                }
            }
        }
        return mesh.Build();
    }

    protected override void OnEnable()
    {
        // The rain loop is a sound effect, so the settings page's sound switch silences it.
        if (Prefs.GetString(PrefKeys.SoundKey) == PrefKeys.True)
        {
            sound?.Play();
        }
        _sky = GameObject.FindObjectOfType<Atmosphere>();
        if (_sky is not null)
        {
            _clearSky = (_sky.SkyColor, _sky.HorizonColor, _sky.FogColor, _sky.AmbientColor, _sky.FogDensity);
            _sky.SkyColor = Color.FromHex(0x6F7C88);
            _sky.HorizonColor = Color.FromHex(0xA9B2B8);
            _sky.FogColor = Color.FromHex(0x9EA8B0);
            _sky.AmbientColor = Color.FromHex(0x6A7480);
            _sky.FogDensity = _clearSky.Density * 2.2f;
        }
        _sun = GameObject.FindObjectOfType<Light>();
        if (_sun is not null)
        {
            _clearSun = _sun.Intensity;
            _sun.Intensity = _clearSun * 0.6f;
        }
    }

    protected override void OnDisable()
    {
        sound?.Stop();
        if (_sky.IsAlive())
        {
            (_sky.SkyColor, _sky.HorizonColor, _sky.FogColor, _sky.AmbientColor, _sky.FogDensity) = _clearSky;
        }
        if (_sun.IsAlive())
        {
            _sun.Intensity = _clearSun;
        }
    }

    protected override void LateUpdate()
    {
        if (follow is not null && follow.GameObject.IsAlive())
        {
            var at = follow.Position;
            Transform.Position = new Vector3(MathF.Round(at.X / Tile) * Tile, at.Y, MathF.Round(at.Z / Tile) * Tile);
        }
        _fallen = (_fallen + Speed * Time.DeltaTime) % (SheetHeight * sheets.Count);
        for (var i = 0; i < sheets.Count; i++)
        {
            // Each sheet drops through the stack and wraps to its top.
            var y = (i * SheetHeight - _fallen) % (SheetHeight * sheets.Count);
            if (y < 0f)
            {
                y += SheetHeight * sheets.Count;
            }
            sheets[i].LocalPosition = new Vector3(0f, y - SheetHeight * sheets.Count / 2f, 0f);
        }
    }
}
