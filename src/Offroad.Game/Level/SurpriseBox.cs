using System.Globalization;
using Offroad.Game.State;
using Offroad.Game.UI.InGame;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.Tweening;

namespace Offroad.Game.Level;

/// <summary>
/// A pickup box. An ordinary box pays blueprints; the lucky box (under a parent named exactly
/// <see cref="LuckyBoxParentName"/>) shows the coins pop-up and gives vehicle 1, once per install.
/// </summary>
public sealed class SurpriseBox : Component
{
    /// <summary>The parent name that marks the lucky box.</summary>
    public const string LuckyBoxParentName = "CollectableObjectLuckyBox";

    /// <summary>The box's number in its preference key.</summary>
    public int BoxNumber;

    /// <summary>The box model, hidden when collected.</summary>
    public GameObject? box;

    /// <summary>The pickup effect, shown when collected.</summary>
    public GameObject? objectParticle;

    /// <summary>The coin model, whose animator is off until the box is collected.</summary>
    public GameObject? Coin;

    /// <summary>This is the lucky box.</summary>
    public bool isLuckyBox;

    private bool _collected;

    /// <summary>The key that remembers a collected lucky box of number <paramref name="boxNumber"/>.</summary>
    public static string CollectedKey(int boxNumber) => "2ndCar" + boxNumber.ToString(CultureInfo.InvariantCulture);

    protected override void Start()
    {
        isLuckyBox = Transform.Parent?.Name == LuckyBoxParentName;
        Log.Info("is lucky " + isLuckyBox);
        if (Coin?.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }
        if (Prefs.GetInt(CollectedKey(BoxNumber), 0) == 1)
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>Pays the box out; a second "Player" collider in the same step gets nothing.</summary>
    public void CollectBox()
    {
        if (_collected)
        {
            return;
        }
        _collected = true;
        if (isLuckyBox)
        {
            InGameUiManager._instance?.ShowCoins();
            Prefs.SetInt(CollectedKey(BoxNumber), 1);
            GameObject.SetActive(false);
            Prefs.SetString(PrefKeys.ZarnUnlocked(1), PrefKeys.True);
        }
        else
        {
            InGameUiManager._instance?.ShowBluePrint();
        }
        box?.SetActive(false);
        objectParticle?.SetActive(true);
        SoundManager._instance?.PlaySound(1);
        Destroy(GameObject, 1f);
    }
}
