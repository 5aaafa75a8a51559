/*
 * Turns a vehicle's shape, colours and wheel radius into dimensions and meshes. Build works out
 * the dimensions at once and wraps BodyMesh and WheelMesh in functions that run on the first read
 * of Body or Wheel. Proportions and Deck are the common source of measurements for both steps, so
 * the collider size and the drawn body agree. BodyMesh stacks coloured boxes from the floor up,
 * calling Cabin or RollCage for the upper part, and the builder's Color applies to the shapes
 * added after it is set.
 */
using Offroad.Platform.Rendering;

namespace Offroad.Content.Vehicles;

/// <summary>
/// A vehicle's generated look: one body mesh in its colours, one wheel mesh, and where the four wheels sit. The meshes
/// are made when first asked for: most vehicles of a scene stay hidden and never need theirs.
/// </summary>
public sealed class VehicleModel
{
    /// <summary>
    /// Height of the chassis's underside in vehicle space. VehicleFactory repeats this 0.15 for the
    /// collider, the door and the riders, so they have to change together.
    /// </summary>
    private const float Floor = 0.15f;

    private readonly Lazy<Mesh> _body;
    private readonly Lazy<Mesh> _wheel;

    private VehicleModel(Func<Mesh> body, Func<Mesh> wheel, Vector3[] wheelPositions, Vector3 bodySize)
    {
        // Mode None takes no lock, so the meshes must not be first read from several threads at
        // once. After the first read the same mesh is returned.
        _body = new Lazy<Mesh>(body, LazyThreadSafetyMode.None);
        _wheel = new Lazy<Mesh>(wheel, LazyThreadSafetyMode.None);
        WheelPositions = wheelPositions;
        BodySize = bodySize;
    }

    /// <summary>The body, vertex-coloured, centred over the axles with its floor at y = 0.</summary>
    public Mesh Body => _body.Value;

    /// <summary>One wheel, its axle along X; the four share it.</summary>
    public Mesh Wheel => _wheel.Value;

    /// <summary>Wheel centres relative to the body: front left, front right, rear left, rear right.</summary>
    public IReadOnlyList<Vector3> WheelPositions { get; }

    /// <summary>The box the body's collider should fill.</summary>
    public Vector3 BodySize { get; }

    private static readonly Color Glass = Color.FromHex(0x9FD3F2);
    private static readonly Color Lamp = Color.FromHex(0xFFF2B0);
    private static readonly Color Tyre = Color.FromHex(0x232323);
    private static readonly Color Hub = Color.FromHex(0xB8B8B8);
    private static readonly Color TailLamp = Color.FromHex(0xE8323C);

    /// <summary>Lays out the look of <paramref name="spec"/>; its meshes follow when first asked for.</summary>
    public static VehicleModel Build(VehicleProfile spec)
    {
        var (length, width, height) = Proportions(spec.Shape);
        var deck = Deck(height);
        var radius = spec.WheelRadius;
        // The tyre is 0.8 radius wide, so its inner face ends up 0.1 radius inside the body's
        // side. On a Jeep (width 1.9, radius 0.45) the centre is at 1.085 and the inner face at
        // 0.905, against a side at 0.95.
        var track = width * 0.5f + radius * 0.3f;
        var axleZ = length * 0.36f;
        // VehicleFactory names the wheels by this order. Centres at 0.9 radius put the tyre's
        // lowest point 0.1 radius below y = 0.
        Vector3[] wheels = [new(-track, radius * 0.9f, axleZ), new(track, radius * 0.9f, axleZ), new(-track, radius * 0.9f, -axleZ), new(track, radius * 0.9f, -axleZ)];
        // The size reaches only from floor to deck, which is 0.24 plus half the height; cabins,
        // cages and cargo are left out.
        return new VehicleModel(() => BodyMesh(spec, wheels), () => WheelMesh(radius), wheels, new Vector3(width, deck - Floor, length));
    }

    /// <summary>
    /// Runs once per model, on the first read of Body. It works out the proportions again from the
    /// shape, so it matches what Build laid out.
    /// </summary>
    private static Mesh BodyMesh(VehicleProfile spec, Vector3[] wheels)
    {
        var (length, width, height) = Proportions(spec.Shape);
        var mesh = new MeshBuilder();
        var body = spec.Body;
        var trim = spec.Trim;

        // Chassis with a darker skirt, then the shape's own cabin and details.
        mesh.Color = trim;
        mesh.Box(new Vector3(0f, Floor + 0.12f, 0f), new Vector3(width * 0.96f, 0.24f, length));
        mesh.Color = body;
        // Starts where the skirt ends, at 0.39, and reaches up to the deck. A Jeep's height of 0.7
        // gives a 0.35 high block ending at 0.74.
        mesh.Box(new Vector3(0f, Floor + 0.24f + height * 0.25f, 0f), new Vector3(width, height * 0.5f, length * 0.98f));
        var deck = Deck(height);
        switch (spec.Shape)
        {
            case VehicleShape.Pickup or VehicleShape.Truck:
                // The cabin covers 0.01 to 0.39 of the length ahead of the middle and the bed 0.04
                // to 0.46 behind it, which leaves a narrow gap between them.
                Cabin(mesh, body, width, height, deck, length * 0.2f, length * 0.38f);
                mesh.Color = trim;
                mesh.Box(new Vector3(0f, deck + 0.2f, -length * 0.25f), new Vector3(width * 0.9f, 0.4f, length * 0.42f));
                break;
            case VehicleShape.Buggy or VehicleShape.Quad:
                mesh.Color = trim;
                RollCage(mesh, width, deck, length * 0.5f);
                mesh.Color = body;
                mesh.Wedge(new Vector3(0f, deck + 0.15f, length * 0.3f), new Vector3(width * 0.8f, 0.3f, length * 0.3f));
                break;
            case VehicleShape.Van:
                // Only the cabin grows by 1.5; the deck still comes from the plain height, so the
                // lower body and collider are unaffected.
                Cabin(mesh, body, width, height * 1.5f, deck, -length * 0.02f, length * 0.9f);
                break;
            case VehicleShape.MonsterTruck:
                Cabin(mesh, body, width, height, deck, 0f, length * 0.5f);
                mesh.Color = trim;
                // An underframe from -0.1 to 0.2, overlapping the chassis and filling the space
                // between the big wheels.
                mesh.Box(new Vector3(0f, Floor - 0.1f, 0f), new Vector3(width * 0.5f, 0.3f, length * 0.9f));
                break;
            case VehicleShape.Tractor:
                Cabin(mesh, body, width * 0.8f, height * 1.4f, deck, -length * 0.15f, length * 0.4f);
                mesh.Color = trim;
                // A stack rising from the deck to 1.2 above it, right of the middle and ahead of
                // the cabin.
                mesh.Cylinder(new Vector3(width * 0.2f, deck + 0.6f, length * 0.3f), 0.08f, 1.2f);
                break;
            case VehicleShape.Rover:
                mesh.Color = trim;
                mesh.Box(new Vector3(0f, deck + 0.35f, -length * 0.1f), new Vector3(width * 0.8f, 0.7f, length * 0.55f));
                mesh.Color = Glass;
                // The dome's centre lies 0.15 above the box's top, so its lower part sinks into
                // the box and no gap shows.
                mesh.Sphere(new Vector3(0f, deck + 0.85f, length * 0.15f), 0.45f);
                break;
            // Jeep, Suv, Rally and Raid end up here, as would a new shape without a case of its
            // own.
            default:
                Cabin(mesh, body, width, height, deck, -length * 0.05f, length * 0.55f);
                if (spec.Shape is VehicleShape.Rally or VehicleShape.Raid)
                {
                    mesh.Color = trim;
                    mesh.Box(new Vector3(0f, deck + height * 0.75f, -length * 0.45f), new Vector3(width * 0.95f, 0.08f, 0.35f));
                    // One percent wider than the body, so the stripe stands out from the sides
                    // instead of sharing their surface and flickering.
                    mesh.Box(new Vector3(0f, Floor + 0.24f + height * 0.3f, 0f), new Vector3(width * 1.01f, 0.12f, length * 0.9f));
                }
                break;
        }
        var lampHeight = Floor + 0.24f + (height * 0.3f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Color = Lamp;
            // The lower body ends at 0.49 of the length, so lamps centred at 0.495 stand slightly
            // proud of it. The tail lamps mirror this at the back.
            mesh.Box(new Vector3(side * width * 0.32f, lampHeight, length * 0.495f), new Vector3(0.28f, 0.16f, 0.04f));
            mesh.Color = TailLamp;
            mesh.Box(new Vector3(side * width * 0.36f, lampHeight, -length * 0.495f), new Vector3(0.22f, 0.14f, 0.04f));
        }
        // Bumpers and a grille read as a vehicle from any side.
        mesh.Color = trim;
        mesh.Box(new Vector3(0f, Floor + 0.16f, length * 0.5f), new Vector3(width * 1.02f, 0.22f, 0.18f));
        mesh.Box(new Vector3(0f, Floor + 0.16f, -length * 0.5f), new Vector3(width * 1.02f, 0.22f, 0.18f));
        mesh.Box(new Vector3(0f, lampHeight, length * 0.497f), new Vector3(width * 0.34f, 0.14f, 0.04f));

        var radius = spec.WheelRadius;
        // A flared arch over each tyre, where the tyres tuck under the body; big-wheeled rigs ride above theirs.
        if (spec.Shape is not (VehicleShape.MonsterTruck or VehicleShape.Tractor))
        {
            mesh.Color = trim;
            foreach (var position in wheels)
            {
                // The tyre's top is at 0.9 + 1 = 1.9 radius. The arch is 0.1 thick and centred
                // 0.05 higher, so its underside just meets the tyre: 0.855 for a radius of 0.45.
                mesh.Box(position with { Y = (radius * 1.9f) + 0.05f }, new Vector3(radius * 0.9f, 0.1f, radius * 2.3f));
            }
        }
        return mesh.Build();
    }

    // The top of the lower body, where cabins and beds sit.
    private static float Deck(float height) => Floor + 0.24f + height * 0.5f;

    /// <summary>
    /// The quarter turn about Z lays the cylinders' axis along X. The hub is slightly wider than
    /// the tyre (0.84 against 0.8 radius), so it shows on both faces.
    /// </summary>
    private static Mesh WheelMesh(float radius)
    {
        var wheel = new MeshBuilder();
        var axle = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        wheel.Color = Tyre;
        wheel.Cylinder(Vector3.Zero, radius, radius * 0.8f, 12, axle);
        wheel.Color = Hub;
        wheel.Cylinder(Vector3.Zero, radius * 0.5f, radius * 0.84f, 8, axle);
        return wheel.Build();
    }

    /// <summary>
    /// Jeep, Pickup, Suv, Rover and Raid take the default. Its length of 4.2 is also the one at
    /// which VehicleFactory leaves camera distances unscaled.
    /// </summary>
    private static (float Length, float Width, float Height) Proportions(VehicleShape shape) => shape switch
    {
        VehicleShape.Buggy => (3.4f, 1.7f, 0.5f),
        VehicleShape.Quad => (2.4f, 1.3f, 0.5f),
        VehicleShape.MonsterTruck => (4.2f, 2.3f, 0.8f),
        VehicleShape.Truck => (5.2f, 2.2f, 0.9f),
        VehicleShape.Van => (4.6f, 2.0f, 0.8f),
        VehicleShape.Tractor => (3.6f, 1.9f, 0.8f),
        VehicleShape.Rally => (3.9f, 1.8f, 0.6f),
        _ => (4.2f, 1.9f, 0.7f),
    };

    /// <summary>
    /// The box stands on the deck and is 0.9 of the given height. Side panes centred at 0.431 of
    /// the width just clear the walls at 0.43. The builder is left on the glass colour, so callers
    /// set a new one before adding more.
    /// </summary>
    private static void Cabin(MeshBuilder mesh, Color body, float width, float height, float deck, float centerZ, float length)
    {
        mesh.Color = body;
        mesh.Box(new Vector3(0f, deck + height * 0.45f, centerZ), new Vector3(width * 0.86f, height * 0.9f, length));
        mesh.Color = Glass;
        mesh.Box(new Vector3(0f, deck + height * 0.55f, centerZ + length * 0.5f), new Vector3(width * 0.78f, height * 0.55f, 0.04f));
        mesh.Box(new Vector3(width * 0.431f, deck + height * 0.55f, centerZ), new Vector3(0.04f, height * 0.5f, length * 0.8f));
        mesh.Box(new Vector3(-width * 0.431f, deck + height * 0.55f, centerZ), new Vector3(0.04f, height * 0.5f, length * 0.8f));
    }

    /// <summary>
    /// Draws in whatever colour the caller has set. Posts rise 1 above the deck at 0.35 of the
    /// length either way; the side rails, 0.78 long, run a little past them.
    /// </summary>
    private static void RollCage(MeshBuilder mesh, float width, float deck, float length)
    {
        foreach (var x in (ReadOnlySpan<float>)[-width * 0.4f, width * 0.4f])
        {
            mesh.Box(new Vector3(x, deck + 0.5f, length * 0.35f), new Vector3(0.08f, 1f, 0.08f));
            mesh.Box(new Vector3(x, deck + 0.5f, -length * 0.35f), new Vector3(0.08f, 1f, 0.08f));
            mesh.Box(new Vector3(x, deck + 1f, 0f), new Vector3(0.08f, 0.08f, length * 0.78f));
        }
        mesh.Box(new Vector3(0f, deck + 1f, length * 0.35f), new Vector3(width * 0.8f, 0.08f, 0.08f));
        mesh.Box(new Vector3(0f, deck + 1f, -length * 0.35f), new Vector3(width * 0.8f, 0.08f, 0.08f));
    }
}
