using System.Globalization;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.Progression;

/// <summary>
/// Flow M's vehicle showroom, vehicles numbered from 0: next and previous stop at the ends, a locked vehicle is bought
/// with "TotalMoney", an owned one is driven in the chosen level. The stat bars grow from 0 on every change.
/// </summary>
public sealed class VehicleSelection : Component
{
    /// <summary>The toast when the balance is short.</summary>
    public const string NotEnoughMoney = "NOT ENOUGH MONEY!";

    /// <summary>Store key of the first-visit hint ("true" once shown).</summary>
    public const string FirstTimePlayKey = "isFirstTimePlay";

    /// <summary>Store key written when the hint is accepted (int 1; nothing reads it).</summary>
    public const string AcceptedKey = "accepted";

    /// <summary>Seconds a stat bar takes to grow (scaled).</summary>
    public const float BarTime = 0.5f;

    /// <summary>Seconds before a stat bar starts growing (scaled).</summary>
    public const float BarDelay = 0.12f;

    /// <summary>The live showroom, set on its first frame.</summary>
    public static VehicleSelection? _instance;

    static VehicleSelection() => ProcessStatics.Register(() => _instance = null);

    public List<GameObject> allCars = [];
    public List<GameObject> carNames = [];
    public List<GameObject> carSpecifications = [];

    /// <summary>Coin price of vehicle n at entry n.</summary>
    public List<int> carsPrice = [];

    /// <summary>The vehicle shown; 0 on every load of the scene.</summary>
    public int indx;

    public Text? totalCash;
    public Text? priceText;
    public GameObject? buyBtn;
    public GameObject? selectBtn;
    public GameObject? pricePatch;
    public GameObject? dBPatch;
    public GameObject? bpPatch;
    public Image? mImg_barSpeed;
    public Image? mImg_barBrake;
    public Image? mImg_barHandling;

    /// <summary>The pointing hint of the first visit.</summary>
    public GameObject? hand;

    private static int Balance => Prefs.GetInt(PrefKeys.TotalMoney, 0);

    private bool IsOwned => Prefs.GetString(PrefKeys.ZarnUnlocked(indx)) == PrefKeys.True;

    // The side lists are read only as far as the shortest of them reaches.
    private int Count => Math.Min(allCars.Count, Math.Min(carNames.Count, Math.Min(carSpecifications.Count, carsPrice.Count)));

    protected override void Start()
    {
        hand?.SetActive(false);
        if (Prefs.GetString(FirstTimePlayKey) != PrefKeys.True)
        {
            Prefs.SetString(FirstTimePlayKey, PrefKeys.True);
            hand?.SetActive(true);
        }
        _instance = this;
        RefreshBalance();
        BarTweens();
    }

    protected override void OnEnable()
    {
        // A page shown before the menu has started finds no menu yet; the menu shows the vehicles when it opens the page.
        MenuManager.instance?.allVsCars?.SetActive(true);
        CheckIndx();
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    public void OnNextClick()
    {
        indx = Math.Max(0, Math.Min(indx + 1, Count - 1));
        CheckIndx();
        BarTweens();
    }

    public void OnPrevClick()
    {
        indx = Math.Max(indx - 1, 0);
        CheckIndx();
        BarTweens();
    }

    public void BuyBtnFun()
    {
        if (IsOwned || indx >= Count)
        {
            return;
        }
        var price = carsPrice[indx];
        if (Balance < price)
        {
            BubbleInfoUGUI.s_ShowText(NotEnoughMoney);
            return;
        }
        Log.Info("can buy this car");
        Prefs.SetString(PrefKeys.ZarnUnlocked(indx), PrefKeys.True);
        Prefs.SetInt(PrefKeys.TotalMoney, Balance - price);
        RefreshBalance();
        buyBtn?.SetActive(false);
        pricePatch?.SetActive(false);
        selectBtn?.SetActive(true);
    }

    /// <summary>Drives the shown vehicle in the chosen level; only the select button of an owned vehicle calls it.</summary>
    public void GotoLevel()
    {
        Prefs.SetInt(PrefKeys.SelectedVehicle, indx);
        Loading.LevelToLoad = Loading.InGameScene;
        SceneManager.LoadScene(Loading.SceneName);
    }

    public void UserAgrees()
    {
        Prefs.SetInt(AcceptedKey, 1);
        if (hand is not null)
        {
            Destroy(hand);
        }
    }

    /// <summary>Shows only vehicle <see cref="indx"/> with its plate, figures, price and buy or select button.</summary>
    public void CheckIndx()
    {
        DisableAllObjects();
        if (indx < Count)
        {
            allCars[indx].SetActive(true);
            carNames[indx].SetActive(true);
            carSpecifications[indx].SetActive(true);
            if (priceText is not null)
            {
                priceText.Value = carsPrice[indx].ToString(CultureInfo.InvariantCulture);
            }
        }
        var owned = IsOwned;
        buyBtn?.SetActive(!owned);
        pricePatch?.SetActive(!owned);
        if (!owned && pricePatch?.GetComponent<Image>() is { } patch)
        {
            patch.Enabled = true;
        }
        selectBtn?.SetActive(owned);
        dBPatch?.SetActive(false);
        bpPatch?.SetActive(false);
        RefreshBalance();
    }

    public void DisableAllObjects()
    {
        for (var i = 0; i < allCars.Count; i++)
        {
            allCars[i].SetActive(false);
            if (i < carNames.Count)
            {
                carNames[i].SetActive(false);
            }
            if (i < carSpecifications.Count)
            {
                carSpecifications[i].SetActive(false);
            }
        }
    }

    /// <summary>Shows the stored balance.</summary>
    public void RefreshBalance()
    {
        if (totalCash is not null)
        {
            totalCash.Value = Balance.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Grows one stat bar, named by its setter, from 0 to <paramref name="_value"/>.</summary>
    public void BarInfo(string _funcName, float _value)
    {
        Action<float>? setter = _funcName switch
        {
            nameof(SpeedBar) => SpeedBar,
            nameof(BrakeBar) => BrakeBar,
            nameof(HandleBar) => HandleBar,
            _ => null,
        };
        if (setter is not null)
        {
            Tween.ValueTo(GameObject, 0f, _value, setter, new TweenArgs { Time = BarTime, Delay = BarDelay, Ease = Ease.Linear });
        }
    }

    public void SpeedBar(float _value) => SetFill(mImg_barSpeed, _value);

    public void BrakeBar(float _value) => SetFill(mImg_barBrake, _value);

    public void HandleBar(float _value) => SetFill(mImg_barHandling, _value);

    // The bars are formulas of the position in the list, not vehicle data.
    private void BarTweens()
    {
        BarInfo(nameof(SpeedBar), indx * 0.05f);
        BarInfo(nameof(BrakeBar), indx * 0.075f);
        BarInfo(nameof(HandleBar), indx * 0.065f);
    }

    private static void SetFill(Image? bar, float value)
    {
        if (bar is not null)
        {
            bar.FillAmount = value;
        }
    }
}
