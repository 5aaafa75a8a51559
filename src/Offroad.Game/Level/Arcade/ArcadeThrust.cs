using Offroad.Platform.Core;

namespace Offroad.Game.Level.Arcade;

/// <summary>
/// The arcade car's thrust smoothing: forward thrust from below 90 % of the top speed ramps up over the acceleration
/// time, reverse input while still rolling forward faster than 45 % of it swings smoothly toward full reverse, other
/// input applies at once, and nothing pushes at the top speed or at half of it in reverse.
/// </summary>
public struct ArcadeThrust
{
    /// <summary>The thrust is being smoothed toward +1.</summary>
    public bool buildingMomentum;

    /// <summary>The thrust is being smoothed toward −1.</summary>
    public bool buildingReverseMomentum;

    /// <summary>The smoothed thrust actually applied.</summary>
    public float myCalculatedThrust;

    /// <summary>Rate of change kept by the smoothing; 0 whenever the raw input applies.</summary>
    public float thrust_CurrentVelocity;

    /// <summary>
    /// One physics step of <paramref name="dt"/> seconds at the previous step's speed <paramref name="currentMPH"/>.
    /// Returns the acceleration number: <paramref name="topSpeedMPH"/>, or 0 at either speed limit.
    /// </summary>
    public float Step(float thrust, float currentMPH, float topSpeedMPH, float accelTime, float dt)
    {
        var accelerationTime = MathF.Max(0.01f, accelTime);
        var accel = currentMPH >= topSpeedMPH || currentMPH <= -0.5f * topSpeedMPH ? 0f : topSpeedMPH;
        if (thrust < 0.1f)
        {
            buildingMomentum = false;
        }
        if (thrust > 0.1f)
        {
            buildingReverseMomentum = false;
        }
        // Plus 0.45: reverse input while still rolling forward fast brakes smoothly.
        if (thrust < -0.15f && currentMPH > 0.45f * topSpeedMPH)
        {
            buildingReverseMomentum = true;
        }
        if (currentMPH < -0.45f * topSpeedMPH)
        {
            buildingReverseMomentum = false;
        }
        if (thrust > 0.15f && currentMPH < 0.9f * topSpeedMPH)
        {
            buildingMomentum = true;
        }
        if (currentMPH > 0.9f * topSpeedMPH)
        {
            buildingMomentum = false;
        }
        else if (buildingMomentum)
        {
            myCalculatedThrust = Mathx.SmoothDamp(myCalculatedThrust, 1f, ref thrust_CurrentVelocity, accelerationTime, dt);
            return accel;
        }
        if (buildingReverseMomentum)
        {
            myCalculatedThrust = Mathx.SmoothDamp(myCalculatedThrust, -1f, ref thrust_CurrentVelocity, accelerationTime, dt);
        }
        else
        {
            myCalculatedThrust = thrust;
            thrust_CurrentVelocity = 0f;
        }
        return accel;
    }
}
