using Offroad.Platform.Core;
using Offroad.Platform.Input;
using Offroad.Platform.Rendering;

namespace Offroad.Game.Level.Cameras;

#pragma warning disable CS8981 // The scene binds this lower-case name.

/// <summary>
/// A free camera that spins slowly about its own vertical axis; a held left button turns it, the right button pans it
/// and the middle button pushes it along its view, every frame in proportion to the pointer's distance from where the
/// press began.
/// </summary>
public sealed class camerarotation : Component
{
    /// <summary>Degrees of spin per rendered frame.</summary>
    public const float SpinPerFrame = 0.02f;

    /// <summary>Degrees of yaw per frame per unit of viewport drag.</summary>
    public float turnSpeed = 4f;

    /// <summary>Metres of sideways and vertical travel per frame per unit of viewport drag.</summary>
    public float panSpeed = 4f;

    /// <summary>Metres along the view per frame per unit of vertical viewport drag.</summary>
    public float zoomSpeed = 4f;

    public Vector3 mouseOrigin;
    public bool isRotating;
    public bool isPanning;
    public bool isZooming;

    private MissingReferences? _missing;

    protected override void Update()
    {
        Transform.Rotate(Vector3.UnitY, SpinPerFrame);
        var pointer = new Vector3(GameInput.MousePosition, 0f);
        Press(0, ref isRotating, pointer);
        Press(1, ref isPanning, pointer);
        Press(2, ref isZooming, pointer);
        isRotating &= GameInput.GetMouseButton(0);
        isPanning &= GameInput.GetMouseButton(1);
        isZooming &= GameInput.GetMouseButton(2);
        if (!isRotating && !isPanning && !isZooming)
        {
            return;
        }
        if (!(_missing ??= new MissingReferences(this)).Has(Camera.Main, "main camera"))
        {
            return;
        }
        var drag = Camera.Main.ScreenToViewportPoint(pointer - mouseOrigin);
        if (isRotating)
        {
            Transform.RotateAround(Transform.Position, Vector3.UnitY, drag.X * turnSpeed);
        }
        if (isPanning)
        {
            Transform.Translate(new Vector3(drag.X * panSpeed, drag.Y * panSpeed, 0f), Space.Self);
        }
        if (isZooming)
        {
            Transform.Translate(Transform.Forward * (drag.Y * zoomSpeed), Space.World);
        }
    }

    private void Press(int button, ref bool flag, Vector3 pointer)
    {
        if (GameInput.GetMouseButtonDown(button))
        {
            mouseOrigin = pointer;
            flag = true;
        }
    }
}
