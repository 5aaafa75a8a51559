using System.Collections;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;

namespace Offroad.Game.Level;

/// <summary>
/// The finish camera: when shown it slows the game to half speed for one second of game time; every frame it turns
/// toward the vehicle and widens its view. Its effects routine plays the finish effects 0.5 s apart.
/// </summary>
public sealed class FinishCameraHandler : Component
{
    /// <summary>The time scale of the slow motion.</summary>
    public const float SlowMotionScale = 0.5f;

    /// <summary>Seconds of game time between two finish effects.</summary>
    public const float EffectInterval = 0.5f;

    public Transform? mt_player;
    public Camera? cam_finish;

    /// <summary>Rate of turning toward the vehicle, per second.</summary>
    public float mf_rotSpeed = 2f;

    /// <summary>Rate of approaching <see cref="mi_maxFOV"/>, per second.</summary>
    public float mf_zoomSpeed = 1f;

    /// <summary>The field of view the camera widens to, degrees.</summary>
    public float mi_maxFOV = 70f;

    public FinishType enum_finishType;

    /// <summary>The finish effects, in the order they play.</summary>
    public List<ParticleSystem> mpart_arrayEffect = [];

    protected override void OnEnable()
    {
        FindPlayer();
        cam_finish = GetComponent<Camera>();
        Time.TimeScale = SlowMotionScale;
        StartCoroutine(TimeScaleNormal(1f));
    }

    protected override void Update()
    {
        // Without a vehicle to look at the turn waits for one; the zoom goes on.
        if (FindPlayer() is { } player)
        {
            var toPlayer = player.Position - Transform.Position;
            if (toPlayer.LengthSquared() > 1e-6f)
            {
                Transform.Rotation = Mathx.Slerp(Transform.Rotation, Mathx.LookRotation(toPlayer, Vector3.UnitY), Time.DeltaTime * mf_rotSpeed);
            }
        }
        ZoomOutCamera();
    }

    /// <summary>One frame of the easing toward the wide view.</summary>
    public void ZoomOutCamera()
    {
        if (cam_finish is not null)
        {
            cam_finish.FieldOfView = Mathx.Lerp(cam_finish.FieldOfView, mi_maxFOV, Time.DeltaTime * mf_zoomSpeed);
        }
    }

    /// <summary>Waits <paramref name="delay"/> seconds of game time, then restores normal speed.</summary>
    public IEnumerator TimeScaleNormal(float delay)
    {
        yield return new WaitForSeconds(delay);
        Time.TimeScale = 1f;
    }

    /// <summary>The finish effects, each 0.5 s of game time after the one before; a finish of type None plays none.</summary>
    public IEnumerator PlayEffectAnimation()
    {
        for (var i = 0; i < mpart_arrayEffect.Count; i++)
        {
            if (enum_finishType == FinishType.None)
            {
                continue;
            }
            yield return new WaitForSeconds(EffectInterval);
            mpart_arrayEffect[i]?.Play();
        }
    }

    private Transform? FindPlayer() =>
        mt_player is { } found && found.GameObject.IsAlive() ? found : mt_player = GameObject.FindWithTag(CarTrigger.PlayerTag)?.Transform;
}
