/*
 * Opens the settings page on a seeded game and checks that its Settings components and the stored
 * preferences agree in both directions. The page holds one component per icon, told apart by
 * iconKey, and the control scheme marks are read from the one for sound. Seeds must be written
 * before the page opens, since the marks and icons take their first state from them.
 */
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Hosting;
using MenuIndex = Offroad.Game.UI.Menu.Menu;

namespace Offroad.Game.Tests.Menu;

public class SettingsTests
{
    private static List<Settings> Toggles()
    {
        var found = new List<Settings>();
        MenuGame.Page(MenuIndex.Settings).GetComponentsInChildren(found);
        return found;
    }

    /// <summary>
    /// Single makes the lookup strict: a missing icon, or two sharing a key, throws here.
    /// </summary>
    private static Settings Toggle(string key) => Toggles().Single(t => t.iconKey == key);

    private static GameHarness OpenSettings(Action<GameHarness> seed) => MenuGame.Start(seed: seed).Open(MenuIndex.Settings);

    /// <summary>
    /// 7 lies outside the schemes 0 to 2 and falls to the arrow mark, yet the stored number must
    /// not be rewritten.
    /// </summary>
    [Theory]
    [InlineData(0, "tilt")]
    [InlineData(1, "steer")]
    [InlineData(2, "arrow")]
    [InlineData(7, "arrow")]
    public void TheStoredScheme_ShowsExactlyOneMark(int stored, string shown)
    {
        using var game = OpenSettings(h => h.Prefs.SetInt(StaticVariables.sv_iprefControls, stored));
        var controls = Toggle(PrefKeys.SoundKey);

        Assert.Equal(shown == "steer", controls.steer!.ActiveSelf);
        Assert.Equal(shown == "arrow", controls.arrow!.ActiveSelf);
        Assert.Equal(shown == "tilt", controls.tilt!.ActiveSelf);
        Assert.Equal(stored, game.Prefs.GetInt(StaticVariables.sv_iprefControls));
    }

    [Fact]
    public void ChoosingAScheme_StoresItAndMovesTheMark()
    {
        using var game = OpenSettings(_ => { });

        game.PressButton("Steering");

        var controls = Toggle(PrefKeys.SoundKey);
        Assert.Equal(1, game.Prefs.GetInt(StaticVariables.sv_iprefControls));
        Assert.True(controls.steer!.ActiveSelf);
        Assert.False(controls.tilt!.ActiveSelf);
    }

    /// <summary>
    /// The two values are opposite in both rows, so an icon that read the other one's key would
    /// show the wrong sprite.
    /// </summary>
    [Theory]
    [InlineData("false", "true")]
    [InlineData("true", "false")]
    public void EachIcon_StartsFromItsOwnKey(string sound, string music)
    {
        using var game = OpenSettings(h =>
        {
            h.Prefs.SetString(PrefKeys.SoundKey, sound);
            h.Prefs.SetString(PrefKeys.MusicKey, music);
        });

        foreach (var (key, value) in new[] { (PrefKeys.SoundKey, sound), (PrefKeys.MusicKey, music) })
        {
            var toggle = Toggle(key);
            // Sprite 0 is the off picture and sprite 1 the on picture.
            Assert.Same(toggle.SoundSprites[value == PrefKeys.True ? 1 : 0], toggle.SoundButn!.Sprite);
        }
    }

    [Fact]
    public void TheToggles_SwitchTheirKeyAndIconBackAndForth()
    {
        using var game = OpenSettings(_ => { });
        var sound = Toggle(PrefKeys.SoundKey);
        var music = Toggle(PrefKeys.MusicKey);

        // Nothing was seeded, so the first start has switched both keys on and a single call turns
        // music off. The sound icon must not follow.
        music.MuteMusic();
        Assert.Equal(PrefKeys.False, game.Prefs.GetString(PrefKeys.MusicKey));
        Assert.Same(music.SoundSprites[0], music.SoundButn!.Sprite);
        Assert.Same(sound.SoundSprites[1], sound.SoundButn!.Sprite);

        // Two calls must cancel out, leaving the key and sprite as they began.
        sound.MuteSound();
        sound.MuteSound();
        Assert.Equal(PrefKeys.True, game.Prefs.GetString(PrefKeys.SoundKey));
        Assert.Same(sound.SoundSprites[1], sound.SoundButn.Sprite);
    }
}
