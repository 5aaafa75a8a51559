namespace Offroad.Platform.Core;

/// <summary>
/// Hands work from service callbacks (which may come from any thread) to the main loop, which runs it at a fixed
/// point of the frame, after input and before physics. Nothing else in the game touches game state off the loop.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly Lock _gate = new();
    private List<Action> _queued = [];
    private List<Action> _running = [];

    /// <summary>Queues <paramref name="action"/> for the next hand-off; safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_gate)
        {
            _queued.Add(action);
        }
    }

    /// <summary>Runs everything queued before this call, in order. Work queued meanwhile waits for the next frame.</summary>
    internal void Drain(Action<Action> run)
    {
        lock (_gate)
        {
            (_queued, _running) = (_running, _queued);
        }
        foreach (var action in _running)
        {
            run(action);
        }
        _running.Clear();
    }
}
