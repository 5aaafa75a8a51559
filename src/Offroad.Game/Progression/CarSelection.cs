using System.Globalization;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.Progression;

/// <summary>
/// Flow M's second vehicle showroom, vehicles numbered from 1 (vehicle 1 owned from the start): the arrows stay
/// within 1 to <see cref="LastVehicle"/>, a locked vehicle is bought with "TotalMoney", an owned one is driven.
/// Vehicle n is entry n - 1 of its lists and entry n of the level's vehicle list.
/// </summary>
public sealed class CarSelection : Component
{
    /// <summary>Store key of the vehicle the showroom opens on (int; written 1 when missing).</summary>
    public const string SelectedCarKey = "Selectedcar";

    /// <summary>The first vehicle of this showroom, owned from the start.</summary>
    public const int FirstVehicle = 1;

    /// <summary>The last vehicle of this showroom.</summary>
    public const int LastVehicle = 11;

    /// <summary>The live showroom, set when it comes alive.</summary>
    public static CarSelection? instance;

    static CarSelection() => ProcessStatics.Register(() => instance = null);

    public List<GameObject> AllZarns = [];
    public List<GameObject> AllSpecs = [];
    public List<GameObject> Carnames = [];

    /// <summary>Coin price of vehicle n at entry n - 1.</summary>
    public List<int> carPrices = [];

    /// <summary>The vehicle shown, 1 to <see cref="LastVehicle"/>.</summary>
    public int CurIndex = FirstVehicle;

    public Text? MoneyAvail;
    public Text? PriceText;
    public GameObject? Lock;
    public GameObject? BuyButton;
    public GameObject? PlayButton;
    public GameObject? PricePatch;

    private static int Balance => Prefs.GetInt(PrefKeys.TotalMoney, 0);

    private bool IsOwned => Prefs.GetString(PrefKeys.ZarnUnlocked(CurIndex)) == PrefKeys.True;

    private int Entry => CurIndex - 1;

    protected override void Awake()
    {
        instance = this;
        if (!Prefs.HasKey(SelectedCarKey))
        {
            Prefs.SetInt(SelectedCarKey, FirstVehicle);
        }
        CurIndex = Math.Clamp(Prefs.GetInt(SelectedCarKey, FirstVehicle), FirstVehicle, LastVehicle);
        Prefs.SetString(PrefKeys.ZarnUnlocked(FirstVehicle), PrefKeys.True);
        UpdateZarns();
    }

    // The vehicles sit under the menu's showroom parent, hidden while other pages show.
    protected override void OnEnable() => MenuManager.instance?.allVsCars?.SetActive(true);

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The arrows: one vehicle on (<paramref name="inc"/> true) or back.</summary>
    public void UpdateIndex(bool inc)
    {
        CurIndex = Math.Clamp(CurIndex + (inc ? 1 : -1), FirstVehicle, LastVehicle);
        UpdateZarns();
    }

    public void BuyCar()
    {
        if (IsOwned || Entry >= carPrices.Count || Balance < carPrices[Entry])
        {
            return;
        }
        Prefs.SetInt(PrefKeys.TotalMoney, Balance - carPrices[Entry]);
        Prefs.SetString(PrefKeys.ZarnUnlocked(CurIndex), PrefKeys.True);
        UpdateZarns();
    }

    /// <summary>Drives the shown vehicle (its number is its entry in the level's list) in the chosen level.</summary>
    public void GotoLevel()
    {
        Prefs.SetInt(PrefKeys.SelectedVehicle, CurIndex);
        Loading.LevelToLoad = Loading.InGameScene;
        SceneManager.LoadScene(Loading.SceneName);
    }

    /// <summary>Owns every vehicle (true), or locks vehicles 1 to 10 again (false); no button calls it.</summary>
    public void UnlockALLZarns(bool Lock)
    {
        var last = Lock ? LastVehicle : LastVehicle - 1;
        for (var vehicle = FirstVehicle; vehicle <= last; vehicle++)
        {
            Prefs.SetString(PrefKeys.ZarnUnlocked(vehicle), Lock ? PrefKeys.True : PrefKeys.False);
        }
        UpdateZarns();
    }

    /// <summary>Shows vehicle <see cref="CurIndex"/> with its lock and price, or its play button when owned.</summary>
    public void UpdateZarns()
    {
        RefreshBalance();
        Only(AllZarns);
        var owned = IsOwned;
        Log.Info($"vehicle {CurIndex} owned: {owned}");
        Lock?.SetActive(!owned);
        BuyButton?.SetActive(!owned);
        PricePatch?.SetActive(!owned);
        PlayButton?.SetActive(owned);
        if (!owned && PriceText is not null && Entry < carPrices.Count)
        {
            PriceText.Value = carPrices[Entry].ToString(CultureInfo.InvariantCulture);
        }
        Only(AllSpecs);
        Only(Carnames);
    }

    /// <summary>Shows the stored balance.</summary>
    public void RefreshBalance()
    {
        if (MoneyAvail is not null)
        {
            MoneyAvail.Value = Balance.ToString(CultureInfo.InvariantCulture);
        }
    }

    // Shows the entry of the current vehicle and hides the rest; a short list just has nothing to show.
    private void Only(List<GameObject> entries)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            entries[i].SetActive(i == Entry);
        }
    }
}
