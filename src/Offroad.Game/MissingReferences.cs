using System.Diagnostics.CodeAnalysis;
using Offroad.Platform.Core;

namespace Offroad.Game;

/// <summary>
/// A component's checks of the scene references it needs: a missing one skips only the step that needs it and is
/// logged once per component and reference, so a bad scene is seen without a flood of lines.
/// </summary>
internal sealed class MissingReferences(Component owner)
{
    private HashSet<string>? _logged;

    /// <summary>True when <paramref name="reference"/> is set (and, for an engine object, not destroyed); otherwise logs <paramref name="what"/> once.</summary>
    public bool Has([NotNullWhen(true)] object? reference, string what)
    {
        if (reference is not null && reference is not EngineObject { IsDestroyed: true })
        {
            return true;
        }
        if ((_logged ??= []).Add(what))
        {
            Log.Warning($"{owner.GetType().Name} on '{owner.GameObject.Name}' has no {what}; that step is skipped.");
        }
        return false;
    }
}
