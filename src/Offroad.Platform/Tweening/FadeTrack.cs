/*
 * Fades an object by recording the alphas it finds once and writing blends of them at each step.
 * Collect fills the target lists and their start values, in the constructor for a From fade and in
 * Begin for a To fade. Apply then goes through Write, which relies on those lists staying
 * unchanged.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Platform.Tweening;

/// <summary>
/// Fades an object: its canvas group's alpha when it has one, else the alpha of its UI graphics and mesh materials
/// (and those of its children, when asked).
/// </summary>
internal sealed class FadeTrack : ITweenTrack
{
    private readonly GameObject _target;
    private readonly TweenMode _mode;
    private readonly float _alpha;
    private readonly bool _includeChildren;
    private readonly List<Graphic> _graphics = [];
    private readonly List<MeshRenderer> _renderers = [];
    /// <summary>
    /// Holds one entry for the canvas group, or else the graphics' alphas followed by the
    /// renderers', in list order.
    /// </summary>
    private readonly List<float> _starts = [];
    private CanvasGroup? _group;
    private float _to;

    public FadeTrack(GameObject target, TweenMode mode, float alpha, bool includeChildren)
    {
        _target = target;
        _mode = mode;
        _alpha = Math.Clamp(alpha, 0f, 1f);
        _includeChildren = includeChildren;
        // A From fade must read the current alphas before overwriting them, and shows its starting
        // alpha even while a delay runs.
        if (mode == TweenMode.From)
        {
            Collect();
            Write(_ => _alpha);
        }
    }

    public void Begin()
    {
        if (_mode == TweenMode.To)
        {
            Collect();
        }
    }

    /// <summary>
    /// To example: start 0.8, target 0.2, eased 0.5 gives 0.5. From example: alpha 0, start 0.8,
    /// eased 0.25 gives 0.2. Overshooting eases can push the result past either end.
    /// </summary>
    public void Apply(float t, float eased) => Write(start => _mode == TweenMode.To ? start + (_to - start) * eased : _alpha + (start - _alpha) * eased);

    private void Collect()
    {
        _to = _alpha;
        _group = _target.GetComponent<CanvasGroup>();
        if (_group is not null)
        {
            _starts.Add(_group.Alpha);
            return;
        }
        if (_includeChildren)
        {
            _target.GetComponentsInChildren(_graphics, includeInactive: true);
            _target.GetComponentsInChildren(_renderers, includeInactive: true);
        }
        else
        {
            _target.GetComponents(_graphics);
            _target.GetComponents(_renderers);
        }
        foreach (var graphic in _graphics)
        {
            _starts.Add(graphic.Color.A);
        }
        foreach (var renderer in _renderers)
        {
            _starts.Add(renderer.Material.Color.A);
        }
    }

    private void Write(Func<float, float> alphaFrom)
    {
        if (_group is not null)
        {
            _group.Alpha = alphaFrom(_starts[0]);
            return;
        }
        // One index runs across both loops, so their order must match the one in Collect.
        var i = 0;
        foreach (var graphic in _graphics)
        {
            graphic.Color = graphic.Color.WithAlpha(alphaFrom(_starts[i++]));
        }
        foreach (var renderer in _renderers)
        {
            renderer.Material.Color = renderer.Material.Color.WithAlpha(alphaFrom(_starts[i++]));
        }
    }
}
