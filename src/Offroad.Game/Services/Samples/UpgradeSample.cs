using Offroad.Platform.Core;

namespace Offroad.Game.Services.Samples;

/// <summary>The sample upgrade page: any vehicle leads into the sample level.</summary>
public sealed class UpgradeSample : SampleCoinPage
{
    public static UpgradeSample? instance;

    static UpgradeSample() => ProcessStatics.Register(() => instance = null);

    protected override AdManager.PageType Page => AdManager.PageType.Upgrade;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>Opens the sample level; which vehicle was picked does not matter to it.</summary>
    public void CarClick(int lvlIndex) => SceneManager.LoadScene(SampleSceneNames.InGame);

    public void BackClick() => SceneManager.LoadScene(SampleSceneNames.LevelSelection);
}
