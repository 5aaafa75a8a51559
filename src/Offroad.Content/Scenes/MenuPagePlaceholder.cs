using Offroad.Content.Sound;
using Offroad.Content.Ui;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Content.Scenes;

/// <summary>Flow M's menu scene "MenuPage" until the real menu lands: a title and one button that plays level 1.</summary>
public static class MenuPagePlaceholder
{
    /// <summary>The scene's name.</summary>
    public const string Name = Loading.MenuPageScene;

    /// <summary>The play button's object name.</summary>
    public const string PlayButtonName = "PlayButton";

    public static void Build(Scene scene)
    {
        SceneSound.Menu();
        var canvas = Canvas.Create("MenuCanvas");
        var menu = canvas.AddComponent<PlaceholderMenu>();
        var backdrop = RectTransform.Create("Backdrop", canvas.Transform).Fill().GameObject.AddComponent<Image>();
        backdrop.Sprite = LoadingPictures.All[0];

        var kit = new UiKit();
        var panel = kit.Panel("MenuPanel", canvas.Transform, new Vector2(0.5f), new Vector2(0f, -20f), new Vector2(520f, 300f), Palette.Panel.WithAlpha(0.94f));
        var title = kit.Label("Title", panel.Transform, "OFFROAD", 64f, TextAnchor.UpperCenter, Palette.Cream, bold: true);
        title.RectTransform.Fill(24f);
        title.GameObject.AddComponent<Shadow>().Distance = new Vector2(3f, -4f);
        var subtitle = kit.Label("Subtitle", panel.Transform, "Drive, jump and park", 22f, TextAnchor.UpperCenter, Palette.Muted);
        subtitle.RectTransform.Fill(24f);
        subtitle.RectTransform.AnchoredPosition = new Vector2(0f, -78f);
        var play = kit.Button(PlayButtonName, panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(300f, 84f), "PLAY LEVEL 1", Palette.Teal, Palette.TealDark);
        play.OnClick.AddPersistentListener(menu.PlayLevelOne);
    }
}

/// <summary>The stand-in menu's behaviour: the menu's sound start-up and a hand-over to level 1 through "Loading".</summary>
public sealed class PlaceholderMenu : Component
{
    /// <summary>The level the button plays.</summary>
    public const int Level = 1;

    protected override void Start()
    {
        // As the menu does on a first start: sound and music on unless the player switched them off.
        SwitchOnWhenUnset(PrefKeys.SoundKey);
        SwitchOnWhenUnset(PrefKeys.MusicKey);
        SoundManager._instance?.PlayMusic(SoundManager.SceneMusic);
    }

    /// <summary>Stores level 1 as the chosen level and loads it through the loading scene.</summary>
    public void PlayLevelOne()
    {
        SoundManager._instance?.PlaySound(SoundManager.ClickSound);
        Prefs.SetInt(PrefKeys.SelectedLevel, Level);
        Loading.LevelToLoad = Loading.InGameScene;
        SceneManager.LoadScene(Loading.SceneName);
    }

    private static void SwitchOnWhenUnset(string key)
    {
        if (Prefs.GetString(key) == string.Empty)
        {
            Prefs.SetString(key, PrefKeys.True);
        }
    }
}
