/*
 * Keeps one 32-bit row per layer, in which bit n tells whether that layer collides with layer n; a
 * change writes both layers' rows, so a lookup reads just one.
 */
namespace Offroad.Platform.Physics;

/// <summary>Which of the 32 layers collide with which; symmetric, all pairs collide by default.</summary>
internal sealed class LayerMatrix
{
    private readonly uint[] _collidesWith = new uint[32];

    public LayerMatrix() => Array.Fill(_collidesWith, uint.MaxValue);

    public bool Collides(int layerA, int layerB) => (_collidesWith[layerA] & (1u << layerB)) != 0;

    public void Set(int layerA, int layerB, bool collide)
    {
        // Both checks come before any write. A shift uses only the low five bits of its count, so
        // 1u << 32 would silently mean layer 0.
        Check(layerA);
        Check(layerB);
        if (collide)
        {
            _collidesWith[layerA] |= 1u << layerB;
            _collidesWith[layerB] |= 1u << layerA;
        }
        else
        {
            _collidesWith[layerA] &= ~(1u << layerB);
            _collidesWith[layerB] &= ~(1u << layerA);
        }
    }

    private static void Check(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 31);
    }
}
