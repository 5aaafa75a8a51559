using System.Numerics;

namespace Offroad.Platform.Input;

/// <summary>One finger on the screen during one frame.</summary>
/// <param name="FingerId">Stays the same for a finger from <see cref="TouchPhase.Began"/> until it ends.</param>
/// <param name="Position">Screen pixels, origin at the bottom-left, y up.</param>
/// <param name="DeltaPosition">Pixels moved since last frame.</param>
/// <param name="Phase">What the finger did this frame.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
