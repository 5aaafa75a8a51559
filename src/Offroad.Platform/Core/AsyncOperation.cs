namespace Offroad.Platform.Core;

/// <summary>Something a routine can wait for.</summary>
public interface IPendingOperation
{
    /// <summary>True once the operation has finished.</summary>
    bool IsDone { get; }
}

/// <summary>
/// A scene load in the background. <see cref="Progress"/> reads 0 on the frame it starts, advances over at least one frame,
/// holds at 0.9 while <see cref="AllowSceneActivation"/> is false, and reads 1 once the scene is active.
/// </summary>
public sealed class AsyncOperation : IPendingOperation
{
    /// <summary>The progress at which a held load waits for activation.</summary>
    public const float ReadyProgress = 0.9f;

    internal AsyncOperation(int buildIndex) => BuildIndex = buildIndex;

    internal int BuildIndex { get; }

    /// <summary>0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>When false the load stops at <see cref="ReadyProgress"/> until set true. Default: true.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <inheritdoc/>
    public bool IsDone { get; internal set; }

    /// <summary>Raised once when the load has finished.</summary>
    public event Action<AsyncOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
