using Offroad.Game.Services;
using Offroad.Platform.Hosting;

namespace Offroad.Game.Tests.Services;

/// <summary>What a player does about the menu ad that the shipped start-up shows a second after the menu opens.</summary>
internal static class MenuAdSteps
{
    /// <summary>The menu ad's close button, by its path from the hub (the services canvas, renamed by the hub).</summary>
    public const string CloseButton = "AdManager/MenuAdPage/CloseBtn";

    /// <summary>Waits for the menu ad and its close button to grow in, then closes it by that button.</summary>
    public static GameHarness CloseMenuAd(this GameHarness game)
    {
        game.StepUntil(() => MenuAdPage.instance?.GameObject.ActiveSelf == true, "the menu ad", maxFrames: 60 * 3);
        game.StepSeconds(MenuAdPage.CloseButtonDelay + MenuAdPage.CloseButtonSeconds + 0.1f);
        return game.PressButton(CloseButton);
    }
}
