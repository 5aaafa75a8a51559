using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Level;

/// <summary>Holds the level's vehicles (all hidden in the scene), shows the chosen one and puts it back on the last save point.</summary>
public sealed class InGameCarHandler : Component
{
    /// <summary>The live vehicle holder, set while it is enabled.</summary>
    public static InGameCarHandler? instance;

    static InGameCarHandler() => ProcessStatics.Register(() => instance = null);

    /// <summary>The level's vehicles; the index is the stored "SelectedVehicle".</summary>
    public List<GameObject> mg_inGameCarArray = [];

    /// <summary>The last save point the vehicle passed.</summary>
    public Transform? Savepoint;

    /// <summary>The chosen vehicle's physics component.</summary>
    public VehiclePhysics? script_VehiclePhysics;

    /// <summary>The index of the vehicle to drive: "SelectedVehicle", or 0 (with a log line) when the list has no such entry.</summary>
    public int SelectedIndex
    {
        get
        {
            var stored = Prefs.GetInt(PrefKeys.SelectedVehicle, 0);
            if (stored >= 0 && stored < mg_inGameCarArray.Count)
            {
                return stored;
            }
            Log.Warning($"Vehicle {stored} is not in this level's list; driving vehicle 0.");
            return 0;
        }
    }

    protected override void OnEnable()
    {
        instance ??= this;
    }

    protected override void OnDisable()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void Start() => script_VehiclePhysics = SelectedVehicle?.GetComponent<VehiclePhysics>();

    private GameObject? SelectedVehicle => mg_inGameCarArray.Count == 0 ? null : mg_inGameCarArray[SelectedIndex];

    /// <summary>Shows the chosen vehicle and returns it (null only when the level has no vehicles).</summary>
    public GameObject? GetCharSelected()
    {
        if (SelectedVehicle is not { } vehicle)
        {
            return null;
        }
        var index = SelectedIndex;
        StaticVariables.sv_icurrentCar = index;
        Log.Info("you have selected vehicle " + index);
        vehicle.SetActive(true);
        return vehicle;
    }

    /// <summary>The HUD's reset button: the chosen vehicle takes the last save point's pose, keeping its velocity.</summary>
    public void ResetCar()
    {
        if (Savepoint is null || SelectedVehicle is not { } vehicle)
        {
            return;
        }
        vehicle.Transform.Position = Savepoint.Position;
        vehicle.Transform.Rotation = Savepoint.Rotation;
    }
}
