using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Content.Scenery;

/// <summary>The sun and the sky of an outdoor scene, so every scene is lit the same way.</summary>
internal static class Outdoors
{
    /// <summary>Adds a sun at <paramref name="sunAngles"/> (Euler degrees) and the sky; returns the sky to tune further.</summary>
    public static Atmosphere Light(Vector3 sunAngles, float sunIntensity = 1f, float fogDensity = 0.008f)
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Intensity = sunIntensity;
        sun.Transform.EulerAngles = sunAngles;
        var atmosphere = new GameObject("Atmosphere").AddComponent<Atmosphere>();
        atmosphere.FogDensity = fogDensity;
        return atmosphere;
    }
}
