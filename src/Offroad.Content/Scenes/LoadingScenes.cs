using Offroad.Content.Ui;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Scenes;

/// <summary>The two loading scenes: flow M's "Loading" (a background picture and a bar) and flow F's "LoadingScene" (a bar and a percentage).</summary>
public static class LoadingScenes
{
    private static readonly Vector2 BottomCentre = new(0.5f, 0f);
    private static readonly Vector2 BarSize = new(640f, 28f);

    /// <summary>Builds flow M's "Loading".</summary>
    public static void FlowM(Scene scene)
    {
        var canvas = Canvas.Create("LoadingCanvas");
        var loading = canvas.AddComponent<Loading>();
        for (var i = 0; i < LoadingPictures.All.Count; i++)
        {
            var picture = RectTransform.Create($"LoadingBg{i}", canvas.Transform).Fill().GameObject.AddComponent<Image>();
            picture.Sprite = LoadingPictures.All[i];
            loading.loadingBgs.Add(picture.GameObject);
        }
        var kit = new UiKit();
        Title(kit, canvas.Transform);
        loading.FillImage = BarPanel(kit, canvas.Transform).Bar;
    }

    /// <summary>Builds flow F's "LoadingScene".</summary>
    public static void FlowF(Scene scene)
    {
        var canvas = Canvas.Create("LoadingCanvas");
        var page = canvas.AddComponent<LoadingPage>();
        var picture = RectTransform.Create("LoadingBg", canvas.Transform).Fill().GameObject.AddComponent<Image>();
        picture.Sprite = LoadingPictures.All[^1];
        var kit = new UiKit();
        Title(kit, canvas.Transform);
        var (panel, bar) = BarPanel(kit, canvas.Transform);
        page._ProgressBarSlider = bar;
        var percent = kit.Label("Percent", panel, "0 %", 24f, TextAnchor.UpperRight, Palette.Accent, bold: true);
        percent.RectTransform.Fill(14f);
        page.txt_Loading1 = percent;
    }

    private static void Title(UiKit kit, Transform canvas)
    {
        var band = RectTransform.Create("TitleBand", canvas).Place(new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(1280f, 110f));
        var title = kit.Label("Title", band.Transform, "OFFROAD", 64f, TextAnchor.MiddleCenter, Palette.Cream, bold: true);
        title.GameObject.AddComponent<Shadow>().Distance = new Vector2(3f, -4f);
    }

    // A dark panel at the bottom with "LOADING" over the bar.
    private static (Transform Panel, Image Bar) BarPanel(UiKit kit, Transform canvas)
    {
        var panel = kit.Panel("LoadingPanel", canvas, BottomCentre, new Vector2(0f, 48f), new Vector2(BarSize.X + 48f, 104f), Palette.Panel.WithAlpha(0.92f));
        var caption = kit.Label("Caption", panel.Transform, "LOADING", 24f, TextAnchor.UpperLeft, Palette.Cream, bold: true);
        caption.RectTransform.Fill(14f);
        var bar = kit.Bar("Bar", panel.Transform, BottomCentre, new Vector2(0f, 18f), BarSize, Palette.Accent, FillMethod.Horizontal);
        bar.FillAmount = 0f;
        return (panel.Transform, bar);
    }
}
