using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Platform.UI;

/// <summary>
/// The root of a screen UI: it fits its object's rectangle to the screen every frame (scaled by a
/// <see cref="CanvasScaler"/> when the object has one) and draws everything under it on top of the 3D view, in child
/// order. Canvases draw by <see cref="SortingOrder"/>; those of objects kept across scenes (the kept UI layer) draw
/// above every scene's and take the pointer first. Only root objects act as canvases.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Drawing order among canvases of the same layer; higher draws on top. Default: 0.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Screen pixels per reference pixel, as of the last layout.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>True when the canvas belongs to the objects kept across scenes.</summary>
    public bool IsKeptLayer => GameObject.Scene == Engine.Current.Scenes.KeptScene;

    internal int RegistrationOrder { get; set; }

    /// <summary>
    /// A new root object with a canvas and a scaler for the 1280x720 reference resolution.
    /// </summary>
    public static Canvas Create(string name, int sortingOrder = 0)
    {
        var gameObject = new GameObject(name);
        RectTransform.Of(gameObject);
        gameObject.AddComponent<CanvasScaler>();
        var canvas = gameObject.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.Fit(Screen.Width, Screen.Height);
        return canvas;
    }

    /// <summary>Brings every canvas's layout up to date now (it also happens every frame before input and drawing).</summary>
    public static void ForceUpdateCanvases() => Engine.Current.GetSystem<UiSystem>().Layout();

    /// <inheritdoc/>
    protected override void OnEnable() => Engine.Current.GetSystem<UiSystem>().Register(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Engine.Current.GetSystem<UiSystem>().Unregister(this);

    /// <summary>Covers a screen of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    internal void Fit(int width, int height)
    {
        if (Transform.Parent is not null)
        {
            return;
        }
        ScaleFactor = GameObject.GetComponent<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(width, height) : 1f;
        var rect = RectTransform.Of(GameObject);
        // Written only when changed: a write makes every rectangle below work out its place on screen again.
        var position = new Vector3(width / 2f, height / 2f, 0f);
        var scale = new Vector3(ScaleFactor, ScaleFactor, 1f);
        if (Transform.LocalPosition != position)
        {
            Transform.LocalPosition = position;
        }
        if (Transform.LocalRotation != Quaternion.Identity)
        {
            Transform.LocalRotation = Quaternion.Identity;
        }
        if (Transform.LocalScale != scale)
        {
            Transform.LocalScale = scale;
        }
        var middle = new Vector2(0.5f);
        if (rect.AnchorMin != middle || rect.AnchorMax != middle || rect.Pivot != middle)
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = middle;
        }
        rect.SizeDelta = new Vector2(width, height) / ScaleFactor;
    }
}

/// <summary>
/// Scales a canvas so a layout made for <see cref="ReferenceResolution"/> fits any screen: by width, by height, or
/// in between (<see cref="MatchWidthOrHeight"/>).
/// </summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The screen size the layout was made for, pixels. Default: 1280x720.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1280f, 720f);

    /// <summary>0 scales by width, 1 by height, values between blend them (logarithmically). Default: 0.5.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Screen pixels per reference pixel on a screen of <paramref name="width"/> by <paramref name="height"/>.</summary>
    public float ScaleFor(int width, int height)
    {
        var byWidth = MathF.Log2(width / ReferenceResolution.X);
        var byHeight = MathF.Log2(height / ReferenceResolution.Y);
        var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, byWidth + (byHeight - byWidth) * match);
    }
}

/// <summary>Fades and locks a part of the UI at once: its alpha multiplies into everything below it.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Opacity of the group, 0..1 (clamped). Default: 1.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False makes buttons below it ignore the pointer. Default: true.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through everything below it. Default: true.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>True to ignore the groups above this one. Default: false.</summary>
    public bool IgnoreParentGroups { get; set; }
}

/// <summary>Clips what is drawn below it (and where the pointer reaches) to its rectangle's screen box; scroll views use it.</summary>
public sealed class RectMask : Component
{
}
