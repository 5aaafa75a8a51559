using Offroad.Platform.Core;
using Offroad.Platform.Input;

namespace Offroad.Game.Level.Arcade;

/// <summary>Feeds the arcade car on its object from the "Vertical" (thrust) and "Horizontal" (steering) axes every frame.</summary>
public sealed class GUIDEdrive : Component
{
    public GOdrive? vechileGUIDE;

    private MissingReferences? _missing;

    protected override void Start() => vechileGUIDE = GetComponent<GOdrive>();

    protected override void Update()
    {
        if (!(_missing ??= new MissingReferences(this)).Has(vechileGUIDE, "arcade car"))
        {
            return;
        }
        vechileGUIDE.Thrust = GameInput.GetAxis(InputState.VerticalAxis);
        vechileGUIDE.Steering = GameInput.GetAxis(InputState.HorizontalAxis);
    }
}
