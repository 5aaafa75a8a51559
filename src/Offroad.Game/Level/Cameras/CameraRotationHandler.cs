using Offroad.Platform.Core;
using Offroad.Platform.Input;
using Offroad.Platform.Rendering;

namespace Offroad.Game.Level.Cameras;

/// <summary>Modes of <see cref="CameraRotationHandler"/>; nothing reads them.</summary>
public enum eCAMERA_MODE
{
    FreeHand = 0,
    Static = 1,
}

/// <summary>
/// A one-finger orbit for a camera pivot (the camera is its first child): horizontal drags turn it about the vertical
/// axis, vertical drags tilt it between 10° and 80°, and both coast to a stop after the finger lifts (the steps decay
/// per rendered frame). The pivot glides to <see cref="targetPos"/>. It reads touches, not the UI, so a drag on a
/// widget turns the view too.
/// </summary>
public sealed class CameraRotationHandler : Component
{
    /// <summary>Share of the yaw step kept each frame after it was set.</summary>
    public const float YawDecay = 0.95f;

    /// <summary>Share of the pitch step kept each frame.</summary>
    public const float PitchDecay = 0.9f;

    /// <summary>The most recent handler that came alive.</summary>
    public static CameraRotationHandler? Instance;

    static CameraRotationHandler() => ProcessStatics.Register(() => Instance = null);

    /// <summary>The pivot's first child: the camera.</summary>
    public GameObject? _cameraObj;

    public bool isSingleTouchEnabled;
    public Vector3 initialPos;
    public float xDiff;
    public float yDiff;

    /// <summary>Yaw step, degrees per frame.</summary>
    public float xOffset;

    /// <summary>Pitch step, degrees per frame.</summary>
    public float yOffset;

    public Vector3 eulerAngle;

    /// <summary>Degrees per pixel of drag.</summary>
    public float response = 0.1f;

    public float yMinLimit = 10f;
    public float yMaxLimit = 80f;

    /// <summary>The horizontal band, pixels, in which a touch counts (open at both ends).</summary>
    public float touchLeftLimit;

    public float touchRightLimit;

    /// <summary>Local position the pivot glides to.</summary>
    public Vector3 targetPos;

    /// <summary>Glide rate toward <see cref="targetPos"/>, per second.</summary>
    public float f_PosLerpSpeed = 2f;

    // Zoom and two-finger settings the scene carries; nothing reads them.
    public float fieldOfView;
    public float zoomMinimum = 25f;
    public float zoomMaximum = 75f;
    public float zoomResponse = 0.1f;
    public float zoomOffset;
    public float diffInMag;
    public float FreeHandCameraZoomValue;
    public bool isMultiTouchEnabled;
    public eCAMERA_MODE mCameraMode;

    protected override void Awake()
    {
        Instance = this;
        _cameraObj = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;
        new MissingReferences(this).Has(_cameraObj, "camera child");
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void Start()
    {
        touchLeftLimit = 0f;
        touchRightLimit = Screen.Width;
        eulerAngle = Transform.EulerAngles;
        if (_cameraObj?.GetComponent<Camera>() is { } camera)
        {
            fieldOfView = camera.FieldOfView;
        }
    }

    protected override void Update()
    {
        ReadTouch();
        if (isSingleTouchEnabled)
        {
            var pointer = new Vector3(GameInput.MousePosition, 0f);
            xDiff = pointer.X - initialPos.X;
            yDiff = pointer.Y - initialPos.Y;
            initialPos = pointer;
            if (MathF.Abs(xDiff) > 0.01f)
            {
                xOffset = xDiff * response;
            }
            if (MathF.Abs(yDiff) > 0.01f)
            {
                yOffset = yDiff * response;
            }
        }
        xOffset *= YawDecay;
        yOffset *= PitchDecay;

        var angles = Transform.EulerAngles;
        eulerAngle = new Vector3(Mathx.Clamp(angles.X - yOffset, yMinLimit, yMaxLimit), angles.Y + xOffset, 0f);
        Transform.EulerAngles = eulerAngle;
        if (Transform.LocalPosition != targetPos)
        {
            Transform.LocalPosition = Mathx.Lerp(Transform.LocalPosition, targetPos, Time.DeltaTime * f_PosLerpSpeed);
        }
    }

    private void ReadTouch()
    {
        if (GameInput.TouchCount != 1)
        {
            isSingleTouchEnabled = false;
            return;
        }
        var touch = GameInput.GetTouch(0);
        if (touch.Position.X <= touchLeftLimit || touch.Position.X >= touchRightLimit)
        {
            isSingleTouchEnabled = false;
            return;
        }
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                initialPos = new Vector3(GameInput.MousePosition, 0f);
                isSingleTouchEnabled = true;
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                isSingleTouchEnabled = false;
                break;
        }
    }
}
