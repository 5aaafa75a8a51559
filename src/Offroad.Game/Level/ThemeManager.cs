using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Storage;

namespace Offroad.Game.Level;

/// <summary>Turns the level's rain on for flow M's rainy levels; on the others the rain stays as the scene set it.</summary>
public sealed class ThemeManager : Component
{
    /// <summary>The levels that play in rain.</summary>
    public static readonly IReadOnlySet<int> RainyLevels = new HashSet<int> { 3, 5, 7, 10 };

    /// <summary>The rain effect, hidden until shown here.</summary>
    public GameObject? rain;

    /// <summary>Skies of a theme switch that nothing invokes.</summary>
    public List<Material> skyBoxes = [];

    /// <summary>The sun of the same theme switch.</summary>
    public Light? directionLight;

    private MissingReferences? _missing;

    protected override void Start()
    {
        if (!RainyLevels.Contains(Prefs.GetInt(PrefKeys.SelectedLevel, 0)))
        {
            return;
        }
        if ((_missing ??= new MissingReferences(this)).Has(rain, "rain"))
        {
            rain.SetActive(true);
        }
    }
}
