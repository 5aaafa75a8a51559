using Offroad.Content.Ui;
using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Content.Samples;

/// <summary>A "daily bonus" toast on the kept UI layer: it drops in with a spring, chimes, and hides after a few seconds.</summary>
internal sealed class UiGalleryToast : Component
{
    private const string CanvasName = "Kept Toasts";

    private UiKit _kit = null!;
    private GameObject _banner = null!;

    /// <summary>The toast of the kept layer, made on first use, shown once now.</summary>
    public static UiGalleryToast Show(UiKit kit)
    {
        if (GameObject.FindObjectOfType<UiGalleryToast>() is { } kept)
        {
            kept._kit = kit;
            kept.Pop();
            return kept;
        }
        var canvas = Canvas.Create(CanvasName, sortingOrder: 10);
        canvas.GameObject.KeepAcrossScenes();
        var toast = canvas.GameObject.AddComponent<UiGalleryToast>();
        toast._kit = kit;
        var banner = kit.Pill("Toast", canvas.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(360f, 56f), Palette.Cream);
        var label = kit.Label("Text", banner.Transform, "★  Daily bonus ready!", 22f, TextAnchor.MiddleCenter, Palette.Ink, bold: true);
        label.RectTransform.AnchoredPosition = new Vector2(0f, 1f);
        var animator = banner.GameObject.AddComponent<Animator>();
        animator.AddClip("Drop", go => Tween.ScaleFrom(go, new TweenArgs { X = 0.2f, Y = 0.2f, Time = 0.6f, Ease = Ease.Spring }));
        animator.EntryClip = "Drop";
        toast._banner = banner.GameObject;
        toast.Pop();
        return toast;
    }

    /// <summary>Shows the toast again (the entry clip plays) and hides it after three seconds.</summary>
    public void Pop()
    {
        _banner.SetActive(false);
        _banner.SetActive(true);
        _kit.Sounds?.PlayOneShot(_kit.Chime, 0.5f);
        CancelInvoke(nameof(Hide));
        Invoke(nameof(Hide), 3f);
    }

    private void Hide() => _banner.SetActive(false);
}
