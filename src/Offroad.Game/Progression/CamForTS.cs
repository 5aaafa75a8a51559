using Offroad.Platform.Core;
using Offroad.Platform.Input;

namespace Offroad.Game.Progression;

/// <summary>
/// A showroom camera rig: every frame it glides a share of 2 × the frame time of the remaining way toward the current
/// stand (half a metre to its right) and its rotation, so a new stand flies the camera smoothly to the next vehicle.
/// Buttons choose the stand with <see cref="At_FirstTruck"/>; P goes back to the first.
/// </summary>
public sealed class CamForTS : Component
{
    /// <summary>Where the rig stops beside a stand, in world axes.</summary>
    public static readonly Vector3 StandOffset = new(0.5f, 0f, 0f);

    /// <summary>The glide's share of the remaining way per second.</summary>
    public const float GlideRate = 2f;

    /// <summary>The rig of the showroom, set on its first frame.</summary>
    public static CamForTS? Instance;

    /// <summary>Not used.</summary>
    public static int clickCount;

    static CamForTS() => ProcessStatics.Register(() => (Instance, clickCount) = (null, 0));

    /// <summary>The camera stands; entry 0 is the first.</summary>
    public List<GameObject> Truck_CamPos = [];

    /// <summary>The stand the rig glides to.</summary>
    public GameObject? camPos;

    private bool Is_Sart;

    /// <summary>Set by a stand button; nothing reads it.</summary>
    public bool IsStarted => Is_Sart;

    protected override void Start()
    {
        Instance = this;
        camPos = Truck_CamPos.Count > 0 ? Truck_CamPos[0] : null;
        if (camPos is null)
        {
            Log.Warning("The showroom camera has no stands; it stays where it is.");
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Makes stand <paramref name="pos"/> the target; an index outside the list is logged and ignored.</summary>
    public void At_FirstTruck(int pos)
    {
        if (pos < 0 || pos >= Truck_CamPos.Count)
        {
            Log.Warning($"The showroom camera has no stand {pos}; it keeps its target.");
            return;
        }
        Is_Sart = true;
        camPos = Truck_CamPos[pos];
    }

    protected override void Update()
    {
        Glide(Time.DeltaTime);
        if (GameInput.GetKeyDown(Key.P) && Truck_CamPos.Count > 0)
        {
            camPos = Truck_CamPos[0];
        }
    }

    /// <summary>One glide step of <paramref name="dt"/> seconds toward the current stand; at half a second or more it lands on it.</summary>
    internal void Glide(float dt)
    {
        if (!camPos.IsAlive())
        {
            return;
        }
        var stand = camPos.Transform;
        var t = Mathx.Clamp01(GlideRate * dt);
        Transform.Position = Mathx.Lerp(Transform.Position, stand.Position + StandOffset, t);
        Transform.Rotation = Mathx.Nlerp(Transform.Rotation, stand.Rotation, t);
    }
}
