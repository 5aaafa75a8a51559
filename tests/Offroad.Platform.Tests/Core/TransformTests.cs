/*
 * Checks that a transform's cached matrices are recomputed after a change to itself or to any
 * parent above it. One theory builds a grandparent, parent and child, reads the child once to fill
 * its caches, applies the change named by the case, and compares the matrices with ones worked out
 * from scratch. LocalOf and Uncached supply those expected values from local position, rotation,
 * scale and the Parent links alone.
 */
using Offroad.Platform.Core;

namespace Offroad.Platform.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Each name must match a case of the switch below; one without a match changes nothing and
    /// fails at the last assertion.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "parent moved", "parent turned", "parent scaled", "grandparent moved", "parent placed silently", "reparented",
        "reparented in place", "own position", "own rotation", "own scale", "own world pose", "placed silently",
    ];

    // A transform keeps its matrices between changes; after any change to it or up its parents they must be worked out
    // again, the local matrix and the inverse included, exactly as a transform that never cached would.
    [Theory]
    [MemberData(nameof(Changes))]
    public void WorldMatrices_FollowEveryChangeUpTheParents(string change)
    {
        using var world = new TestWorld(null, ("s", _ => { })).Start();
        var grandparent = new GameObject("grandparent").Transform;
        var parent = new GameObject("parent", grandparent).Transform;
        var other = new GameObject("other").Transform;
        var child = new GameObject("child", parent).Transform;
        // Parents get poses other than identity so that a result which skips a level of the
        // hierarchy differs from the right one.
        grandparent.LocalPosition = new Vector3(1f, 2f, 3f);
        parent.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.1f, 0f);
        other.LocalPosition = new Vector3(-4f, 0f, 9f);
        child.LocalPosition = new Vector3(0.5f, 0f, 2f);
        var point = new Vector3(7f, -1f, 4f);
        // This read has a second purpose: it makes the child work out its matrices before the
        // change. Without it a missing invalidation could go unnoticed, as the first read would
        // come after the change.
        var before = child.InverseTransformPoint(point);

        switch (change)
        {
            case "parent moved": parent.LocalPosition = new Vector3(0f, 5f, 0f); break;
            case "parent turned": parent.LocalRotation = Quaternion.CreateFromYawPitchRoll(1.2f, 0f, 0.4f); break;
            case "parent scaled": parent.LocalScale = new Vector3(2f, 1f, 0.5f); break;
            case "grandparent moved": grandparent.Position = new Vector3(-3f, 0f, 8f); break;
            case "parent placed silently": parent.SetPoseSilently(new Vector3(2f, 0f, -1f), Quaternion.CreateFromYawPitchRoll(0.5f, 0f, 0f)); break;
            case "reparented": child.SetParent(other, worldPositionStays: false); break;
            // Moving the new parent afterwards shows that the child now follows it, and makes the
            // result differ even if the reparenting kept the world pose.
            case "reparented in place": child.SetParent(other); other.LocalPosition = new Vector3(0f, 1f, 0f); break;
            case "own position": child.LocalPosition = new Vector3(0f, 3f, 1f); break;
            case "own rotation": child.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, 0.7f, 0f); break;
            case "own scale": child.LocalScale = new Vector3(3f, 3f, 3f); break;
            case "own world pose": child.Position = new Vector3(5f, 5f, 5f); break;
            case "placed silently": child.SetPoseSilently(new Vector3(-2f, 1f, 0f), Quaternion.CreateFromYawPitchRoll(0f, 0f, 0.9f)); break;
        }

        // None of the cases uses a zero scale, so the inversion succeeds and Identity is only the
        // fallback for a matrix without an inverse.
        var expected = Matrix4x4.Invert(Uncached(child), out var inverse) ? inverse : Matrix4x4.Identity;
        // Equality is exact, with no tolerance, so the engine must multiply in the same order as
        // the helpers below.
        Assert.Equal(LocalOf(child), child.LocalMatrix);
        Assert.Equal(Uncached(child), child.LocalToWorldMatrix);
        Assert.Equal(expected, child.WorldToLocalMatrix);
        Assert.Equal(Vector3.Transform(point, expected), child.InverseTransformPoint(point));
        // Guards the test itself: a change that left the child where it was would pass the checks
        // above even with stale caches.
        Assert.NotEqual(before, child.InverseTransformPoint(point));
    }

    /// <summary>
    /// With row vectors the leftmost matrix applies first, so a point is scaled, then rotated, then
    /// moved.
    /// </summary>
    private static Matrix4x4 LocalOf(Transform t) =>
        Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);

    /// <summary>
    /// Recurses to the root, giving child * parent * grandparent, and reads no matrix from the
    /// transforms.
    /// </summary>
    private static Matrix4x4 Uncached(Transform t) => t.Parent is null ? LocalOf(t) : LocalOf(t) * Uncached(t.Parent);
}
