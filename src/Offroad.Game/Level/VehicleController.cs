/*
 * Ties a vehicle's physics callbacks to the level around it. Start caches the components and, a
 * moment later, the vehicle is moved to the checkpoint. From then on trigger entries go through a
 * table of zone names that changes camera, engine and effects, while collisions push other bodies.
 * Both routes can end the level: whichever meets the finish first during GamePlay sets the shared
 * StaticVariables.mGameState to None, which shuts the other out. Airtime is opened by a jump zone,
 * counted in Update and closed by a contact, reported by a collision or by FixedUpdate.
 */
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Rendering;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Level;

/// <summary>
/// The gameplay side of a vehicle: puts it on the current checkpoint, retunes its physics and the chase camera in
/// named trigger zones, measures airtime, pushes light objects and the helicopter, and ends a flow-F level at the finish.
/// </summary>
public sealed class VehicleController : Component
{
    /// <summary>The tag of the chase camera's object.</summary>
    public const string GameCameraTag = "GameCamera";

    /// <summary>The tag of a finish object.</summary>
    public const string FinishTag = "Finish";

    /// <summary>The tag of the finish camera's object.</summary>
    public const string FinishCameraTag = "FinishCam";

    public CameraSmoothFollow? _camScript;
    /// <summary>
    /// Taken from this object in Start; while it is null, Tune skips every engine change.
    /// </summary>
    public VehiclePhysics? _scr;
    public int iVehicleNo;

    /// <summary>Camera presets by situation; index 2 is the driving view.</summary>
    public List<CameraValues> _cameraVal = [];

    public Transform? _carOpenPos;
    public GameObject? _carDOOR;
    public GameObject? obj_CollisionEffect;
    public GameObject? topCharacters;
    public GameObject? obj_Fire;
    public List<ParticleSystem> mpart_Booster = [];
    public FinishCameraHandler? script_finishCam;

    /// <summary>
    /// Set by zones that alter the engine and cleared by the next jump entry, so the cut made there
    /// is applied once per change, however many jump entries follow.
    /// </summary>
    public bool isSpeedChanged;
    /// <summary>
    /// Armed by a jump entry and spent by the first contact that plays the hit sound, so later
    /// bumps stay silent until the next jump.
    /// </summary>
    public bool CheckForCollisionSounds;

    /// <summary>Airtime of the whole run, seconds; never reset.</summary>
    public float Val;

    /// <summary>
    /// True from a jump entry until the contact that closes the airtime; Val grows only in between.
    /// </summary>
    public bool isStartAirtime;

    /// <summary>
    /// Filled once in Start; FixedUpdate relies on it to tell ground from air.
    /// </summary>
    private readonly List<WheelCollider> _wheels = [];
    /// <summary>
    /// Whether the previous physics step had wheels but none on the ground; without wheels it stays
    /// false, so no landing is ever reported.
    /// </summary>
    private bool _airborne;

    private static bool IsPlaying => StaticVariables.mGameState == eGameState.GamePlay;

    /// <summary>
    /// The chase camera, looked up again while none was found: in flow F's level it stays hidden until the walk-in.
    /// </summary>
    public CameraSmoothFollow? ChaseCamera => _camScript ??= GameObject.FindWithTag(GameCameraTag)?.GetComponent<CameraSmoothFollow>();

    protected override void Start()
    {
        _ = ChaseCamera;
        _scr = GetComponent<VehiclePhysics>();
        GameObject.GetComponentsInChildren(_wheels);
        topCharacters?.SetActive(StaticVariables.iCurrentLevel is 2 or 5);
        // Placement waits 0.01 s, so LevelManager's instance and checkpoint are read after this
        // Start, not during it.
        Invoke(nameof(PlaceOnCheckPoint), 0.01f);
    }

    /// <summary>Puts the vehicle on the current checkpoint of the level, when the scene has one.</summary>
    public void PlaceOnCheckPoint()
    {
        if (LevelManager._instance?.CurrentCheckPointObject is not { } checkPoint)
        {
            return;
        }
        // The local position is copied unchanged, so the two objects coincide only if their
        // parents share the same frame; the rotation is taken in world space.
        Transform.LocalPosition = checkPoint.Transform.LocalPosition;
        Transform.EulerAngles = checkPoint.Transform.EulerAngles;
    }

    // The wheels are ray casts, so a clean landing touches nothing: the first step with a wheel on the ground after
    // steps with none counts as the contact that ends an airtime.
    protected override void FixedUpdate()
    {
        var grounded = _wheels.Exists(static wheel => wheel.IsGrounded);
        if (grounded && _airborne && IsPlaying)
        {
            OnContactDuringPlay();
        }
        // Updated after the test above, which therefore compares this step with the last: air,
        // air, ground reports one contact, on the third step.
        _airborne = _wheels.Count > 0 && !grounded;
    }

    protected override void Update()
    {
        if (IsPlaying && isStartAirtime)
        {
            Val += Time.DeltaTime;
            InGameUIHandler.Instance?.UpdateAirTime(Val);
        }
    }

    /// <summary>
    /// Val is not cleared here, so the display carries on from earlier jumps: 1.2 s followed by 0.8
    /// s reads 2.0.
    /// </summary>
    public void AirTimeStart()
    {
        InGameUIHandler.Instance?.EnableAirTime();
        isStartAirtime = true;
    }

    public void BoosterActivated()
    {
        foreach (var booster in mpart_Booster)
        {
            booster?.Play();
        }
    }

    public void BoosterDeactivated()
    {
        foreach (var booster in mpart_Booster)
        {
            if (booster is { IsPlaying: true })
            {
                booster.Stop();
            }
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Runs before the finish test, so a finish object whose name also matches a zone is still
        // handled while the state is GamePlay.
        ReactToZone(other);
        if (other.GameObject.CompareTag(FinishTag) && IsPlaying)
        {
            Log.Info("---- Calling LC");
            var finishCamera = other.GetComponent<TriggerForFinishCamera>();
            if (finishCamera is null || finishCamera.bChangeCameraPoint)
            {
                PlayFinishEffects();
            }
            // Leaving GamePlay before the page coroutine starts keeps a second finish collider
            // from starting another.
            StaticVariables.mGameState = eGameState.None;
            if (InGameUIHandler.Instance is { } levelUi)
            {
                StartCoroutine(levelUi.ShowLCPage(3.5f));
            }
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (StaticVariables.mGameState == eGameState.VehicleSelection && other.GameObject.Name.Contains("MyChar", StringComparison.Ordinal))
        {
            InGameUIHandler.Instance?.OnTriggerCarExit();
        }
    }

    /// <summary>The zone table: the first name fragment that matches acts.</summary>
    private void ReactToZone(Collider other)
    {
        var name = other.GameObject.Name;
        bool Has(string fragment) => name.Contains(fragment, StringComparison.Ordinal);

        // Order matters when a name holds several fragments, and matching is case-sensitive. A
        // LevelFail zone outside GamePlay falls through to the tests below it.
        if (Has("RampEntryCamera"))
        {
            Preset(0, 1f, 2f);
            Tune(p => p.MaxSpeed = 250f);
        }
        else if (Has("RampExitCamera"))
        {
            Preset(1);
            isSpeedChanged = true;
            Tune(p => Boost(p, 300f, 2f));
        }
        else if (Has("CircelEntry"))
        {
            Preset(1);
            isSpeedChanged = true;
            Tune(p => Boost(p, 500f, 2f));
        }
        else if (Has("CircelExit"))
        {
            ChaseCamera?.ChangeModeOfCamera(CameraSmoothFollow.eCameraMode.MoveCamera, null);
            Preset(1);
            isSpeedChanged = true;
            // Halving undoes the doubling of CircelEntry: a torque of 3000 becomes 6000 there and
            // 3000 again here, while the top speed drops from 500 to 300.
            Tune(p => Boost(p, 300f, 0.5f));
        }
        else if (Has("JumpEntryCamera"))
        {
            Preset(2, 10f, 5f);
            if (isSpeedChanged)
            {
                isSpeedChanged = false;
                Tune(p =>
                {
                    p.MaxSpeed = 200f;
                    p.MinRpm /= 1.5f;
                    p.MaxRpm /= 1.5f;
                    p.EngineTorque *= 0.5f;
                });
            }
            CheckForCollisionSounds = true;
            AirTimeStart();
        }
        else if (Has("JumpExitCamera"))
        {
            Preset(2);
        }
        else if (Has("MyChar"))
        {
            Log.Info("---- Char Triggered");
            InGameUIHandler.Instance?.OnTriggerCarEnter(iVehicleNo, GameObject);
        }
        else if (Has("LevelFail") && IsPlaying)
        {
            obj_Fire?.SetActive(true);
        }
        else if (Has("CameraGoAway_Speed_Max_300"))
        {
            SpeedPreset(300f);
            isSpeedChanged = true;
            Preset(3);
        }
        else if (Has("CameraGoAway_Speed_Max_400"))
        {
            SpeedPreset(400f);
            isSpeedChanged = true;
            Preset(4, 2f, 0f);
        }
        else if (Has("CameraGoAway_Speed_Max_350"))
        {
            isSpeedChanged = true;
            SpeedPreset(350f);
            Preset(6);
        }
        else if (Has("ShowVerticalRamp"))
        {
            Destroy(other.GameObject);
            isSpeedChanged = true;
            Tune(p => p.MaxSpeed = 200f);
            Preset(5);
        }
        else if (Has("Boosters_on"))
        {
            BoosterActivated();
        }
        else if (Has("HeliTrigger"))
        {
            other.Transform.Parent?.GameObject.GetComponent<HelicopterController>()?.StartMovement();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        var body = GetComponent<Rigidbody>();
        // With no contact points reported, the other object's position stands in for the point of
        // impact.
        var point = collision.Contacts.Count > 0 ? collision.Contacts[0].Point : other.Transform.Position;
        var velocity = body?.Velocity ?? Vector3.Zero;
        if (other.Name.Contains("SoccerBall", StringComparison.Ordinal) || other.Name.Contains("BowlingPin", StringComparison.Ordinal))
        {
            // Placed before the state check, so balls and pins are pushed in any game state.
            BodyOf(other).AddForceAtPosition(velocity * 100f, point);
        }
        if (!IsPlaying)
        {
            return;
        }
        if (other.CompareTag(FinishTag))
        {
            PlayFinishEffects();
            StaticVariables.mGameState = eGameState.None;
            if (InGameUIHandler.Instance is { } levelUi)
            {
                StartCoroutine(levelUi.ShowLCPage(1.5f));
            }
        }
        else if (other.Name.Contains("Helicopter", StringComparison.Ordinal))
        {
            obj_Fire?.SetActive(true);
            if (obj_CollisionEffect is not null)
            {
                Instantiate(obj_CollisionEffect, point, Quaternion.Identity);
            }
            BodyOf(other).AddForceAtPosition(velocity * 20f, point);
            if (body is not null)
            {
                // Sends the vehicle back at half its speed: 20 forward becomes 10 backward. The
                // push above uses the velocity read before this change.
                body.Velocity = velocity * -0.5f;
            }
        }
        OnContactDuringPlay();
    }

    /// <summary>A contact in play: ends a running airtime once it has lasted 0.1 s, else plays the hit sound after a jump entry.</summary>
    private void OnContactDuringPlay()
    {
        // Val is the run's total, so the threshold matters only until 0.1 s has been gathered. A
        // contact at 0.05 s leaves the airtime running and may play the hit sound instead.
        if (Val > 0.1f && isStartAirtime)
        {
            isStartAirtime = false;
            InGameUIHandler.Instance?.DisableAirTime();
        }
        else if (CheckForCollisionSounds)
        {
            CheckForCollisionSounds = false;
            SoundsHandler.Instance?.OnPlayEffect(eEffectSoundSource.ArrowHit);
        }
    }

    /// <summary>
    /// Adds a body when the object has none, so the force always has something to act on; the added
    /// body stays.
    /// </summary>
    private static Rigidbody BodyOf(GameObject other) => other.GetComponent<Rigidbody>() ?? other.AddComponent<Rigidbody>();

    private void PlayFinishEffects()
    {
        script_finishCam ??= GameObject.FindWithTag(FinishCameraTag)?.GetComponent<FinishCameraHandler>();
        if (script_finishCam is not null)
        {
            StartCoroutine(script_finishCam.PlayEffectAnimation());
        }
    }

    /// <summary>
    /// Zones use indices 0 to 6 of _cameraVal; without a chase camera nothing happens.
    /// </summary>
    private void Preset(int index, float addDistance = 0f, float addHeight = 0f) =>
        ChaseCamera?.ApplyPreset(_cameraVal, index, addDistance, addHeight);

    private void Tune(Action<VehiclePhysics> change)
    {
        if (_scr is not null)
        {
            change(_scr);
        }
    }

    /// <summary>
    /// Sets absolute values, so entering such a zone twice changes nothing more, and earlier
    /// scaling by Boost is overwritten.
    /// </summary>
    private void SpeedPreset(float maxSpeed) => Tune(p =>
    {
        p.MaxSpeed = maxSpeed;
        p.MinRpm = 2000f;
        p.MaxRpm = 10000f;
        p.EngineTorque = 6000f;
        p.BrakeTorque = 8000f;
    });

    /// <summary>
    /// Scales the current values, so repeated calls compound: two passes at factor 2 give four
    /// times the torque. Only the top speed is absolute.
    /// </summary>
    private static void Boost(VehiclePhysics physics, float maxSpeed, float factor)
    {
        physics.MaxSpeed = maxSpeed;
        physics.MinRpm *= factor;
        physics.MaxRpm *= factor;
        physics.EngineTorque *= factor;
    }
}
