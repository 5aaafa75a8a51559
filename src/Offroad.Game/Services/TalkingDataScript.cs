using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>The analytics facade: it holds its product id (a build setting) and reports nothing.</summary>
public sealed class TalkingDataScript : Component
{
    /// <summary>The analytics product id; nothing reads it.</summary>
    public string productId = string.Empty;
}
