using Offroad.Content.Levels;
using Offroad.Game.Level.Scenery;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;

namespace Offroad.Content.Scenery;

/// <summary>
/// The animated decoration of the world, each piece with its scenery behaviour set up: drifting and looping clouds, a
/// pulsing parking arrow, scrolling water, windmills, wind turbines and a dust puff that clears itself away.
/// </summary>
internal static class Decorations
{
    private static readonly Lazy<Texture> s_ripples = new(Ripples);

    /// <summary>A cloud that drifts along its own −X at <paramref name="speed"/> metres per second.</summary>
    public static CloudMove DriftingCloud(Transform parent, Vector3 at, int seed, float speed)
    {
        var cloud = Cloud(parent, at, seed).AddComponent<CloudMove>();
        cloud.Speed = speed;
        return cloud;
    }

    /// <summary>A cloud that crosses to local X <paramref name="moveTo"/> in <paramref name="seconds"/> and starts over.</summary>
    public static CloudMovement LoopingCloud(Transform parent, Vector3 at, int seed, float moveTo, float seconds)
    {
        var cloud = Cloud(parent, at, seed).AddComponent<CloudMovement>();
        (cloud.mf_Moveto, cloud.mf_Time) = (moveTo, seconds);
        return cloud;
    }

    /// <summary>A downward arrow that pulses from a smaller size and back, over and over.</summary>
    public static ScaleObj PulsingArrow(Transform parent, Vector3 at, Color color)
    {
        var model = Solids.Model("Arrow", parent, at, () => Arrow(color), Color.White);
        var pulse = model.AddComponent<ScaleObj>();
        (pulse._xx, pulse._yy, pulse._time, pulse._delay) = (0.65f, 0.65f, 0.7f, 0f);
        (pulse._easetype, pulse._looptype) = (Ease.InOutSine, LoopType.PingPong);
        return pulse;
    }

    private static Mesh Arrow(Color color)
    {
        var arrow = new MeshBuilder { Color = color }.Box(new Vector3(0f, 1.05f, 0f), new Vector3(0.35f, 0.9f, 0.35f));
        arrow.Cone(new Vector3(0f, 0.6f, 0f), 0.55f, 0.6f, 4, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI));
        return arrow.Build();
    }

    /// <summary>A water surface of <paramref name="size"/> whose ripples scroll along its length.</summary>
    public static UVMapping ScrollingWater(Transform parent, Vector3 center, Vector3 size, Color color)
    {
        var water = Solids.Decor("Water", parent, center, size, Color.White);
        water.GetComponent<MeshRenderer>()!.Material = new Material(color)
        {
            Texture = s_ripples.Value,
            TextureScale = new Vector2(MathF.Max(1f, size.X / 6f), MathF.Max(1f, size.Z / 6f)),
        };
        var scroll = water.AddComponent<UVMapping>();
        scroll.speedOfMapping = 0.12f;
        return scroll;
    }

    /// <summary>A windmill facing along +X, its sails turning a degree every frame.</summary>
    public static Rotate Windmill(Transform parent, Vector3 at)
    {
        var mill = new GameObject("Windmill", parent).Transform;
        mill.LocalPosition = at;
        Solids.Model("Tower", mill, Vector3.Zero, MillTower, Color.White);
        var hub = Solids.Model("Sails", mill, new Vector3(1.3f, 5.6f, 0f), MillSails, Color.White);
        return hub.AddComponent<Rotate>();
    }

    private static Mesh MillTower()
    {
        var tower = new MeshBuilder { Color = Palette.Cream }.Frustum(new Vector3(0f, 3f, 0f), 1.8f, 1.1f, 6f, 8);
        tower.Color = Palette.CoralDark;
        tower.Cone(new Vector3(0f, 6f, 0f), 1.5f, 1.6f, 8);
        return tower.Build();
    }

    private static Mesh MillSails()
    {
        var sails = new MeshBuilder { Color = Palette.Bark }.Box(Vector3.Zero, new Vector3(0.4f, 0.5f, 0.5f));
        sails.Color = Palette.Cream;
        for (var i = 0; i < 4; i++)
        {
            var arm = Quaternion.CreateFromAxisAngle(Vector3.UnitX, i * MathF.PI / 2f);
            sails.Box(Vector3.Transform(new Vector3(0f, 2.4f, 0.35f), arm), new Vector3(0.08f, 4f, 0.9f), arm);
        }
        return sails.Build();
    }

    /// <summary>A wind turbine facing along +X; its hub carries the pivot marker and turns at 10° a second times <paramref name="multiplier"/>.</summary>
    public static RotationHelper WindTurbine(Transform parent, Vector3 at, float multiplier)
    {
        var turbine = new GameObject("WindTurbine", parent).Transform;
        turbine.LocalPosition = at;
        Solids.Model("Mast", turbine, Vector3.Zero, TurbineMast, Color.White);
        var hub = Solids.Model("Hub", turbine, new Vector3(1.2f, 14.2f, 0f), TurbineBlades, Color.White);
        hub.AddComponent<EditPivotBehaviour>();
        var spin = hub.AddComponent<RotationHelper>();
        spin.multiplier = multiplier;
        return spin;
    }

    private static Mesh TurbineMast() =>
        new MeshBuilder { Color = Color.White }.Frustum(new Vector3(0f, 7f, 0f), 0.45f, 0.25f, 14f, 10)
            .Box(new Vector3(0.2f, 14.2f, 0f), new Vector3(1.6f, 0.7f, 0.7f)).Build();

    private static Mesh TurbineBlades()
    {
        var blades = new MeshBuilder { Color = Color.White }.Sphere(Vector3.Zero, 0.45f, 4, 8);
        for (var i = 0; i < 3; i++)
        {
            var arm = Quaternion.CreateFromAxisAngle(Vector3.UnitX, i * MathF.Tau / 3f);
            blades.Box(Vector3.Transform(new Vector3(0f, 3.2f, 0f), arm), new Vector3(0.12f, 6f, 0.55f), arm);
        }
        return blades.Build();
    }

    /// <summary>A puff of dust that rises and is removed after <paramref name="seconds"/>.</summary>
    public static DestroyObject DustPuff(Transform parent, Vector3 at, float seconds = 3f)
    {
        var puff = new GameObject("DustPuff", parent);
        puff.Transform.LocalPosition = at;
        var dust = puff.AddComponent<ParticleSystem>();
        dust.StartColor = Color.Lerp(Palette.Dirt, Palette.Cream, 0.45f).WithAlpha(0.8f);
        dust.EndColor = Palette.Cream.WithAlpha(0f);
        dust.StartSpeed = 2.2f;
        dust.Spread = 80f;
        dust.Gravity = -0.4f;
        dust.EmissionRate = 60f;
        dust.Lifetime = 1.6f;
        dust.StartSize = 0.7f;
        dust.EndSize = 2.6f;
        dust.Looping = false;
        dust.Duration = 0.8f;
        var end = puff.AddComponent<DestroyObject>();
        end.time = seconds;
        return end;
    }

    private static GameObject Cloud(Transform parent, Vector3 at, int seed) =>
        Solids.Model("Cloud", parent, at, () => Puffs(seed), Color.White.WithAlpha(0.92f));

    private static Mesh Puffs(int seed)
    {
        var random = new RandomSource(seed);
        var puffs = new MeshBuilder { Color = Color.White };
        var count = random.Range(3, 6);
        for (var i = 0; i < count; i++)
        {
            var size = random.Range(2.2f, 4f);
            puffs.Sphere(new Vector3((i - count / 2f) * 2.6f, random.Range(-0.4f, 0.8f), random.Range(-1.2f, 1.2f)), size, 5, 9);
        }
        return puffs.Build();
    }

    // Soft light bands across the texture; scrolled, they read as ripples running down the water.
    private static Texture Ripples()
    {
        var texture = Texture.Generate(8, 32, uv =>
        {
            var wave = 0.5f + 0.5f * MathF.Sin(uv.Y * MathF.Tau * 3f + MathF.Sin(uv.X * MathF.Tau) * 0.8f);
            return Color.Lerp(Color.White, new Color(0.78f, 0.86f, 0.95f), wave);
        });
        texture.Repeat = true;
        return texture;
    }
}
