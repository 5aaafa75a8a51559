using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Vehicles;

/// <summary>
/// Drives its object along <see cref="Waypoints"/> at a steady speed, facing where it goes (traffic, patrols). With a
/// kinematic <see cref="Rigidbody"/> it moves the body in the physics step, so it pushes what it meets; without a body it
/// moves every frame. <see cref="Stop"/> leaves the object where it is (a dynamic body then moves on its own).
/// </summary>
public sealed class WaypointPathMover : Component
{
    /// <summary>The points to visit, in order; their world positions are read as the mover goes. Default: empty.</summary>
    public List<Transform> Waypoints { get; set; } = [];

    /// <summary>Speed, m/s. Default: 10.</summary>
    public float Speed { get; set; } = 10f;

    /// <summary>How fast it turns toward the next point, degrees per second. Default: 180.</summary>
    public float TurnSpeed { get; set; } = 180f;

    /// <summary>True to go back to the first point after the last; otherwise it stops there. Default: true.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>The index of the point it is heading for.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>True while it moves (until <see cref="Stop"/> or the end of a path without <see cref="Loop"/>).</summary>
    public bool IsMoving { get; private set; } = true;

    /// <summary>Stops moving for good, until <see cref="Resume"/>.</summary>
    public void Stop() => IsMoving = false;

    /// <summary>Moves on toward the current point.</summary>
    public void Resume() => IsMoving = true;

    /// <inheritdoc/>
    protected internal override void OnCloned() => Waypoints = [.. Waypoints];

    /// <inheritdoc/>
    protected override void FixedUpdate()
    {
        if (GetComponent<Rigidbody>() is not null)
        {
            Advance(Time.FixedDeltaTime);
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (GetComponent<Rigidbody>() is null)
        {
            Advance(Time.DeltaTime);
        }
    }

    private void Advance(float dt)
    {
        if (!IsMoving || Waypoints.Count == 0 || dt <= 0f)
        {
            return;
        }
        CurrentIndex = Math.Clamp(CurrentIndex, 0, Waypoints.Count - 1);
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var budget = Speed * dt;
        // Several close points may be passed in one step.
        for (var guard = 0; guard < Waypoints.Count && budget > 0f; guard++)
        {
            var target = Waypoints[CurrentIndex].Position;
            var toTarget = target - position;
            var distance = toTarget.Length();
            if (distance > 1e-4f)
            {
                rotation = Mathx.RotateTowards(rotation, Mathx.LookRotation(toTarget / distance, Vector3.UnitY), TurnSpeed * dt);
            }
            if (distance > budget)
            {
                position += toTarget * (budget / distance);
                break;
            }
            position = target;
            budget -= distance;
            if (CurrentIndex + 1 < Waypoints.Count)
            {
                CurrentIndex++;
            }
            else if (Loop)
            {
                CurrentIndex = 0;
            }
            else
            {
                IsMoving = false;
                break;
            }
        }
        if (GetComponent<Rigidbody>() is { IsKinematic: true } body)
        {
            body.MovePosition(position);
            body.MoveRotation(rotation);
        }
        else
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
        }
    }
}
