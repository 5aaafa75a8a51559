using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Vehicles;

/// <summary>The particle effects a vehicle carries.</summary>
internal static class Effects
{
    /// <summary>A booster flame behind the vehicle; it burns for a few seconds each time it is played.</summary>
    public static ParticleSystem Booster(Transform vehicle, Vector3 position)
    {
        var flame = Particles("Booster", vehicle, position, Color.FromHex(0x6FD3FF), Color.FromHex(0xFFFFFF).WithAlpha(0f));
        flame.Direction = -Vector3.UnitZ;
        flame.StartSpeed = 6f;
        flame.Spread = 12f;
        flame.EmissionRate = 80f;
        flame.Lifetime = 0.35f;
        flame.Looping = false;
        flame.Duration = 3f;
        flame.PlayOnAwake = false;
        return flame;
    }

    /// <summary>Flames and smoke over the bonnet, hidden until the vehicle burns.</summary>
    public static GameObject Fire(Transform vehicle, Vector3 position)
    {
        var fire = Particles("Fire", vehicle, position, Color.FromHex(0xFF8A1F), Color.FromHex(0x3A3A3A).WithAlpha(0f));
        fire.StartSpeed = 2.5f;
        fire.EmissionRate = 40f;
        fire.EndSize = 1.4f;
        fire.GameObject.SetActive(false);
        return fire.GameObject;
    }

    /// <summary>A hidden template of a short burst, copied where the vehicle hits something big.</summary>
    public static GameObject Impact(Transform vehicle)
    {
        var burst = Particles("CollisionEffect", vehicle, Vector3.Zero, Color.FromHex(0xFFE08A), Color.FromHex(0x7A7A7A).WithAlpha(0f));
        burst.StartSpeed = 6f;
        burst.Spread = 80f;
        burst.EmissionRate = 120f;
        burst.Looping = false;
        burst.Duration = 0.3f;
        burst.GameObject.SetActive(false);
        return burst.GameObject;
    }

    private static ParticleSystem Particles(string name, Transform parent, Vector3 position, Color start, Color end)
    {
        var holder = new GameObject(name, parent);
        holder.Transform.LocalPosition = position;
        var particles = holder.AddComponent<ParticleSystem>();
        particles.StartColor = start;
        particles.EndColor = end;
        return particles;
    }
}
