namespace Offroad.Game.Level;

/// <summary>The kind of finish a level sets up; every kind but <see cref="None"/> plays the finish effects.</summary>
public enum FinishType
{
    None = 0,
    BasketBall = 1,
    Zarnsaur = 2,
    Toilet = 3,
}
