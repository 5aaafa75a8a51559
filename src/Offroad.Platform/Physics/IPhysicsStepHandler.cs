namespace Offroad.Platform.Physics;

/// <summary>Engine-side work that runs inside every physics step (wheels, for one).</summary>
internal interface IPhysicsStepHandler
{
    /// <summary>After the physics-step callbacks and pending forces, before the world steps by <paramref name="dt"/> seconds.</summary>
    void BeforeStep(float dt);

    /// <summary>After the world stepped and poses were written back.</summary>
    void AfterStep(float dt);
}
