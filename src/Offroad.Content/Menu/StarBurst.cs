using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Content.Menu;

/// <summary>A burst of stars that flies out from <see cref="At"/> each time its object is shown.</summary>
public sealed class StarBurst : Component
{
    private readonly List<Text> _stars = [];

    /// <summary>Where the burst starts; it jumps there when shown. Default: where it was placed.</summary>
    public Transform? At { get; set; }

    /// <summary>Number of stars. Default: 14.</summary>
    public int Count { get; set; } = 14;

    protected override void Awake()
    {
        var colors = (ReadOnlySpan<Color>)[Palette.Accent, Palette.Cream, Palette.Teal];
        for (var i = 0; i < Count; i++)
        {
            var star = RectTransform.Create("Star" + i, Transform).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(48f)).GameObject.AddComponent<Text>();
            star.Value = "★";
            star.FontSize = 30f + 12f * (i % 3);
            star.Alignment = TextAnchor.MiddleCenter;
            star.Color = colors[i % colors.Length];
            star.RaycastTarget = false;
            _stars.Add(star);
        }
    }

    protected override void OnEnable()
    {
        if (At is not null)
        {
            Transform.Position = At.Position;
        }
        for (var i = 0; i < _stars.Count; i++)
        {
            var star = _stars[i].GameObject;
            Tween.Stop(star);
            star.Transform.LocalPosition = Vector3.Zero;
            var angle = MathF.Tau * i / _stars.Count;
            var reach = 140f + 50f * (i % 3);
            Tween.MoveTo(star, new TweenArgs { Position = new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0f), IsLocal = true, Time = 0.9f, Ease = Ease.OutCubic });
            Tween.FadeFrom(star, new TweenArgs { Alpha = 1f, Time = 1.2f, Ease = Ease.InQuad });
        }
    }
}
