namespace Offroad.Content.Ui;

/// <summary>
/// Something made when first asked for and shared while anything still holds it; once nothing does, the collector may
/// take it and the next ask makes it again. A painted picture kept this way lasts as long as the scenes that show it,
/// not for the whole game.
/// </summary>
internal sealed class SharedWhileHeld<T>(Func<T> make)
    where T : class
{
    private readonly WeakReference<T?> _held = new(null);

    /// <summary>The one still held, or a new one.</summary>
    public T Get()
    {
        if (_held.TryGetTarget(out var live) && live is not null)
        {
            return live;
        }
        var made = make();
        _held.SetTarget(made);
        return made;
    }
}
