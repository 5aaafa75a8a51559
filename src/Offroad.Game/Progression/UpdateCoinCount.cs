using System.Globalization;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.UI;

namespace Offroad.Game.Progression;

/// <summary>A coin label that follows flow F's balance wherever it is placed, rewritten only when the balance changes.</summary>
public sealed class UpdateCoinCount : Component
{
    /// <summary>The label.</summary>
    public Text? _CoinText;

    /// <summary>The balance last shown; -1 is never a balance, so the first frame always writes.</summary>
    public int currentCoinVal = -1;

    /// <summary>Writes the label at once, changed or not.</summary>
    public void OnAwake() => Show(StaticVariables.iTotalCoins);

    protected override void Update()
    {
        var coins = StaticVariables.iTotalCoins;
        if (coins != currentCoinVal)
        {
            Show(coins);
        }
    }

    private void Show(int coins)
    {
        currentCoinVal = coins;
        if (_CoinText is not null)
        {
            _CoinText.Value = coins.ToString(CultureInfo.InvariantCulture);
        }
    }
}
