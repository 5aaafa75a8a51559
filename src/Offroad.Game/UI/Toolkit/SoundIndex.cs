using Offroad.Platform.Core;

namespace Offroad.Game.UI.Toolkit;

/// <summary>Looks up a numbered clip or source; an index the scene does not supply is logged and skipped, not thrown.</summary>
internal static class SoundIndex
{
    public static bool TryGet<T>(List<T?> list, int index, string what, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? item)
        where T : class
    {
        item = index >= 0 && index < list.Count ? list[index] : null;
        if (item is null)
        {
            Log.Warning($"{what} {index} is not set (the scene has {list.Count}); skipped.");
        }
        return item is not null;
    }
}
