/*
 * Supplies the harness, scene objects and callback recorder that physics tests share. A test
 * passes Start a lambda that creates its objects, keeps references to them, then steps the
 * returned harness and inspects the result. Box makes a collider without a body, and Drifter or a
 * plain Rigidbody component makes it move.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Physics;

namespace Offroad.Platform.Tests.Physics;

/// <summary>Starts a one-scene game built by a lambda, and makes the small objects physics tests need.</summary>
internal static class PhysicsScene
{
    public static GameHarness Start(Action build)
    {
        // DefaultBuild has to match the name given to AddBuild, as that is the build holding the
        // scene.
        var game = new GameDefinition { Title = "physics", DefaultBuild = "t", ConfigureExecutionOrder = _ => { } }
            .AddBuild("t", () => new BuildList().Add("scene", _ => build()));
        return new GameHarness(game).Start();
    }

    public static GameObject Ground(float size = 400f, float top = 0f)
    {
        var ground = new GameObject("Ground");
        // The box is 2 m thick, so its centre sits 1 m below the requested top; with top = 0 it
        // spans y from -2 to 0.
        ground.Transform.Position = new Vector3(0f, top - 1f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(size, 2f, size);
        return ground;
    }

    public static GameObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, Transform? parent = null)
    {
        var box = new GameObject(name, parent);
        box.Transform.Position = position;
        var collider = box.AddComponent<BoxCollider>();
        // The size goes on the collider and leaves the transform's scale alone, so children
        // parented to this box are not stretched.
        collider.Size = size;
        collider.IsTrigger = trigger;
        return box;
    }

    /// <summary>A body that floats (no gravity) at <paramref name="velocity"/>.</summary>
    public static Rigidbody Drifter(GameObject gameObject, Vector3 velocity)
    {
        var body = gameObject.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Velocity = velocity;
        return body;
    }
}

/// <summary>Writes the trigger and contact callbacks its object receives as "enter:Other" lines.</summary>
internal sealed class EventLog : Component
{
    public List<string> Lines { get; } = [];

    public Action<Collider>? OnEnter { get; set; }

    protected internal override void OnTriggerEnter(Collider other)
    {
        // The line is written before OnEnter runs, so the entry is recorded even when the callback
        // destroys this object.
        Lines.Add($"enter:{other.GameObject.Name}");
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerExit(Collider other) => Lines.Add($"exit:{other.GameObject.Name}");

    /// <summary>
    /// The last field is True when the collision carried at least one contact point, which lets a
    /// test check contacts without depending on their number.
    /// </summary>
    protected internal override void OnCollisionEnter(Collision collision) => Lines.Add($"touch:{collision.GameObject.Name}:{collision.Contacts.Count > 0}");

    protected internal override void OnCollisionExit(Collision collision) => Lines.Add($"part:{collision.GameObject.Name}");
}
