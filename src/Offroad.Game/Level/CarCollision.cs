/*
 * Routes a collision with the player's vehicle to a health check on the current GameManager,
 * chosen by the kind set on this obstacle.
 */
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Game.Level;

/// <summary>A typed obstacle collider: hits cost health, side hits show a warning.</summary>
public sealed class CarCollision : Component
{
    public enum collisionType
    {
        hitCollider = 0,
        hitObject = 1,
        hitSideGround = 2,
        hitRoad = 3,
    }

    /// <summary>The collider's kind.</summary>
    public collisionType _collisionType;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag(CarTrigger.PlayerTag) || GameManager._instance is not { } game)
        {
            return;
        }
        switch (_collisionType)
        {
            // While the continue page is open the guard fails and no other case matches, so the
            // hit is dropped; hitObject and hitRoad likewise do nothing.
            case collisionType.hitCollider when !IsContinuePopUpShown():
                game.CheckPlayerHealth();
                break;
            case collisionType.hitSideGround:
                game.CheckPlayerHealthOnSide();
                break;
        }
    }

    /// <summary>
    /// A missing UI manager or page fails the pattern and counts as not shown, so hits still
    /// register.
    /// </summary>
    private static bool IsContinuePopUpShown() =>
        InGameUiManager._instance?.Page(InGameUiManager.ContinuePage) is { ActiveSelf: true };
}
