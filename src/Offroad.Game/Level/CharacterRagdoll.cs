using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Physics;
using Offroad.Platform.Tweening;

namespace Offroad.Game.Level;

/// <summary>
/// A pedestrian that falls when something runs into it: replaced by a tumbling ragdoll, or dropping with its death clip
/// and removed 2 s later. Whichever way it is hit, it falls and screams only once.
/// </summary>
public sealed class CharacterRagdoll : Component
{
    /// <summary>The name of the scene object whose audio source holds the male scream.</summary>
    public const string MaleScreamName = "boyScream";

    /// <summary>The name of the scene object whose audio source holds the female scream.</summary>
    public const string FemaleScreamName = "girlScream";

    /// <summary>The animator trigger of the fall.</summary>
    public const string DeathTrigger = "Death";

    /// <summary>Seconds from a fall through the trigger to the removal of the pedestrian's root.</summary>
    public const float RemovalDelay = 2f;

    /// <summary>The ragdoll copied in place of the pedestrian; null to fall with the death clip instead.</summary>
    public GameObject? _ragdoll;

    /// <summary>The pedestrian's root, with a body and a disabled <see cref="CharacterParent"/>.</summary>
    public GameObject? charParent;

    public bool isMale;
    public bool isFemale;
    public Animator? animatorObj;

    /// <summary>False once the pedestrian has fallen.</summary>
    public bool alive = true;

    private AudioSource? _maleScream;
    private AudioSource? _femaleScream;

    protected override void Start()
    {
        _maleScream = GameObject.Find(MaleScreamName)?.GetComponent<AudioSource>();
        _femaleScream = GameObject.Find(FemaleScreamName)?.GetComponent<AudioSource>();
        Log.Info("gameobject name " + GameObject.Name);
        animatorObj = GetComponentInParent<Animator>();
        SetGravity(false);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        Log.Info(collision.GameObject.Name);
        if (!collision.GameObject.CompareTag(CarTrigger.PlayerTag) || !Fall())
        {
            return;
        }
        if (_ragdoll is not null)
        {
            SpawnRagdoll();
        }
        else
        {
            SetGravity(true);
            animatorObj?.SetTrigger(DeathTrigger);
        }
        Scream();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("other object name " + other.GameObject.Name);
        if (_ragdoll is not null)
        {
            if (!Fall())
            {
                return;
            }
            Scream();
            if (GetComponentInChildren<BoxCollider>() is { } box)
            {
                box.IsTrigger = false;
            }
            SpawnRagdoll();
            return;
        }
        Log.Info("die1");
        if (!Fall())
        {
            return;
        }
        if (GetComponentInChildren<CapsuleCollider>() is { } capsule)
        {
            capsule.IsTrigger = true;
        }
        SetGravity(true);
        animatorObj?.SetTrigger(DeathTrigger);
        Log.Info("die2");
        Invoke(nameof(DestroyObject), RemovalDelay);
        Scream();
    }

    /// <summary>Removes the pedestrian's root through its <see cref="CharacterParent"/>.</summary>
    public void DestroyObject()
    {
        if (charParent?.GetComponent<CharacterParent>() is { } parent)
        {
            parent.Enabled = true;
        }
    }

    // One fall per pedestrian: a contact and a trigger in the same step must not both knock it down.
    private bool Fall()
    {
        if (!alive)
        {
            return false;
        }
        alive = false;
        return true;
    }

    private void SpawnRagdoll()
    {
        Instantiate(_ragdoll!, Transform.Position, Transform.Rotation).SetActive(true);
        Destroy(GameObject);
    }

    private void Scream()
    {
        if (isMale && _maleScream is { IsPlaying: false })
        {
            _maleScream.Play();
            Log.Info("male snd");
        }
        if (isFemale && _femaleScream is { IsPlaying: false })
        {
            _femaleScream.Play();
            Log.Info("female snd");
        }
    }

    private void SetGravity(bool on)
    {
        if (charParent?.GetComponent<Rigidbody>() is { } body)
        {
            body.UseGravity = on;
        }
    }
}
