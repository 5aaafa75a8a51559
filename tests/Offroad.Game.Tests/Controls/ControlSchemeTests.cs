/*
 * Checks how a stored control choice turns into the steering flags, the control state and the HUD
 * icon, and how presses change it. StartLevel builds a small level with hand-made controls and
 * runs it until the scheme has been applied; the tests then act on the panel or the HUD, and
 * Outcome gathers the preference and the static state into one tuple. The scheme numbers are 0 for
 * tilt, 1 for the wheel and 2 for buttons. Because the results live in statics, they have to be
 * read while the test's own game is still running.
 */
using Offroad.Game.Level;
using Offroad.Game.State;
using Offroad.Game.Tests.Level;
using Offroad.Game.UI.InGame;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Rendering;
using Offroad.Platform.UI;
using Offroad.Platform.Vehicles;

namespace Offroad.Game.Tests.Controls;

public class ControlSchemeTests
{
    /// <summary>
    /// Differs from both HUD sprites, so an icon the game has not replaced can be told from one
    /// that it has set.
    /// </summary>
    private static readonly Sprite SceneIcon = new(new Texture(1, 1));

    // The small level with a control panel, shown at load or only later, and the HUD's control icon.
    private static GameHarness StartLevel(int? stored, bool panelAtLoad)
    {
        var game = TestScene.Start(scene =>
        {
            LevelFixture.Build(scene);
            var ui = GameObject.FindObjectOfType<InGameUiManager>()!;
            var holder = new GameObject("Controls", ui.Transform);
            // The active state is set before the panel component is added. With false, the panel's
            // start-up waits until the holder is shown, so the level's own start gets to the
            // preference first.
            holder.SetActive(panelAtLoad);
            var panel = holder.AddComponent<MobileControlsPanel>();
            panel.SelIcon = new GameObject("SelIcon", holder.Transform);
            panel.Tilt = Choice(holder, "Tilt", 1f);
            panel.Steer = Choice(holder, "Steer", 2f);
            panel.Button = Choice(holder, "Button", 3f);
            ui.script_MobileControls = panel;
            ui.mImg_btnControl = new GameObject("ControlIcon", ui.Transform).AddComponent<Image>();
            ui.mImg_btnControl.Sprite = SceneIcon;
            ui.msprite_Steering = new Sprite(new Texture(1, 1));
            ui.msprite_Button = new Sprite(new Texture(1, 1));
        }, h =>
        {
            h.Prefs.SetInt(PrefKeys.SelectedLevel, 2);
            // Null leaves the key unwritten, which is a different case from a stored 0: with the
            // panel shown late the first ends at 2 and the second stays at 0.
            if (stored is { } value)
            {
                h.Prefs.SetInt(StaticVariables.sv_iprefControls, value);
            }
        });
        game.StepSeconds(0.1f);
        // By now the level has run for 0.1 s without the panel. Showing it here and stepping once
        // gives the panel its turn second, which is the order the false rows of StartCases need.
        if (!panelAtLoad)
        {
            InGameUiManager._instance!.script_MobileControls!.GameObject.SetActive(true);
            game.Step();
        }
        return game;
    }

    /// <summary>
    /// Each choice gets its own x (1, 2 or 3), so the position of the selection mark is enough to
    /// tell which one it was moved to.
    /// </summary>
    private static GameObject Choice(GameObject holder, string name, float x)
    {
        var choice = new GameObject(name, holder.Transform);
        choice.Transform.Position = new Vector3(x, 0f, 0f);
        return choice;
    }

    // What the HUD icon shows: B the buttons sprite, S the steering sprite, - the scene's own.
    private static string Icon()
    {
        var ui = InGameUiManager._instance!;
        var sprite = ui.mImg_btnControl!.Sprite;
        return sprite == ui.msprite_Button ? "B" : sprite == ui.msprite_Steering ? "S" : "-";
    }

    /// <summary>
    /// The default of -1 is no scheme number, so a key that was never written cannot pass for a
    /// stored 0.
    /// </summary>
    private static (int Stored, eCONTROLS State, bool Tilt, bool Wheel, string Icon) Outcome(GameHarness game) =>
        (game.Prefs.GetInt(StaticVariables.sv_iprefControls, -1), StaticVariables.mControlState, SteeringOptions.UseAccelerometer, SteeringOptions.UseSteeringWheel, Icon());

    /// <summary>
    /// The icon shows the scheme to switch to, not the one in use: B goes with tilt or wheel, S
    /// with buttons. Only the unset preference depends on the order, giving 0 when the panel runs
    /// first and 2 when it does not. The value 7 stands for an unknown scheme: it stays stored,
    /// sets neither flag and leaves the scene's icon alone.
    /// </summary>
    public static TheoryData<int?, bool, int, eCONTROLS, bool, bool, string> StartCases => new()
    {
        // stored before, panel shown at load (else ControlsSet runs first) → stored after, state, tilt, wheel, icon
        { null, true, 0, eCONTROLS.Steering, true, false, "B" },
        { 0, true, 0, eCONTROLS.Steering, true, false, "B" },
        { 1, true, 1, eCONTROLS.Steering, false, true, "B" },
        { 2, true, 2, eCONTROLS.Button, false, false, "S" },
        { 7, true, 7, eCONTROLS.None, false, false, "-" },
        { null, false, 2, eCONTROLS.Button, false, false, "S" },
        { 0, false, 0, eCONTROLS.Steering, true, false, "B" },
        { 1, false, 1, eCONTROLS.Steering, false, true, "B" },
        { 2, false, 2, eCONTROLS.Button, false, false, "S" },
        { 7, false, 7, eCONTROLS.None, false, false, "-" },
    };

    [Theory]
    [MemberData(nameof(StartCases))]
    public void LevelStart_AppliesTheStoredScheme_ByWhichRunsFirst(int? stored, bool panelAtLoad, int storedAfter, eCONTROLS state, bool tilt, bool wheel, string icon)
    {
        using var game = StartLevel(stored, panelAtLoad);
        Assert.Equal((storedAfter, state, tilt, wheel, icon), Outcome(game));
    }

    /// <summary>
    /// The presses add up within one game. From 7 the first press gives 0, the second 2 and the
    /// third 1; from then on only 2 and 1 take turns, so tilt does not come back.
    /// </summary>
    public static TheoryData<int, string> CycleCases => new()
    {
        // stored at start, then the stored value after each press of the control button
        { 0, "2 1 2" },
        { 1, "2 1 2" },
        { 2, "1 2 1" },
        { 7, "0 2 1" },
    };

    [Theory]
    [MemberData(nameof(CycleCases))]
    public void ControlButton_AlternatesButtonsAndWheel_AndReachesTiltOnlyFromNoScheme(int stored, string afterEachPress)
    {
        using var game = StartLevel(stored, panelAtLoad: true);
        foreach (var expected in afterEachPress.Split(' ').Select(int.Parse))
        {
            InGameUiManager._instance!.ChangeControls();
            var (storedAfter, state, tilt, wheel, icon) = Outcome(game);
            Assert.Equal(expected, storedAfter);
            // Tilt and wheel share the Steering state, so the state alone cannot tell 0 from 1;
            // the flag pair checked next does.
            Assert.Equal(expected == 2 ? eCONTROLS.Button : eCONTROLS.Steering, state);
            Assert.Equal((expected == 0, expected == 1), (tilt, wheel));
            Assert.Equal(expected == 2 ? "S" : "B", icon);
        }
    }

    /// <summary>
    /// Every case starts from stored scheme 2, where both flags are off, so the tilt and wheel
    /// choices have to switch their flag on themselves. The last argument names the object whose
    /// position the mark must take.
    /// </summary>
    [Theory]
    [InlineData(nameof(MobileControlsPanel.TiltControls), 0, "Tilt")]
    [InlineData(nameof(MobileControlsPanel.SteeringControls), 1, "Steer")]
    [InlineData(nameof(MobileControlsPanel.ButtonControls), 2, "Button")]
    public void Choice_StoresItsSchemeAndMovesTheMark(string choice, int stored, string marked)
    {
        using var game = StartLevel(2, panelAtLoad: true);
        var panel = InGameUiManager._instance!.script_MobileControls!;
        switch (choice)
        {
            case nameof(MobileControlsPanel.TiltControls): panel.TiltControls(); break;
            case nameof(MobileControlsPanel.SteeringControls): panel.SteeringControls(); break;
            case nameof(MobileControlsPanel.ButtonControls): panel.ButtonControls(); break;
        }
        Assert.Equal(stored, game.Prefs.GetInt(StaticVariables.sv_iprefControls));
        Assert.Equal((stored == 0, stored == 1), (SteeringOptions.UseAccelerometer, SteeringOptions.UseSteeringWheel));
        Assert.Equal(game.Find(marked).Transform.Position, panel.SelIcon!.Transform.Position);
    }

    /// <summary>
    /// The controller type is set before the panel exists, because the panel reads it when it
    /// starts. Find returns only active objects, so null here means that the gas button is hidden,
    /// not that it is gone. The missing key shows that no default was stored, unlike a mobile start
    /// without a preference, which writes one.
    /// </summary>
    [Fact]
    public void NotMobile_HidesEveryControlAndAppliesNoScheme()
    {
        using var game = TestScene.Start(scene =>
        {
            SteeringOptions.ControllerType = ControllerType.Other;
            var panel = new GameObject("Controls").AddComponent<MobileControlsPanel>();
            panel.GasButton = new GameObject("Gas", panel.Transform);
        }).Step(2);
        Assert.Null(GameObject.Find("Gas"));
        Assert.False(game.Prefs.HasKey(StaticVariables.sv_iprefControls));
        Assert.Equal(eCONTROLS.None, StaticVariables.mControlState);
    }
}
