using Offroad.Platform.Core;

namespace Offroad.Game.Services.Samples;

/// <summary>The sample level-failed pop-up: back to the menu or the level again.</summary>
public sealed class LevelFailSample : Component
{
    public static LevelFailSample? instance;

    static LevelFailSample() => ProcessStatics.Register(() => instance = null);

    public GameObject? PopUp;

    protected override void Awake()
    {
        instance = this;
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    public void Open()
    {
        GameObject.SetActive(true);
        PopUpDrop.Play(PopUp);
        AdManager.RunActions(AdManager.PageType.LF, InGameSample.CurrentLvl, 0);
    }

    public void Close() => SceneManager.LoadScene(SampleSceneNames.Menu);

    public void RetryBtnClick() => InGameSample.Reload();
}
