using Offroad.Platform.Storage;

namespace Offroad.Game.State;

/// <summary>
/// Adds to balances and counters so they stop at the largest int instead of wrapping negative: a wrapped coin balance or
/// unlocked level would lock the player out for good.
/// </summary>
public static class StoredCount
{
    /// <summary><paramref name="value"/> + <paramref name="amount"/>, held within the range of an int.</summary>
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    /// <summary>Adds <paramref name="amount"/> to the int stored under <paramref name="key"/> (missing reads 0) and returns the new value.</summary>
    public static int AddTo(string key, int amount)
    {
        var value = Add(Prefs.GetInt(key, 0), amount);
        Prefs.SetInt(key, value);
        return value;
    }
}
