using Offroad.Content;
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Services.Ads.Simulated;
using Offroad.Platform.Services.Settings;

namespace Offroad.Game.Tests.Services;

/// <summary>The whole flow-M build over the desktop's simulated ads, with every ad roll fixed at 0 (every due ad shows).</summary>
internal sealed class FlowMFixture : IDisposable
{
    public FlowMFixture(bool welcomed = true)
    {
        Game = new GameHarness(OffroadGame.Create(), OffroadGame.FlowMBuild);
        FixRoll();
        if (welcomed)
        {
            Game.Prefs.SetString(PrefKeys.IsGotWelcomeGift, PrefKeys.True);
        }
    }

    public GameHarness Game { get; }

    public SimulatedAdProvider Ads => Game.Engine.GetSystem<SimulatedAdProvider>();

    public float Now => Time.RealtimeSinceStartup;

    public string ActiveScene => SceneManager.GetActiveScene().Name;

    /// <summary>A new process on the same store.</summary>
    public FlowMFixture Restart()
    {
        Game.Restart();
        FixRoll();
        return this;
    }

    /// <summary>Starts the build, waits for the menu and closes the menu ad over it.</summary>
    public FlowMFixture ToMenu()
    {
        Game.Start();
        Game.StepUntil(() => ActiveScene == Loading.MenuPageScene, "the menu");
        Game.CloseMenuAd();
        return this;
    }

    /// <summary>Plays <paramref name="level"/> from the menu and waits for play to start.</summary>
    public GameManager ToLevel(int level)
    {
        Game.Prefs.SetInt(PrefKeys.SelectedLevel, level);
        Game.Prefs.SetInt(PrefKeys.UnlockedLevels, level);
        SceneManager.LoadScene(Loading.InGameScene);
        Game.StepUntil(() => GameManager._instance is not null, "play to start");
        Game.Step(5);
        return GameManager._instance!;
    }

    private void FixRoll() =>
        Game.Engine.GetSystem<SettingsSystem>().Settings = new GameSettings { Ads = new AdSettings { FixedRoll = 0 } };

    public void Dispose() => Game.Dispose();
}
