namespace Offroad.Platform.Core;

/// <summary>
/// Game classes that keep process-wide static state register how to put it back to its initial values, so that a host
/// can start a game as a new process would (tests start many games in one process).
/// </summary>
public static class ProcessStatics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers <paramref name="reset"/>, which restores one class's statics; call it from that class's static constructor.</summary>
    public static void Register(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    /// <summary>Restores every registered class's statics.</summary>
    public static void ResetAll()
    {
        Action[] resets;
        lock (Resets)
        {
            resets = [.. Resets];
        }
        foreach (var reset in resets)
        {
            reset();
        }
    }
}
