using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;

namespace Offroad.Content.Ui;

/// <summary>
/// Gives its object's image a picture the first time the object is shown, so a picture that is never shown (the
/// loading scene keeps several and shows one) is never painted.
/// </summary>
internal sealed class SpriteOnFirstShow : Component
{
    private Func<Sprite>? _paint;

    /// <summary>Puts <paramref name="paint"/>'s picture on <paramref name="image"/> once its object is first shown.</summary>
    public static void Attach(Image image, Func<Sprite> paint) => image.GameObject.AddComponent<SpriteOnFirstShow>()._paint = paint;

    protected override void OnEnable()
    {
        if (_paint is { } paint && GetComponent<Image>() is { } image)
        {
            _paint = null;
            image.Sprite = paint();
        }
    }
}
