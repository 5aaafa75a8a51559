using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Storage;
using Offroad.Platform.Tweening;

namespace Offroad.Game.Level;

/// <summary>
/// The intro camera: sets the far clip by level and, at the first level start of a process, flies a camera object
/// through the level's camera points, one leg each. Its skip ends the fly-through and starts play.
/// </summary>
public sealed class InitialCameraMovement : Component
{
    /// <summary>Seconds of game time per leg of the fly-through.</summary>
    public const float LegSeconds = 3.5f;

    /// <summary>Seconds from the level start to the first leg.</summary>
    public const float FirstLegDelay = 0.1f;

    /// <summary>Parent of the camera points, in child order.</summary>
    public GameObject? obj_levelPoints;

    /// <summary>The object the fly-through moves.</summary>
    public GameObject? obj_CameraIniitalPt;

    public Ease mEasytype = Ease.Linear;

    /// <summary>The point the fly-through is at; it moves on by one per leg.</summary>
    public int cameraPt;

    private bool _playStarted;

    private int PointCount => obj_levelPoints?.Transform.ChildCount ?? 0;

    protected override void Start()
    {
        Invoke(nameof(InstantiatePlayer), 0.01f);
        if (GetComponent<Camera>() is { } camera)
        {
            camera.FarClipPlane = Prefs.GetInt(PrefKeys.SelectedLevel, 0) <= 5 ? 300f : 100f;
        }
        Enabled = false;
        // A scene point past the last one means the fly-through is already over.
        if (StaticVariables.IsShowCameraInStart && cameraPt >= 0 && cameraPt < PointCount && obj_CameraIniitalPt is not null)
        {
            obj_CameraIniitalPt.Transform.Position = PointPosition(cameraPt);
            Invoke(nameof(MoveToNextPoint), FirstLegDelay);
        }
        StaticVariables.IsShowCameraInStart = false;
    }

    /// <summary>Puts this object on the level's current checkpoint, when the scene has a level manager.</summary>
    public void InstantiatePlayer()
    {
        if (LevelManager._instance?.CurrentCheckPointObject is { } checkPoint)
        {
            Transform.LocalPosition = checkPoint.Transform.LocalPosition;
        }
    }

    /// <summary>One leg of the fly-through; the last point ends it.</summary>
    public void MoveToNextPoint()
    {
        cameraPt++;
        if (cameraPt >= PointCount || obj_CameraIniitalPt is null)
        {
            Enabled = false;
            return;
        }
        Tween.MoveTo(obj_CameraIniitalPt, new TweenArgs
        {
            Position = PointPosition(cameraPt),
            Time = LegSeconds,
            Ease = mEasytype,
            OnComplete = MoveToNextPoint,
        });
    }

    /// <summary>The skip control: stops the fly-through at the last point and starts play, once per scene.</summary>
    public void OnSkip()
    {
        CancelInvoke(nameof(MoveToNextPoint));
        if (obj_CameraIniitalPt is not null && Tween.IsRunning(obj_CameraIniitalPt))
        {
            Tween.Stop(obj_CameraIniitalPt);
        }
        if (PointCount > 0)
        {
            Transform.Position = PointPosition(PointCount - 1);
        }
        if (!_playStarted && InGameUIHandler.Instance is { } levelUi)
        {
            _playStarted = true;
            levelUi.ShowInGameAfterLevelsShown();
        }
        Enabled = false;
    }

    private Vector3 PointPosition(int index) => obj_levelPoints!.Transform.GetChild(index).Position;
}
