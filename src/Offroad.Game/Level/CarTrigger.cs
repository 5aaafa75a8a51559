using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Game.Level;

/// <summary>A typed trigger volume that reacts to the player's vehicle: checkpoint, fail zone, parking marker, pickup, help.</summary>
public sealed class CarTrigger : Component
{
    /// <summary>The tag of the vehicle's body collider, the only vehicle collider the zones react to.</summary>
    public const string PlayerTag = "Player";

    public enum triggerType
    {
        star = 0,
        checkpoint = 1,
        lfTrigger = 2,
        finishTrigger = 3,
        parkingTrigger = 4,
        surpriseBoxTrigger = 5,
        boxTriggerHelp = 6,
    }

    /// <summary>The zone's kind.</summary>
    public triggerType _triggerType;

    private bool _passed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(PlayerTag))
        {
            return;
        }
        Log.Info("+++trigger name " + other.GameObject.Name);
        switch (_triggerType)
        {
            case triggerType.checkpoint:
                PassCheckpoint();
                break;
            case triggerType.lfTrigger:
                GameManager._instance?.CallReview();
                break;
            case triggerType.finishTrigger:
                Log.Info("finish trigger enter");
                break;
            case triggerType.parkingTrigger:
                Log.Info("parking trigger enter");
                if (GetComponent<Parking>() is { } parking)
                {
                    parking.isParking = true;
                }
                break;
            case triggerType.surpriseBoxTrigger:
                GetComponent<SurpriseBox>()?.CollectBox();
                break;
            case triggerType.boxTriggerHelp:
                GameManager._instance?.ShowBluePrintHelp();
                break;
        }
    }

    // Two "Player" colliders entering in one step would both arrive before the destroy takes effect.
    private void PassCheckpoint()
    {
        if (_passed)
        {
            return;
        }
        _passed = true;
        Log.Info("checkPoint " + LevelManager.AdvanceCheckPoint());
        Destroy(GameObject);
        SoundManager._instance?.PlaySound(0);
    }
}
