namespace Offroad.Game.Level;

/// <summary>A chase-camera preset: distance and height. A vehicle's list of them is read by index.</summary>
public sealed class CameraValues
{
    public float _fDistance;
    public float _fHeight;

    public CameraValues(float distance, float height)
    {
        _fDistance = distance;
        _fHeight = height;
    }
}
