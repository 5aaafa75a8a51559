using Offroad.Platform.Core;
using Offroad.Platform.Input;

namespace Offroad.Platform.UI;

/// <summary>
/// Steps the sideways <see cref="ScrollRect"/> on its object with the keyboard's left and right arrows and a gamepad's
/// shoulder buttons: each press glides the content one <see cref="Step"/>.
/// </summary>
public sealed class ScrollRectKeys : Component
{
    private ScrollRect? _scroll;

    /// <summary>How far one press glides, reference pixels. Default 200.</summary>
    public float Step { get; set; } = 200f;

    /// <inheritdoc/>
    protected override void Awake() => _scroll = GetComponent<ScrollRect>();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_scroll is null)
        {
            return;
        }
        var onward = Pressed(Key.Right, Key.GamepadRightShoulder) - Pressed(Key.Left, Key.GamepadLeftShoulder);
        if (onward != 0)
        {
            // Onward shows later items, so the content moves the other way.
            _scroll.Glide(new Vector2(-onward * Step, 0f));
        }
    }

    private static int Pressed(Key key, Key button) => GameInput.GetKeyDown(key) || GameInput.GetKeyDown(button) ? 1 : 0;
}
