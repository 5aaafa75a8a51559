/*
 * Writes a log line naming the other collider's object whenever one enters or leaves the trigger
 * zone this component sits on.
 */
using Offroad.Platform.Core;
using Offroad.Platform.Physics;

namespace Offroad.Content.Samples;

/// <summary>Logs what enters and leaves its trigger zone.</summary>
internal sealed class PlaygroundZoneLogger : Component
{
    protected override void OnTriggerEnter(Collider other) => Log.Info($"Zone enter: {other.GameObject.Name}");

    protected override void OnTriggerExit(Collider other) => Log.Info($"Zone exit: {other.GameObject.Name}");
}
