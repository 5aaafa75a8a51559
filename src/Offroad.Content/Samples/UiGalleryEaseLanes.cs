/*
 * Fills a gallery panel with a two-column grid that has one lane for each value of the Ease enum,
 * so a new ease shows up without a change here. Build works out the cell of each lane, and Lane
 * creates its label, track and dot and starts the dot's tween. Distance, time and delay are the
 * same in all lanes, so the dots differ in their motion only by ease.
 */
using Offroad.Content.Ui;
using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Content.Samples;

/// <summary>One lane per ease: a dot running along a track and back, named so the curves can be compared side by side.</summary>
internal static class UiGalleryEaseLanes
{
    private const float LaneHeight = 33f;
    private const float TrackWidth = 160f;

    public static void Build(UiKit kit, Transform panel)
    {
        kit.Heading(panel, "EASES");
        var eases = Enum.GetValues<Ease>();
        // Rounds up so an odd count puts the extra lane in the first column: 7 eases give 4 rows,
        // then 3.
        var perColumn = (eases.Length + 1) / 2;
        for (var i = 0; i < eases.Length; i++)
        {
            var column = i / perColumn;
            var row = i % perColumn;
            // Columns are 190 apart and a lane is 172 wide, which leaves a gap of 18.
            Lane(kit, panel, eases[i], new Vector2(20f + column * 190f, -66f - row * LaneHeight));
        }
    }

    private static void Lane(UiKit kit, Transform panel, Ease ease, Vector2 position)
    {
        var lane = RectTransform.Create(ease.ToString(), panel).Place(new Vector2(0f, 1f), position, new Vector2(TrackWidth + 12f, LaneHeight));
        var label = kit.Label("Name", lane.Transform, ease.ToString(), 13f, TextAnchor.UpperLeft, Palette.Muted, bold: true);
        label.Wrap = false;
        var track = RectTransform.Create("Track", lane.Transform).Place(Vector2.Zero, new Vector2(6f, 8f), new Vector2(TrackWidth, 4f));
        track.GameObject.AddComponent<Image>().Color = Palette.Shade;
        var dot = RectTransform.Create("Dot", track.Transform).Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(14f, 14f));
        dot.Pivot = new Vector2(0.5f);
        // With the pivot at its centre, the dot's middle sits on the track's left end.
        dot.AnchoredPosition = Vector2.Zero;
        var image = dot.GameObject.AddComponent<Image>();
        image.Sprite = kit.Circle;
        image.Color = ease is Ease.Spring or Ease.Linear ? Palette.Coral : Palette.Accent;
        image.RaycastTarget = false;
        // X is a target, not an offset, so the track's width is added to the dot's starting local
        // X.
        Tween.MoveTo(dot.GameObject, new TweenArgs
        {
            X = dot.Transform.LocalPosition.X + TrackWidth,
            IsLocal = true,
            Time = 1.5f,
            Delay = 0.35f,
            Ease = ease,
            Loop = LoopType.PingPong,
        });
    }
}
