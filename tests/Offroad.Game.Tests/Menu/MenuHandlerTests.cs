/*
 * Tests the tween menu: switching between pages, the sound switch with its labels, the store
 * buttons and the hand-over to the garage. StartMenu builds a two-page menu in code, seeds sound
 * and coins before the scene starts, and can leave out the sound service or the page animators.
 * Tests press buttons by passing their names to OnBtnClick, then step long enough for the tweens
 * to end. Page scale shows which page is open, and the scale of its title whether its content has
 * unfolded.
 */
using Offroad.Content.Sound;
using Offroad.Game.Progression;
using Offroad.Game.State;
using Offroad.Game.UI.Menu;
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Menu;

public class MenuHandlerTests
{
    // The tween menu with a menu page and a settings page, each unfolding one element; the sound service is optional.
    private static GameHarness StartMenu(bool withSounds = true, bool animated = true, int sound = 1)
    {
        var game = new GameDefinition
        {
            Title = "menu",
            DefaultBuild = "menu",
            ConfigureExecutionOrder = ExecutionOrderTable.Configure,
        }.AddBuild("menu", () => new BuildList().Add("Menu", _ => Build(withSounds, animated)).Add(LoadingPage.SceneName, _ => { }));
        var harness = new GameHarness(game);
        // The menu takes its labels, volume and coin text from these values when it starts, so
        // they must be stored before Start.
        harness.Prefs.SetInt(StaticVariables.str_SoundStatus, sound);
        harness.Prefs.SetInt(StaticVariables.str_TotalCoins, 420);
        return harness.Start().Step();
    }

    private static void Build(bool withSounds, bool animated)
    {
        if (withSounds)
        {
            // Created ahead of the menu and only on request, so that the menu can also be tested
            // with no SoundsHandler in the scene.
            SceneSound.Handler(new GameObject("Services"));
        }
        var canvas = Canvas.Create("Canvas");
        var menu = new GameObject("MenuHandler").AddComponent<MenuHandler>();
        // The order fixes the page indices used by Enable_UIObj and the helpers below: 0 is the
        // menu, 1 the settings.
        foreach (var name in (ReadOnlySpan<string>)["MenuPage", "SettingsPage"])
        {
            var page = RectTransform.Create(name, canvas.Transform).Fill().GameObject;
            if (animated)
            {
                page.AddComponent<PageAnimHandler>();
            }
            // The title must stay the page's first child, because TitleUnfold reads child 0.
            var title = RectTransform.Create(name + "Title", page.Transform).GameObject.AddComponent<TweenHandler>();
            (title.m_EffectType, title.mf_Time) = (TweenHandler.e_EffectType.Scale, 0.3f);
            menu.mg_UIObjs.Add(page);
        }
        menu.Text_TotalCoins = RectTransform.Create("Coins", canvas.Transform).GameObject.AddComponent<Text>();
        // Two separate objects act as the label, one active at a time, so tests tell which is
        // shown by whether GameObject.Find returns it.
        menu.Text_SoundOn = new GameObject("SoundOn");
        menu.Text_SoundOff = new GameObject("SoundOff");
    }

    private static MenuHandler Menu => MenuHandler._instance!;

    /// <summary>
    /// Gives 1 for the open page and 0 for a closed one; pages are hidden by scale.
    /// </summary>
    private static float Scale(int page) => Menu.mg_UIObjs[page]!.Transform.LocalScale.X;

    private static float TitleUnfold(int page) => Menu.mg_UIObjs[page]!.Transform.GetChild(0).LocalScale.Y;

    [Fact]
    public void AfterItsFirstFrame_TheMenuPageAloneStandsAtFullScale_AndFlowFsMenuWillOpenOnItsLevelPage()
    {
        using var game = StartMenu();
        // Half a second outlasts the 0.3 s unfolding of the title, so the scales are read at rest.
        game.StepSeconds(0.5f);

        Assert.True(StaticVariables.isShowLevelsPage);
        Assert.Equal((1f, 0f), (Scale(0), Scale(1)));
        Assert.Equal((1f, 0f), (TitleUnfold(0), TitleUnfold(1)));
        Assert.Equal("420", Menu.Text_TotalCoins!.Value);
        Assert.Equal(eBGSoundSource.Menu, SoundsHandler.Instance!.mState);
    }

    [Theory]
    [InlineData("Btn_Settings", 0f, 1f)]
    [InlineData("Btn_SetBack", 1f, 0f)]
    public void SettingsAndBack_SwitchThePages(string button, float menu, float settings)
    {
        using var game = StartMenu();
        // Both rows begin with the settings open. The first row therefore presses Settings a
        // second time and must stay there, while the second goes back.
        Menu.OnBtnClick("Btn_Settings");
        game.StepSeconds(0.5f);

        Menu.OnBtnClick(button);
        game.StepSeconds(0.5f);

        Assert.Equal((menu, settings), (Scale(0), Scale(1)));
        Assert.Equal((menu, settings), (TitleUnfold(0), TitleUnfold(1)));
    }

    [Theory]
    [InlineData(1, 0, "SoundOff")]
    [InlineData(2, 1, "SoundOn")]
    public void SoundPresses_WithinATenthOfASecond_LeaveTheLabelsMatchingTheSwitch(int presses, int status, string label)
    {
        using var game = StartMenu();
        for (var i = 0; i < presses; i++)
        {
            Menu.OnBtnClick("Btn_Sound");
            // Two frames are about 0.03 s, so the second press comes before a tenth of a second
            // has passed since the first.
            game.Step(2);
        }
        // Outlasts that tenth of a second, so label changes still pending from either press have
        // been made before they are read.
        game.StepSeconds(0.2f);

        // Each press flips the switch: from 1, one press ends at 0 and two end at 1 again.
        Assert.Equal(status, StaticVariables.iSoundStatus);
        Assert.NotNull(GameObject.Find(label));
        Assert.Null(GameObject.Find(label == "SoundOn" ? "SoundOff" : "SoundOn"));
    }

    [Fact]
    public void TheLabels_FollowTheStoredSwitchFromTheStart()
    {
        using var game = StartMenu(sound: 0);

        Assert.NotNull(GameObject.Find("SoundOff"));
        Assert.Null(GameObject.Find("SoundOn"));
        // A stored 0 has to silence the listener as well as choose the label.
        Assert.Equal(0f, AudioListener.Volume);
    }

    [Fact]
    public void AnUnknownName_OnlyClicks()
    {
        using var game = StartMenu();
        game.StepSeconds(0.5f);
        // Recording starts after the opening animation, so the count covers the two presses alone.
        using var sound = new AudioRecorder(game.Engine);

        Menu.OnBtnClick("Btn_Nothing");
        Menu.OnBtnClick(string.Empty);
        game.StepSeconds(0.5f);

        // The click sounds before the name is matched to an action, so an empty name clicks too.
        Assert.Equal(2, sound.StartsOf(SoundsHandler.Instance!._ButtonSound!.Name));
        Assert.Equal((1f, 0f), (Scale(0), Scale(1)));
        Assert.Equal(1, StaticVariables.iSoundStatus);
        Assert.Equal("Menu", SceneManager.GetActiveScene().Name);
    }

    [Theory]
    [InlineData("Btn_MG", "open url market://developer?id=")]
    [InlineData("Btn_Rate", "open url market://details?id=")]
    public void TheStoreButtons_OpenTheirPagesThroughTheUrlOpener(string button, string logged)
    {
        using var game = StartMenu();

        Menu.OnBtnClick(button);

        // The opener writes the address to the log, which lets the test check the request without
        // leaving the game.
        Assert.True(game.LogLines.Contains(logged));
    }

    [Fact]
    public void Play_HandsOverToTheGarageThroughTheLoadingScene()
    {
        using var game = StartMenu();

        Menu.OnBtnClick("Btn_Play");
        game.Step();

        // The garage is only named as the target here; the scene that becomes active first is the
        // loading page, which this build keeps empty.
        Assert.Equal(UpgradeManager.SceneName, StaticVariables.str_SceneToLoad);
        Assert.Equal(LoadingPage.SceneName, SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void WithoutTheSoundService_TheSoundButtonDoesNothing()
    {
        using var game = StartMenu(withSounds: false);

        Menu.OnBtnClick("Btn_Sound");
        game.StepSeconds(0.2f);

        // The stored switch must not change either, or it would disagree with the label still
        // shown.
        Assert.Equal(1, StaticVariables.iSoundStatus);
        Assert.NotNull(GameObject.Find("SoundOn"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void AnIndexWithoutAPage_ChangesNothing(int index)
    {
        using var game = StartMenu();

        // Two pages make 0 and 1 the valid indices, so 2 and -1 are the nearest misses on each
        // side. The open page must not be closed for them.
        Menu.Enable_UIObj(index);
        game.StepSeconds(0.5f);

        Assert.Equal((1f, 0f), (Scale(0), Scale(1)));
    }

    [Fact]
    public void APageWithoutAnAnimator_IsOnlyScaled()
    {
        using var game = StartMenu(animated: false);

        Menu.OnBtnClick("Btn_Settings");
        game.StepSeconds(0.5f);

        Assert.Equal((0f, 1f), (Scale(0), Scale(1)));
        // Unfolding the title is the page animator's work. Without it both titles stay at 0, even
        // on the page that is open at full scale.
        Assert.Equal((0f, 0f), (TitleUnfold(0), TitleUnfold(1)));
    }
}
