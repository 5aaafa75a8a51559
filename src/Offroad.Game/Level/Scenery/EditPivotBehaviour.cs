using Offroad.Platform.Core;

namespace Offroad.Game.Level.Scenery;

/// <summary>Marks the object a spinner turns about (a turbine's hub); it does nothing at run time.</summary>
public sealed class EditPivotBehaviour : Component;
