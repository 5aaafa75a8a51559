using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using static Offroad.Platform.UI.OverlayParts;

namespace Offroad.Platform.Services.Store;

/// <summary>
/// The desktop's stand-in for a phone's store app: a store link ("market://details?id=…" or
/// "market://developer?id=…") puts up a full-screen card naming the app or the developer, above everything, and
/// suspends the game like a simulated ad until the player closes it by its button or the back key.
/// </summary>
public sealed class SimulatedStorePage : EngineSystem
{
    private const string DetailsPrefix = "market://details?id=";
    private const string DeveloperPrefix = "market://developer?id=";

    // Above every game canvas, just below the simulated ad (nothing shows both at once: each suspends the game).
    private const int SortingOrder = short.MaxValue - 1;

    private static readonly Color Backdrop = Color.FromHex(0xF4F6FA);
    private static readonly Color Bar = Color.FromHex(0x1A7F4B);
    private static readonly Color Ink = Color.FromHex(0x1E2633);
    private static readonly Color Faint = Color.FromHex(0x6B7689);
    private static readonly Color Light = Color.FromHex(0xFFFFFF);

    private GameObject? _root;
    private Text? _kind;
    private Text? _name;
    private Text? _initial;
    private SuspendedCloseButton? _close;

    /// <summary>The store link the card shows, or null when it is down.</summary>
    public string? ShowingUrl { get; private set; }

    /// <summary>What the card names: the app's package id or the developer's account; empty when it is down.</summary>
    public string Title => _name?.Value ?? string.Empty;

    /// <summary>True for links this page shows: "market://" store links.</summary>
    public static bool IsStoreLink(string url) => url.StartsWith("market://", StringComparison.OrdinalIgnoreCase);

    /// <summary>Puts the card up for <paramref name="url"/>, replacing the one up, and suspends the game.</summary>
    public void Show(string url)
    {
        Build();
        var (kind, name) = Describe(url);
        _kind!.Value = kind;
        _name!.Value = name;
        _initial!.Value = char.ToUpperInvariant(name[0]).ToString();
        _close!.Reset();
        ShowingUrl = url;
        _root!.SetActive(true);
        Engine.Log.Info($"store page {url} (simulated)");
        Engine.Suspend();
    }

    /// <summary>Takes the card down and lets the game go on; nothing when it is down.</summary>
    public void Close()
    {
        if (ShowingUrl is null)
        {
            return;
        }
        ShowingUrl = null;
        _root!.SetActive(false);
        Engine.Resume();
    }

    /// <inheritdoc/>
    protected internal override void SuspendedUpdate()
    {
        if (ShowingUrl is not null && _close!.Pressed())
        {
            Close();
        }
    }

    private static (string Kind, string Name) Describe(string url)
    {
        if (url.StartsWith(DetailsPrefix, StringComparison.OrdinalIgnoreCase))
        {
            return ("APP", Unescape(url[DetailsPrefix.Length..]));
        }
        if (url.StartsWith(DeveloperPrefix, StringComparison.OrdinalIgnoreCase))
        {
            return ("DEVELOPER", Unescape(url[DeveloperPrefix.Length..]));
        }
        return ("STORE PAGE", url);
    }

    private static string Unescape(string value) => value.Length == 0 ? "(not set)" : Uri.UnescapeDataString(value);

    private void Build()
    {
        if (_root is not null)
        {
            return;
        }
        var canvas = Canvas.Create(nameof(SimulatedStorePage), SortingOrder);
        _root = canvas.GameObject;
        _root.KeepAcrossScenes();
        var root = _root.Transform;

        AddImage(RectTransform.Create("Backdrop", root).Fill(), Backdrop);
        var bar = RectTransform.Create("Bar", root).Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1280f, 96f));
        AddImage(bar, Bar);
        var label = AddText(RectTransform.Create("Store", bar.Transform).Place(new Vector2(0f, 0.5f), new Vector2(48f, 0f), new Vector2(400f, 60f)), "STORE", 36f, Light);
        label.Bold = true;
        label.Alignment = TextAnchor.MiddleLeft;
        AddText(RectTransform.Create("Tag", root).Place(new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(1000f, 36f)), "SIMULATED STORE PAGE: THERE IS NO STORE APP ON THIS COMPUTER", 22f, Faint);

        var icon = AddImage(RectTransform.Create("Icon", root).Place(new Vector2(0.5f), new Vector2(0f, 110f), new Vector2(150f, 150f)), Bar);
        icon.Sprite = UiSprites.RoundedRect(28);
        icon.Type = ImageType.Sliced;
        _initial = AddText(RectTransform.Create("Initial", icon.Transform).Fill(), "", 80f, Light);
        _initial.Bold = true;
        _kind = AddText(RectTransform.Create("Kind", root).Place(new Vector2(0.5f), new Vector2(0f, -6f), new Vector2(1000f, 40f)), "", 26f, Faint);
        _name = AddText(RectTransform.Create("Name", root).Place(new Vector2(0.5f), new Vector2(0f, -60f), new Vector2(1100f, 70f)), "", 52f, Ink);
        _name.Bold = true;

        var closeRect = RectTransform.Create("SimulatedStoreCloseButton", root).Place(new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(320f, 76f));
        var face = AddImage(closeRect, Bar);
        face.Sprite = UiSprites.RoundedRect(16);
        face.Type = ImageType.Sliced;
        closeRect.GameObject.AddComponent<Button>().TargetGraphic = face;
        AddText(RectTransform.Create("Label", closeRect.Transform).Fill(), "BACK TO THE GAME", 28f, Light).Bold = true;
        _close = new SuspendedCloseButton(Engine, closeRect);
        _root.SetActive(false);
    }
}
