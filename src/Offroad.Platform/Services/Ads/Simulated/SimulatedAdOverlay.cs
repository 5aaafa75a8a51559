/*
 * Builds one placeholder screen in the constructor and reuses it for each show: Show sets the
 * texts for a kind of ad and activates the tree, Refresh updates the countdown, and Hide
 * deactivates the tree. Show must run before Refresh, which picks its branch from the kind stored
 * there. A press can leave by two routes: the button's click listener calls the provider's Close
 * itself, while Refresh only returns true and leaves the closing to its caller. No time is kept
 * here; the seconds left come in with each Refresh.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using static Offroad.Platform.UI.OverlayParts;

namespace Offroad.Platform.Services.Ads.Simulated;

/// <summary>
/// The simulated ads' placeholder screen: a canvas kept across scenes, sorted above every other, hidden between
/// shows. While the engine is suspended it reads its close button and the back key in <see cref="Refresh"/>.
/// </summary>
internal sealed class SimulatedAdOverlay
{
    private const int SortingOrder = short.MaxValue;

    private static readonly Color Backdrop = Color.FromHex(0x0E1117);
    private static readonly Color Frame = Color.FromHex(0x2A3140);
    private static readonly Color Ink = Color.FromHex(0xF4F6FA);
    private static readonly Color Faint = Color.FromHex(0x8E99AD);
    private static readonly Color ButtonFace = Color.FromHex(0xF2B632);

    private readonly GameObject _root;
    private readonly Text _title;
    private readonly Text _countdown;
    private readonly Image _progress;
    private readonly Text _buttonLabel;
    private readonly SuspendedCloseButton _close;
    private SimulatedAdKind _kind;
    /// <summary>
    /// The whole second now written in the countdown, or -1 when none has been written since the
    /// last Show.
    /// </summary>
    private int _shownSeconds = -1;

    public SimulatedAdOverlay(SimulatedAdProvider provider)
    {
        var canvas = Canvas.Create("SimulatedAdOverlay", SortingOrder);
        _root = canvas.GameObject;
        _root.KeepAcrossScenes();
        var root = _root.Transform;

        AddImage(RectTransform.Create("Backdrop", root).Fill(), Backdrop);
        AddImage(RectTransform.Create("Frame", root).Fill(48f), Frame);
        AddText(RectTransform.Create("Tag", root).Place(new Vector2(0.5f, 1f), new Vector2(0f, -96f), new Vector2(1000f, 40f)), "SIMULATED AD", 28f, Faint);
        _title = AddText(RectTransform.Create("Title", root).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(1000f, 90f)), "", 64f, Ink);
        _title.Bold = true;
        _countdown = AddText(RectTransform.Create("Countdown", root).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(1000f, 60f)), "", 40f, Faint);

        // The bar is a child of its track, so switching the track off hides both.
        var track = RectTransform.Create("ProgressTrack", root).Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -120f), new Vector2(640f, 12f));
        AddImage(track, Backdrop);
        _progress = AddImage(RectTransform.Create("Progress", track.Transform).Fill(), ButtonFace);
        _progress.Type = ImageType.Filled;
        _progress.FillMethod = FillMethod.Horizontal;

        var closeRect = RectTransform.Create("SimulatedAdCloseButton", root).Place(new Vector2(1f, 1f), new Vector2(-80f, -80f), new Vector2(220f, 72f));
        var face = AddImage(closeRect, ButtonFace);
        face.Sprite = UiSprites.RoundedRect(16);
        face.Type = ImageType.Sliced;
        var button = closeRect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(provider.Close);
        _buttonLabel = AddText(RectTransform.Create("Label", closeRect.Transform).Fill(), "", 32f, Backdrop);
        _buttonLabel.Bold = true;
        // The label covers the whole button, so it must not catch the pointer in place of the face
        // beneath it.
        _buttonLabel.RaycastTarget = false;

        _close = new SuspendedCloseButton(provider.Engine, closeRect);
        _root.SetActive(false);
    }

    /// <summary>Puts the screen up for <paramref name="kind"/>.</summary>
    public void Show(SimulatedAdKind kind)
    {
        _kind = kind;
        // Forgets the last show's second. Otherwise a video skipped at 5 s and followed by one
        // starting at 5 s would leave the countdown blank, since Refresh would see no change.
        _shownSeconds = -1;
        _close.Reset();
        _title.Value = kind switch
        {
            SimulatedAdKind.Interstitial => "Interstitial",
            SimulatedAdKind.RewardedVideo => "Rewarded video",
            _ => "Video ad",
        };
        _buttonLabel.Value = kind == SimulatedAdKind.Interstitial ? "CLOSE" : "SKIP";
        _countdown.Value = kind == SimulatedAdKind.Interstitial ? "The game waits until you close this." : "";
        // The parent is the track made in the constructor, so it is not null here. An interstitial
        // has no countdown and shows no bar.
        _progress.Transform.Parent!.GameObject.SetActive(kind != SimulatedAdKind.Interstitial);
        _progress.FillAmount = 0f;
        _root.SetActive(true);
    }

    /// <summary>Takes the screen down.</summary>
    public void Hide() => _root.SetActive(false);

    /// <summary>
    /// Shows <paramref name="secondsLeft"/> of a video of <paramref name="length"/> seconds; with
    /// <paramref name="takeInput"/>, reads this frame's pointer and back key. True when the player pressed close (or skip).
    /// </summary>
    public bool Refresh(float secondsLeft, float length, bool takeInput)
    {
        if (_kind != SimulatedAdKind.Interstitial)
        {
            // With 2 s left of 5 the bar is 1 - 2/5 = 0.6 full; a length of zero gives a full bar
            // instead of a division by zero.
            _progress.FillAmount = length > 0f ? 1f - secondsLeft / length : 1f;
            // Rounds up, so 4.2 s left reads 5 and 0 appears only once the time has run out.
            var seconds = (int)MathF.Ceiling(secondsLeft);
            // Refresh may run many times within a second; the text is built again only when the
            // whole number changes.
            if (seconds != _shownSeconds)
            {
                _shownSeconds = seconds;
                _countdown.Value = _kind == SimulatedAdKind.RewardedVideo ? $"Reward in {seconds} s" : $"Video ends in {seconds} s";
            }
        }
        // Without takeInput the close button is not polled at all, and the result is false.
        return takeInput && _close.Pressed();
    }
}
