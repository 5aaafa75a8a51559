/*
 * Names the hook that Lifecycle.Call invokes and reports on failure.
 */
namespace Offroad.Platform.Core;

internal enum LifecyclePhase
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
}
