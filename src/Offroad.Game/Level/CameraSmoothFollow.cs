using Offroad.Game.Level.Cameras;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Tweening;

namespace Offroad.Game.Level;

/// <summary>
/// The chase camera, on the object tagged "GameCamera". After all movement of each frame it places itself relative to
/// <see cref="target"/>: a damped follow from behind, a view from on top, or a smoothed orbit from high behind.
/// </summary>
public sealed class CameraSmoothFollow : Component
{
    /// <summary>Seconds a preset's distance or height takes to arrive.</summary>
    public const float PresetTweenSeconds = 2f;

    public enum eCameraMode
    {
        MoveCamera = 0,
        CP1 = 1,
        CP2 = 2,
    }

    /// <summary>The most recent chase camera that came alive.</summary>
    public static CameraSmoothFollow? _instance;

    static CameraSmoothFollow() => ProcessStatics.Register(() => _instance = null);

    public eCameraMode mMode = eCameraMode.MoveCamera;
    public Transform? target;

    /// <summary>Yaw smoothing time of <see cref="eCameraMode.CP2"/>, seconds.</summary>
    public float smooth = 0.01f;

    /// <summary>Distance behind the target, metres.</summary>
    public float distance = 25f;

    /// <summary>Yaw smoothing velocity of <see cref="eCameraMode.CP2"/>, degrees per second.</summary>
    public float yVelocity;

    /// <summary>Height above the target, metres.</summary>
    public float height;

    /// <summary>Rate at which <see cref="eCameraMode.CP2"/> closes in, per second.</summary>
    public float updateSpeed = 3.5f;

    /// <summary>Rate at which <see cref="eCameraMode.MoveCamera"/> turns to the target's heading, per second.</summary>
    public float rotationDamping;

    /// <summary>Rate at which <see cref="eCameraMode.MoveCamera"/> reaches its height, per second.</summary>
    public float heightDamping;

    public float DiffCamX = 40f;
    public float DiffCamZ;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    /// <summary>Tweens <see cref="distance"/> to <paramref name="newDis"/> over 2 s of game time; a newer call replaces a running one.</summary>
    public void UpdateCameraDistanceVal(float newDis) =>
        Tween.ValueTo(GameObject, distance, newDis, ChangeDistance, PresetTween);

    public void ChangeDistance(float val) => distance = val;

    /// <summary>Tweens <see cref="height"/> to <paramref name="newDis"/> over 2 s of game time.</summary>
    public void UpdateCameraHeightVal(float newDis) =>
        Tween.ValueTo(GameObject, height, newDis, ChangeHeight, PresetTween);

    public void ChangeHeight(float val) => height = val;

    public void ChangeTarget(Transform? _newTarget) => target = _newTarget;

    public void ChangeModeOfCamera(eCameraMode newMode, Transform? posTrans)
    {
        if (mMode != newMode)
        {
            mMode = newMode;
        }
    }

    /// <summary>
    /// Tweens to preset <paramref name="index"/> of <paramref name="presets"/>, with the amounts added; a missing preset
    /// changes nothing and returns false.
    /// </summary>
    public bool ApplyPreset(IReadOnlyList<CameraValues> presets, int index, float addDistance = 0f, float addHeight = 0f)
    {
        if (index < 0 || index >= presets.Count || presets[index] is not { } preset)
        {
            Log.Warning($"Camera preset {index} is missing; the camera keeps its view.");
            return false;
        }
        UpdateCameraDistanceVal(preset._fDistance + addDistance);
        UpdateCameraHeightVal(preset._fHeight + addHeight);
        return true;
    }

    /// <summary>The HUD camera button: cycles the modes with fixed distance, height and field of view.</summary>
    public void OnCameraButtonChnageCameraPoint()
    {
        var camera = GetComponent<Camera>();
        switch (mMode)
        {
            case eCameraMode.MoveCamera:
                (distance, height, mMode) = (7f, 3f, eCameraMode.CP1);
                Log.Info("+++ move camera");
                break;
            case eCameraMode.CP1:
                (distance, height, mMode) = (4f, 10f, eCameraMode.CP2);
                break;
            case eCameraMode.CP2:
                (distance, height, mMode) = (7f, 3f, eCameraMode.MoveCamera);
                break;
        }
        if (camera is not null)
        {
            camera.FieldOfView = 60f;
        }
    }

    private static readonly TweenArgs PresetTween = new()
    {
        Time = PresetTweenSeconds,
        Ease = Ease.Linear,
        ReplaceSameCallback = true,
    };

    protected override void LateUpdate()
    {
        if (target is null || !target.GameObject.IsAlive())
        {
            return;
        }
        var dt = Time.DeltaTime;
        switch (mMode)
        {
            case eCameraMode.MoveCamera:
                FollowFromBehind(dt);
                break;
            case eCameraMode.CP1:
                ViewFromOnTop();
                break;
            case eCameraMode.CP2:
                OrbitFromHighBehind(dt);
                break;
        }
    }

    private void FollowFromBehind(float dt) => FollowBehind.Step(Transform, target!, distance, height, rotationDamping, heightDamping, dt);

    private void ViewFromOnTop()
    {
        Transform.Position = target!.Position + target.Up * 1.5f;
        Transform.LookAt(target.Position + target.Forward * 5f + target.Up);
    }

    private void OrbitFromHighBehind(float dt)
    {
        // A zero step would leave the spring's velocity undefined; the camera holds still while paused.
        if (dt <= 0f)
        {
            return;
        }
        var yaw = Mathx.SmoothDampAngle(Transform.EulerAngles.Y, target!.EulerAngles.Y, ref yVelocity, smooth, dt);
        var wanted = target.Position + Vector3.Transform(new Vector3(0f, height, -5f * distance), Mathx.Euler(0f, yaw, 0f));
        Transform.Position = Mathx.Lerp(Transform.Position, wanted, dt * updateSpeed);
        Transform.LookAt(target.Position);
    }
}
