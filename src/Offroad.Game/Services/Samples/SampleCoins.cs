using System.Globalization;
using Offroad.Platform.Storage;

namespace Offroad.Game.Services.Samples;

/// <summary>The samples' own coin balance, "MyCoins", apart from both game flows' balances.</summary>
public static class SampleCoins
{
    /// <summary>The preference key.</summary>
    public const string Key = "MyCoins";

    /// <summary>The balance of a fresh store.</summary>
    public const int Default = 100;

    /// <summary>What an earned sample video pays.</summary>
    public const int VideoReward = 1000;

    public static int Balance => Prefs.GetInt(Key, Default);

    /// <summary>Adds <paramref name="coins"/>, stopping at the largest integer rather than wrapping.</summary>
    public static void Add(int coins) => Prefs.SetInt(Key, (int)Math.Clamp((long)Balance + coins, int.MinValue, int.MaxValue));

    /// <summary>The coin label's text.</summary>
    public static string Label() => "Coins:" + Balance.ToString(CultureInfo.InvariantCulture);
}
