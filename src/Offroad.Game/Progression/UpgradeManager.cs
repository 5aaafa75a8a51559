using System.Collections;
using System.Globalization;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.Progression;

/// <summary>
/// Flow F's garage: the vehicles one at a time on a turning stage, next and previous sliding the shown one in from one
/// side while the last one leaves to the other. An owned vehicle offers play, which opens the level page and makes it
/// the vehicle the level drives; a locked one shows its price and a buy button, and the second one a share button.
/// </summary>
public sealed class UpgradeManager : Component
{
    /// <summary>The garage's pages.</summary>
    public enum e_PageState
    {
        None = 0,
        Upgrade = 1,
        LevelSelection = 3,
    }

    /// <summary>The garage's scene.</summary>
    public const string SceneName = "F_Upgrade";

    /// <summary>Seconds (scaled) from a step's press to the vehicles moving.</summary>
    public const float DetailsDelay = 0.25f;

    /// <summary>Seconds (scaled) a vehicle takes to slide in or out.</summary>
    public const float MoveSeconds = 0.75f;

    /// <summary>Seconds (scaled) from the share press to the unlock.</summary>
    public const float ShareSeconds = 1f;

    /// <summary>The stage's turn, degrees about up, while vehicles move, so a vehicle left at a point stands there again.</summary>
    public const float StageYaw = 205.8f;

    /// <summary>The vehicle index the share button unlocks.</summary>
    public const int SharedVehicle = 1;

    /// <summary>The live garage, set when it comes alive.</summary>
    public static UpgradeManager? _instance;

    static UpgradeManager() => ProcessStatics.Register(() => _instance = null);

    public e_PageState m_PageState;

    /// <summary>Index of the vehicle shown.</summary>
    public int mi_VehicleID;

    /// <summary>The showroom vehicles by vehicle index.</summary>
    public List<GameObject> mg_Vehicles = [];

    /// <summary>Coin price by vehicle index.</summary>
    public List<int> mi_VehicleCost = [];

    /// <summary>Direction of the last step; a buy or a share replays it.</summary>
    public bool is_Next;

    /// <inheritdoc cref="is_Next"/>
    public bool is_Prev;

    public Transform? mt_StPoint;
    public Transform? mt_EndPoint;
    public Transform? mt_ShowcasePos;

    /// <summary>The turning stage, with a <see cref="RotateObject"/>.</summary>
    public GameObject? mg_Stage;

    /// <summary>Parent of the showroom vehicles, hidden on the level page.</summary>
    public GameObject? mg_VehicleObj;

    /// <summary>The carousel page, the level page and the action buttons, each with a <see cref="PageAnimHandler"/>.</summary>
    public GameObject? mg_Upgrade;

    /// <inheritdoc cref="mg_Upgrade"/>
    public GameObject? mg_Levelselect;

    /// <inheritdoc cref="mg_Upgrade"/>
    public GameObject? mg_Btns;

    /// <summary>The level page's grid, shown only on the level page.</summary>
    public GameObject? mg_Scroll;

    public GameObject? mg_BtnNext;

    /// <summary>Never hidden; only its image is switched off on the first vehicle.</summary>
    public GameObject? mg_BtnPrev;

    public GameObject? mg_BtnPlay;
    public GameObject? mg_BtnBuy;
    public GameObject? mg_BtnFB;
    public Text? Text_TotalCoins;
    public Text? Text_VehicleCost;

    /// <summary>Scene objects the first frame switches: the first three off, the last two on.</summary>
    public GameObject? cam1;

    /// <inheritdoc cref="cam1"/>
    public GameObject? allcarsset;

    /// <inheritdoc cref="cam1"/>
    public GameObject? skip_btn;

    /// <inheritdoc cref="cam1"/>
    public GameObject? cam2;

    /// <inheritdoc cref="cam1"/>
    public GameObject? allcarsmainset;

    private Coroutine? _pendingDisable;

    /// <summary>The last vehicle index that both the vehicle list and the price list hold; -1 when either is empty.</summary>
    public int LastVehicle => Math.Min(mg_Vehicles.Count, mi_VehicleCost.Count) - 1;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    protected override void Start()
    {
        Update_CoinsText();
        mi_VehicleID = Math.Clamp(Prefs.GetInt(PrefKeys.SelectedVehicle, 0), 0, Math.Max(LastVehicle, 0));
        Log.Info("---- Selected Vehicle:::: " + mi_VehicleID);
        Call_Page(e_PageState.Upgrade);
        if (mi_VehicleID == 0)
        {
            // Set after the first display is scheduled, so vehicle 0 enters from the start point.
            is_Next = true;
        }
        AudioListener.Volume = StaticVariables.SoundVolume;
        SoundsHandler.Instance?.OnChangeBGSound(eBGSoundSource.Menu);
        activemaincam();
    }

    /// <summary>Every button of the garage reports its name here.</summary>
    public void OnBtnClick(string str)
    {
        SoundsHandler.Instance?.OnPlayEffect(eEffectSoundSource.Button);
        switch (str)
        {
            case "Btn_Play":
                Call_Page(e_PageState.LevelSelection);
                StaticVariables.sv_icurrentCar = mi_VehicleID;
                // The level drives "SelectedVehicle"; a press that lands on a locked vehicle before the buttons refresh stores nothing.
                if (StaticVariables.IsVehicleUnlocked(mi_VehicleID))
                {
                    Prefs.SetInt(PrefKeys.SelectedVehicle, mi_VehicleID);
                }
                Log.Info("---- Play ");
                break;
            case "Btn_UpBack":
                mg_VehicleObj?.SetActive(false);
                LoadingPage.HandOver(LoadingPage.MenuScene);
                break;
            case "Bnt_Buy":
                PurchaseCheck();
                break;
            case "Btn_FBShare":
                // Nothing to share with on the desktop: the unlock comes after the wait a share would take.
                Invoke(nameof(OnShareSuccess), ShareSeconds);
                break;
            case "Btn_NextUpgrade" when mi_VehicleID < LastVehicle:
                (is_Next, is_Prev) = (true, false);
                mi_VehicleID++;
                DisplayVehicle();
                break;
            case "Btn_PrevUpgrade" when mi_VehicleID > 0:
                (is_Next, is_Prev) = (false, true);
                mi_VehicleID--;
                DisplayVehicle();
                break;
            case "Btn_LSBack":
                Call_Page(e_PageState.Upgrade);
                break;
        }
    }

    /// <summary>Switches between the carousel and the level page.</summary>
    public void Call_Page(e_PageState mstate)
    {
        m_PageState = mstate;
        switch (mstate)
        {
            case e_PageState.Upgrade:
                mg_VehicleObj?.SetActive(true);
                DisplayVehicle();
                mg_Scroll?.SetActive(false);
                Animate(mg_Levelselect, false);
                Animate(mg_Upgrade, true);
                break;
            case e_PageState.LevelSelection:
                mg_VehicleObj?.SetActive(false);
                mg_Scroll?.SetActive(true);
                // The level chosen next plays its fly-through.
                StaticVariables.IsShowCameraInStart = true;
                Animate(mg_Levelselect, true);
                Animate(mg_Upgrade, false);
                Animate(mg_Btns, false);
                break;
        }
    }

    /// <summary>Starts a step: the buttons play out, the arrows follow the ends, and the vehicles move a moment later.</summary>
    public void DisplayVehicle()
    {
        Animate(mg_Btns, false);
        mg_BtnNext?.SetActive(mi_VehicleID < LastVehicle);
        if (mg_BtnPrev?.GetComponent<Image>() is { } previous)
        {
            previous.Enabled = mi_VehicleID > 0;
        }
        // A step pressed while another is pending replaces it, so two vehicles never head for the stage.
        CancelInvoke(nameof(Set_Details));
        StopPendingDisable();
        Invoke(nameof(Set_Details), DetailsDelay);
    }

    /// <summary>Moves the vehicles by the last step's direction and shows the shown vehicle's buttons.</summary>
    public void Set_Details()
    {
        var i = mi_VehicleID;
        if (i < 0 || i > LastVehicle)
        {
            return;
        }
        if (mg_Stage is { } stage)
        {
            SetStageTurning(false);
            stage.Transform.EulerAngles = new Vector3(0f, StageYaw, 0f);
        }
        if (is_Next)
        {
            PlaceAt(i, mt_StPoint);
            ToShowcase(i);
            OutTo(i - 1, mt_EndPoint);
        }
        else if (is_Prev)
        {
            ToShowcase(i);
            OutTo(i + 1, mt_StPoint);
        }
        else
        {
            for (var before = 0; before < i; before++)
            {
                PlaceAt(before, mt_EndPoint);
            }
            ToShowcase(i);
            OutTo(i - 1, mt_EndPoint);
        }
        StopPendingDisable();
        _pendingDisable = StartCoroutine(DisableVehicle(MoveSeconds));
        ShowButtons(i);
        Animate(mg_Btns, true);
    }

    /// <summary>After <paramref name="delay"/> seconds hides every vehicle but the shown one and sets the stage turning again.</summary>
    public IEnumerator DisableVehicle(float delay)
    {
        yield return new WaitForSeconds(delay);
        _pendingDisable = null;
        for (var v = 0; v < mg_Vehicles.Count; v++)
        {
            if (v != mi_VehicleID)
            {
                mg_Vehicles[v].SetActive(false);
            }
        }
        SetStageTurning(true);
    }

    /// <summary>Buys the shown vehicle when the balance covers its price; an owned vehicle is never charged again.</summary>
    public void PurchaseCheck()
    {
        var i = mi_VehicleID;
        if (i < 0 || i > LastVehicle || StaticVariables.IsVehicleUnlocked(i))
        {
            return;
        }
        var price = mi_VehicleCost[i];
        if (StaticVariables.iTotalCoins < price)
        {
            return;
        }
        StaticVariables.iTotalCoins -= price;
        Update_CoinsText();
        StaticVariables.SetVehicleUnlocked(i);
        Set_Details();
    }

    /// <summary>Grants the second vehicle, whatever vehicle is shown.</summary>
    public void OnShareSuccess()
    {
        StaticVariables.SetVehicleUnlocked(SharedVehicle);
        Set_Details();
    }

    /// <summary>Writes the balance into its label.</summary>
    public void Update_CoinsText()
    {
        if (Text_TotalCoins is { } label)
        {
            label.Value = StaticVariables.iTotalCoins.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Switches from the level's intro set to the garage's own camera and stage.</summary>
    public void activemaincam()
    {
        cam1?.SetActive(false);
        allcarsset?.SetActive(false);
        skip_btn?.SetActive(false);
        cam2?.SetActive(true);
        allcarsmainset?.SetActive(true);
        mg_Upgrade?.SetActive(true);
        // Only while there is a next vehicle, as every step keeps it.
        mg_BtnNext?.SetActive(mi_VehicleID < LastVehicle);
    }

    private void ShowButtons(int i)
    {
        var owned = StaticVariables.IsVehicleUnlocked(i);
        var shared = !owned && i == SharedVehicle;
        if (!owned && !shared && Text_VehicleCost is { } cost)
        {
            cost.Value = mi_VehicleCost[i].ToString(CultureInfo.InvariantCulture);
        }
        mg_BtnPlay?.SetActive(owned);
        mg_BtnFB?.SetActive(shared);
        mg_BtnBuy?.SetActive(!owned && !shared);
    }

    private GameObject? Vehicle(int index) => index >= 0 && index < mg_Vehicles.Count ? mg_Vehicles[index] : null;

    // Set at once to the point's x and z, keeping the vehicle's own height. Each vehicle follows only its latest move.
    private void PlaceAt(int index, Transform? point)
    {
        if (Vehicle(index) is { } vehicle && point is not null)
        {
            Tween.Stop(vehicle);
            var at = point.Position;
            vehicle.Transform.Position = vehicle.Transform.Position with { X = at.X, Z = at.Z };
        }
    }

    // The vehicle's local x and z go to the showcase's world x and z: the stage stands at the origin, so it lands on it.
    private void ToShowcase(int index)
    {
        if (Vehicle(index) is not { } vehicle || mt_ShowcasePos is null)
        {
            return;
        }
        Tween.Stop(vehicle);
        vehicle.SetActive(true);
        var at = mt_ShowcasePos.Position;
        Tween.MoveTo(vehicle, new TweenArgs { X = at.X, Z = at.Z, IsLocal = true, Time = MoveSeconds, Ease = Ease.Linear });
    }

    // A vehicle no one sees (hidden, or the whole set is) is placed at once; a tween on it would wait until it shows.
    private void OutTo(int index, Transform? point)
    {
        if (Vehicle(index) is not { } vehicle || point is null)
        {
            return;
        }
        if (!vehicle.ActiveInHierarchy)
        {
            PlaceAt(index, point);
            return;
        }
        Tween.Stop(vehicle);
        var at = point.Position;
        Tween.MoveTo(vehicle, new TweenArgs { X = at.X, Z = at.Z, Time = MoveSeconds, Ease = Ease.Linear });
    }

    private void SetStageTurning(bool on)
    {
        if (mg_Stage?.GetComponent<RotateObject>() is { } turn)
        {
            turn.Enabled = on;
        }
    }

    private void StopPendingDisable()
    {
        StopCoroutine(_pendingDisable);
        _pendingDisable = null;
    }

    private static void Animate(GameObject? page, bool playIn)
    {
        if (page?.GetComponent<PageAnimHandler>() is not { } animator)
        {
            return;
        }
        if (playIn)
        {
            animator.Call_TweenIn();
        }
        else
        {
            animator.Call_TweenOut();
        }
    }
}
