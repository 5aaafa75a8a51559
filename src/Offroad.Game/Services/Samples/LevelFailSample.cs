using Offroad.Platform.Core;

namespace Offroad.Game.Services.Samples;

/// <summary>The sample level-failed pop-up: back to the menu or the level again.</summary>
public sealed class LevelFailSample : HubPopUp<LevelFailSample>
{
    public GameObject? PopUp;

    public void Open()
    {
        GameObject.SetActive(true);
        PopUpDrop.Play(PopUp);
        AdManager.RunActions(AdManager.PageType.LF, InGameSample.CurrentLvl, 0);
    }

    public void Close() => SceneManager.LoadScene(SampleSceneNames.Menu);

    public void RetryBtnClick() => InGameSample.Reload();
}
