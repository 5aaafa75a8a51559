/*
 * Assembles the settings panel as a hidden page on the menu canvas and ties its buttons to
 * Settings components. Each of the two switch rows owns a Settings bound to one preference key,
 * while the three scheme buttons share the sound row's instance for both their clicks and their
 * tick marks. Build makes the rows first because the schemes need that instance, and it returns
 * the page still inactive.
 */
using Offroad.Content.Ui;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using MenuIndex = Offroad.Game.UI.Menu.Menu;

namespace Offroad.Content.Menu;

/// <summary>The settings page: switches for sound and music, each its own toggle, and the three control schemes.</summary>
internal static class SettingsPage
{
    public static GameObject Build(MenuWidgets ui, Transform canvas, MenuManager menu)
    {
        var kit = ui.Kit;
        var page = ui.Page("Settings", canvas);
        page.GameObject.AddComponent<Image>().Color = Palette.Shade.WithAlpha(0.55f);
        var panel = kit.Panel("Panel", page, MenuWidgets.Middle, Vector2.Zero, new Vector2(680f, 556f), Palette.Panel);
        kit.Heading(panel.Transform, "SETTINGS");
        // Index 0 is the off look and index 1 the on look. Both rows get this same array, and
        // Toggle starts from index 1, so the order has to hold.
        Sprite?[] looks = [MenuIcons.Switch(on: false), MenuIcons.Switch(on: true)];

        var sound = Toggle(ui, panel.Transform, "Sound", "SOUND EFFECTS", -96f, looks, PrefKeys.SoundKey);
        sound.Button.OnClick.AddPersistentListener(sound.Settings.MuteSound);
        var music = Toggle(ui, panel.Transform, "Music", "MUSIC  ♪", -176f, looks, PrefKeys.MusicKey);
        music.Button.OnClick.AddPersistentListener(music.Settings.MuteMusic);

        var caption = RectTransform.Create("ControlsCaption", panel.Transform).Place(MenuWidgets.TopLeft, new Vector2(40f, -244f), new Vector2(600f, 30f));
        kit.Label("Text", caption.Transform, "CONTROLS", 20f, TextAnchor.MiddleLeft, Palette.Muted, bold: true);
        // Of the two components, the sound row's is the one that receives the scheme marks. Its
        // fields take what Scheme returns, which is the tick mark and not the button.
        var controls = sound.Settings;
        var icons = new HudIcons();
        controls.steer = Scheme(ui, panel.Transform, "Steering", "WHEEL", icons.Wheel, 0, controls.Steering);
        controls.arrow = Scheme(ui, panel.Transform, "Arrow", "BUTTONS", icons.Buttons, 1, controls.Arrow);
        controls.tilt = Scheme(ui, panel.Transform, "Tilt", "TILT", icons.Tilt, 2, controls.Tilt);

        var done = kit.Button("Done", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(240f, 68f), "DONE", Palette.Accent, Palette.AccentDark);
        // The alias is needed because plain Menu names the enclosing namespace here.
        done.OnClick.AddPersistentListener(menu.ShowMenu, (int)MenuIndex.MainMenu);
        return page.GameObject;
    }

    // One row: its caption and a switch with its own settings component showing the key's state.
    private static (Button Button, Settings Settings) Toggle(MenuWidgets ui, Transform panel, string name, string caption, float y, Sprite?[] looks, string key)
    {
        var row = ui.Kit.Panel(name, panel, MenuWidgets.TopLeft, new Vector2(40f, y), new Vector2(600f, 64f), Palette.PanelLight);
        var text = ui.Kit.Label("Caption", row.Transform, caption, 24f, TextAnchor.MiddleLeft, Palette.Cream, bold: true);
        text.RectTransform.SizeDelta = new Vector2(-48f, 0f);
        var switchRect = RectTransform.Create("Switch", row.Transform).Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(104f, 52f));
        var image = switchRect.GameObject.AddComponent<Image>();
        // A starting look; the component added below is handed this image and the key whose state
        // it shows.
        image.Sprite = looks[1];
        var button = switchRect.GameObject.AddComponent<Button>();
        var settings = row.GameObject.AddComponent<Settings>();
        settings.SoundSprites = looks;
        settings.SoundButn = image;
        settings.iconKey = key;
        return (button, settings);
    }

    // A control-scheme choice with its icon and tick mark, which the settings show for the stored scheme.
    private static GameObject Scheme(MenuWidgets ui, Transform panel, string name, string label, Sprite icon, int column, Action choose)
    {
        // Columns are 184 wide and 208 apart, so they start at 40, 248 and 456. The last ends at
        // 640, which leaves a margin of 40 in the 680 wide panel, as on the left.
        var button = ui.Kit.Button(name, panel, MenuWidgets.TopLeft, new Vector2(40f + column * 208f, -282f), new Vector2(184f, 132f), label, Palette.PanelLight, Palette.Shade);
        var face = button.Transform.GetChild(0);
        // The page is inactive while it is built, so the search includes inactive objects to find
        // the label. The label then moves to a strip at the bottom to leave room for the icon.
        button.GetComponentInChildren<Text>(includeInactive: true)!.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(170f, 30f));
        ui.Kit.Icon("Icon", face, icon, new Vector2(68f, 68f), Palette.Cream).RectTransform.AnchoredPosition = new Vector2(0f, 18f);
        button.OnClick.AddPersistentListener(choose);
        var mark = ui.Kit.Pill("Mark", face, new Vector2(1f, 1f), new Vector2(-6f, -6f), new Vector2(40f, 32f), Palette.Teal);
        ui.Caption("Tick", mark.Transform, "✓", Vector2.Zero, new Vector2(40f, 36f), 26f, Palette.Cream);
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }
}
