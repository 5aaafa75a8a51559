using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Services;

/// <summary>The count label of a more-games button: it binds its label and nothing writes a count into it.</summary>
public sealed class UpdateMoregamesCount : Component
{
    public Text? _CountText;

    protected override void OnEnable() => _CountText ??= GetComponent<Text>();
}
