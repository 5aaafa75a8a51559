using Offroad.Content.Ui;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Scenes;

/// <summary>The two loading scenes: flow M's "Loading" (a background picture and a bar) and flow F's "LoadingScene" (a bar and a percentage).</summary>
public static class LoadingScenes
{
    /// <summary>Builds flow M's "Loading".</summary>
    public static void FlowM(Scene scene)
    {
        var canvas = Canvas.Create("LoadingCanvas");
        var loading = canvas.AddComponent<Loading>();
        for (var mood = 0; mood < LoadingPictures.Moods; mood++)
        {
            // Hidden until the scene shows one of them, so only that one is painted.
            var background = LoadingLook.Background($"LoadingBg{mood}", canvas.Transform, mood).GameObject;
            background.SetActive(false);
            loading.loadingBgs.Add(background);
        }
        var kit = new UiKit();
        LoadingLook.Title(kit, canvas.Transform);
        loading.FillImage = LoadingLook.BarPanel(kit, canvas.Transform).Bar;
    }

    /// <summary>Builds flow F's "LoadingScene".</summary>
    public static void FlowF(Scene scene)
    {
        var canvas = Canvas.Create("LoadingCanvas");
        var page = canvas.AddComponent<LoadingPage>();
        LoadingLook.Background("LoadingBg", canvas.Transform, LoadingPictures.Moods - 1);
        var kit = new UiKit();
        LoadingLook.Title(kit, canvas.Transform);
        var (panel, bar) = LoadingLook.BarPanel(kit, canvas.Transform);
        page._ProgressBarSlider = bar;
        var percent = kit.Label("Percent", panel, "0 %", 24f, TextAnchor.UpperRight, Palette.Accent, bold: true);
        percent.RectTransform.Fill(14f);
        page.txt_Loading1 = percent;
    }
}
