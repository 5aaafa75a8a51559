using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>Stand-in for the remote configuration reader until it is built: does nothing.</summary>
public sealed class XMLReader : Component
{
}
