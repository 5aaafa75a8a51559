/*
 * Checks the quit confirmation that the back key opens and closes. Tests start the services
 * fixture, send Escape through the harness, and read the state from the ExitPopUp instance. They
 * cover the toggle, the restart of its animation, the objects it depends on, a paused game and a
 * scene load. Only the yes button may set the engine's quit request.
 */
using Offroad.Game.Services;
using Offroad.Game.Tests.Services;
using Offroad.Game.UI.Menu;
using Offroad.Platform.Core;
using Offroad.Platform.Input;

namespace Offroad.Game.Tests.Menu;

public class ExitPopUpTests
{
    /// <summary>
    /// Holding the key for one frame and releasing it for another makes each call a separate press,
    /// so two calls in a row count as two.
    /// </summary>
    private static void Back(ServicesFixture f) => f.Game.Hold(Key.Escape).Step().Release(Key.Escape).Step();

    private static bool Shown => ExitPopUp.instance!.ExitInNoNet!.ActiveSelf;

    // B: the back key; N: the no button; W: the web view's flag set, with an exit link.
    [Theory]
    [InlineData("B", true)]
    [InlineData("BB", false)]
    [InlineData("BBB", true)]
    [InlineData("BNB", true)]
    [InlineData("WB", false)]
    [InlineData("BWB", false)]
    public void TheBackKey_OpensAndClosesTheConfirmation(string steps, bool open)
    {
        using var f = new ServicesFixture().Start();
        foreach (var step in steps)
        {
            switch (step)
            {
                case 'B':
                    Back(f);
                    break;
                case 'N':
                    // The buttons grow from scale 0, so the no button gets a second to reach its
                    // size before it is pressed.
                    f.Game.StepSeconds(1f).PressButton("NoBtn");
                    break;
                default:
                    // With this flag set the back key must not open the confirmation, but it must
                    // still close one that is open, as the row BWB shows.
                    WebViewController.instance!.showWebView = true;
                    f.Hub.ExitLink = "x";
                    break;
            }
        }

        Assert.Equal(open, Shown);
        Assert.Equal(open, ExitPopUp.instance!.IsOpen);
        Assert.False(f.Game.Engine.QuitRequested);
    }

    [Fact]
    public void OpeningAgain_RestartsTheDropAndTheGrowFromTheirStart()
    {
        using var f = new ServicesFixture().Start();
        var exit = ExitPopUp.instance!;
        Back(f);
        var startHeight = exit.PopUp!.Transform.LocalPosition.Y;
        // Closing 0.3 seconds in interrupts the animation midway. Both heights are read the same
        // number of frames after an opening press, so they match only if the drop starts over.
        f.Game.StepSeconds(0.3f);
        Back(f);
        Back(f);

        Assert.True(startHeight > 100f);
        Assert.Equal(startHeight, exit.PopUp.Transform.LocalPosition.Y, 2);
        Assert.Equal(0f, exit.YesBtn!.Transform.LocalScale.X);
        Assert.Equal(0f, exit.NoBtn!.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutTheHubOrTheWebView_TheBackKeyDoesNothing(bool removeHub)
    {
        using var f = new ServicesFixture().Start();
        EngineObject.DestroyImmediate(removeHub ? f.Hub : WebViewController.instance!);

        Back(f);

        Assert.False(Shown);
    }

    [Fact]
    public void OverAPausedGame_ThePanelAndBothButtonsArriveWithinASecond_AndTheGameStaysPaused()
    {
        using var f = new ServicesFixture().Start();
        // With the time scale at 0, the animation can finish only if it runs on unscaled time.
        Time.TimeScale = 0f;
        var exit = ExitPopUp.instance!;

        Back(f);
        f.Game.StepSeconds(1f);

        Assert.Equal(0f, exit.PopUp!.Transform.LocalPosition.Y, 1);
        Assert.Equal(1f, exit.YesBtn!.Transform.LocalScale.X, 2);
        Assert.Equal(1f, exit.NoBtn!.Transform.LocalScale.Y, 2);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void TheConfirmation_StaysOpenAcrossASceneLoad_AndYesEndsTheRun()
    {
        using var f = new ServicesFixture().Start();
        Back(f);
        SceneManager.LoadScene(ServicesFixture.LevelScene);
        // This second lets the new scene come up and gives the yes button time to grow before it
        // is pressed.
        f.Game.StepSeconds(1f);

        Assert.True(Shown);
        f.Game.PressButton("YesBtn");
        Assert.True(f.Game.Engine.QuitRequested);
    }
}
