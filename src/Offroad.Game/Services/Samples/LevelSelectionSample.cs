/*
 * Carries the clicked level to the sample level through the static InGameSample.CurrentLvl, which
 * outlives the scene change, and goes on by way of the upgrade scene.
 */
using Offroad.Platform.Core;

namespace Offroad.Game.Services.Samples;

/// <summary>The sample level selection: a level button picks the level the sample level shows.</summary>
public sealed class LevelSelectionSample : SampleCoinPage
{
    public static LevelSelectionSample? instance;

    static LevelSelectionSample() => ProcessStatics.Register(() => instance = null);

    protected override AdManager.PageType Page => AdManager.PageType.LvlSelection;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // A newer page may already have taken the reference in Awake, so a page clears it only
        // while it still holds it.
        if (instance == this)
        {
            instance = null;
        }
    }

    public void LevelClick(int LvlIndex)
    {
        InGameSample.CurrentLvl = LvlIndex;
        SceneManager.LoadScene(SampleSceneNames.Upgrade);
    }

    public void BackClick() => SceneManager.LoadScene(SampleSceneNames.Menu);
}
