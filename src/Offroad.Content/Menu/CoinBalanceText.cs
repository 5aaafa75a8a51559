using System.Globalization;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Content.Menu;

/// <summary>Shows flow M's coin balance each time its page opens.</summary>
public sealed class CoinBalanceText : Component
{
    protected override void OnEnable()
    {
        if (GetComponent<Text>() is { } text)
        {
            text.Value = Prefs.GetInt(PrefKeys.TotalMoney, 0).ToString(CultureInfo.InvariantCulture);
        }
    }
}
