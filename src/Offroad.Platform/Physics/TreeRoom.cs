using System.Reflection;
using Jitter2.Collision;

namespace Offroad.Platform.Physics;

/// <summary>
/// Makes room in the physics library's broad-phase tree before a body brings many shapes. The tree doubles its node
/// array whenever it is full and has no way to size it: a level's ground of 18,432 triangles needs about 38,000 nodes,
/// got 65,536, and left the smaller arrays behind as garbage during the level's first step. Here the array grows once,
/// to what the new shapes need and an eighth more. Node indices stay as they were, so the tree and every query behave
/// exactly as before. Should the library no longer have the array, the tree grows on its own as it always did.
/// </summary>
internal static class TreeRoom
{
    private static readonly FieldInfo? s_nodes = typeof(DynamicTree).GetField("nodes", BindingFlags.Instance | BindingFlags.NonPublic) is { } field
        && field.FieldType == typeof(DynamicTree.Node[]) ? field : null;

    /// <summary>The tree's node slots, or null when they cannot be seen.</summary>
    internal static int? Capacity(DynamicTree tree) => (s_nodes?.GetValue(tree) as DynamicTree.Node[])?.Length;

    /// <summary>Grows the tree's node array, if need be, so <paramref name="proxies"/> more shapes fit without a doubling.</summary>
    public static void Reserve(DynamicTree tree, int proxies)
    {
        if (s_nodes?.GetValue(tree) is not DynamicTree.Node[] nodes)
        {
            return;
        }
        // A shape takes a leaf and, past the first, an inner node.
        var needed = tree.Nodes.Length + (2 * proxies);
        if (needed <= nodes.Length)
        {
            return;
        }
        Array.Resize(ref nodes, needed + (needed / 8));
        s_nodes.SetValue(tree, nodes);
    }
}
