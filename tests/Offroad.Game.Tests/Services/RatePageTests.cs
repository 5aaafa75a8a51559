/*
 * Tests the rating page from star taps to the store page, the delayed reward and the rate buttons
 * elsewhere. StarClick lights stars and offers either the store or a plain thank-you; RateClick
 * and ThankYouClick both store the rated mark and close the page. Only the store route can lead to
 * CoinsAddedPopUp, and only when the hub has a reward to give. RateBtnHandler listens for the
 * rating and takes its button out of use.
 */
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Services.Settings;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Services;

public class RatePageTests
{
    private const string PackageId = "com.example.offroad";

    private static ServicesFixture Start()
    {
        var f = new ServicesFixture().Start();
        // Gives the store a package id, so the opened address can be compared in full.
        f.Game.Engine.GetSystem<SettingsSystem>().Settings = new GameSettings { Store = new StoreSettings { PackageId = PackageId } };
        return f;
    }

    private static int LitStars(RatePage page) => page.FillStars.Count(star => star.ActiveSelf);

    // -1 reopens the page.
    [Theory]
    [InlineData(new[] { 4 }, 4, true)]
    [InlineData(new[] { 5, 2 }, 5, false)]
    [InlineData(new[] { 0 }, 0, false)]
    [InlineData(new[] { 9 }, 5, true)]
    [InlineData(new[] { 5, -1 }, 0, null)]
    public void Stars_LightUpToTheTap_NeverDarkenUntilReopened_AndOfferTheStoreFromFour(int[] taps, int lit, bool? store)
    {
        using var f = Start();
        var page = RatePage.instance!;
        page.Open();

        // The lit stars keep the highest tap while the latest tap picks the button: 5 then 2
        // leaves five lit but offers the thank-you. A tap of 9 lights the five stars there are,
        // and 0 lights none but still offers the thank-you.
        foreach (var tap in taps)
        {
            if (tap < 0)
            {
                page.Open();
            }
            else
            {
                page.StarClick(tap);
            }
        }

        Assert.Equal(lit, LitStars(page));
        // A null store means that neither button may show, as after reopening.
        Assert.Equal(store == true, page.RateBtn!.ActiveSelf);
        Assert.Equal(store == false, page.ThankYouBtn!.ActiveSelf);
    }

    [Fact]
    public void TheStarButtons_AreBoundToTheirStarNumbers()
    {
        using var f = Start();
        RatePage.instance!.Open();
        f.Game.StepSeconds(0.5f);

        // Goes through the real button, so a wrong number bound to Star3 would light a different
        // count.
        f.Game.PressButton("Star3");

        Assert.Equal(3, LitStars(RatePage.instance));
        Assert.True(RatePage.instance.ThankYouBtn!.ActiveSelf);
        Assert.Equal("Enjoying the ride? Tap the stars.", RatePage.instance.Desc!.Value);
    }

    [Fact]
    public void Rating_OpensTheStorePage_AndShowsTheRewardTwoScaledSecondsLater_NotWhilePaused()
    {
        using var f = Start();
        // Without a reward no coins pop-up follows, so the delay could not be observed.
        f.Hub.RateCoins = 50;
        var told = 0;
        RatePage.RateSuccessCallBack += () => told++;
        var page = RatePage.instance!;
        page.Open();
        page.StarClick(5);

        page.RateClick();

        Assert.Equal(PrefKeys.True, f.Game.Prefs.GetString(PrefKeys.IsRated));
        Assert.True(f.Game.LogLines.Contains("open url market://details?id=" + PackageId));
        // The callback is told during the click itself, before any frame is stepped.
        Assert.Equal(1, told);
        Assert.False(page.GameObject.ActiveSelf);

        // Three real seconds exceed the delay, so a pop-up here would mean the wait ignores the
        // pause.
        Time.TimeScale = 0f;
        f.Game.StepSeconds(3f);
        Assert.False(CoinsAddedPopUp.instance!.GameObject.ActiveSelf);
        Time.TimeScale = 1f;
        // The paused time must not count: 1.9 scaled seconds are still too few, and 2.1 are
        // enough.
        f.Game.StepSeconds(1.9f);
        Assert.False(CoinsAddedPopUp.instance.GameObject.ActiveSelf);
        f.Game.StepSeconds(0.2f);
        Assert.True(CoinsAddedPopUp.instance.GameObject.ActiveSelf);
        Assert.Equal("Thank you for Rating!", CoinsAddedPopUp.instance.Desc!.Value);
        Assert.Equal("Your reward 50 Coins", CoinsAddedPopUp.instance.RewardDesc!.Value);
    }

    [Fact]
    public void RatingWithoutAReward_ShowsNoCoinsPopUp()
    {
        using var f = Start();
        RatePage.instance!.Open();
        // RateCoins is left as the fixture has it, and the store opens although no star was
        // tapped.
        RatePage.instance.RateClick();
        f.Game.StepSeconds(3f);
        Assert.True(f.Game.LogLines.Contains("open url market://"));
        Assert.False(CoinsAddedPopUp.instance!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheThankYou_MarksTheGameRated_WithoutTheStore()
    {
        using var f = Start();
        // A reward is set, so the missing pop-up must be due to the thank-you route and not to a
        // zero amount.
        f.Hub.RateCoins = 50;
        RatePage.instance!.Open();
        RatePage.instance.StarClick(2);

        RatePage.instance.ThankYouClick();
        // Waits past the two-second reward delay before checking that nothing came.
        f.Game.StepSeconds(3f);

        Assert.Equal(PrefKeys.True, f.Game.Prefs.GetString(PrefKeys.IsRated));
        Assert.False(f.Game.LogLines.Contains("open url"));
        Assert.False(CoinsAddedPopUp.instance!.GameObject.ActiveSelf);
        Assert.False(RatePage.instance.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The cases are a game rated earlier, a rating heard by an enabled handler, and a rating
    /// missed by a disabled one.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void ARateButton_GoesOutOfUseOnceRated_IfItHeardTheRating(bool ratedBefore, bool enabledWhileRating, bool interactableAfter)
    {
        using var f = Start();
        if (ratedBefore)
        {
            f.Game.Prefs.SetString(PrefKeys.IsRated, PrefKeys.True);
        }
        var buttonObject = new GameObject("RateButton");
        var button = buttonObject.AddComponent<Button>();
        var handler = buttonObject.AddComponent<RateBtnHandler>();
        // The handler needs a frame to start and read the stored mark; until then the button's
        // state says nothing.
        f.Game.Step();
        Assert.Equal(!ratedBefore, button.Interactable);

        handler.Enabled = enabledWhileRating;
        RatePage.instance!.Open();
        RatePage.instance.ThankYouClick();
        // Enabling it again does not make it read the stored mark, so a button that missed the
        // rating stays usable.
        handler.Enabled = true;

        Assert.Equal(interactableAfter, button.Interactable);
    }

    [Fact]
    public void ARateButtonsClick_OpensTheRatePopUp()
    {
        using var f = Start();
        var buttonObject = new GameObject("RateButton");
        buttonObject.AddComponent<Button>();
        buttonObject.AddComponent<RateBtnHandler>();
        f.Game.Step();

        // The test adds no listener of its own, so the page can only open if the handler hooked
        // itself to the button.
        buttonObject.GetComponent<Button>()!.OnClick.Invoke();

        Assert.True(RatePage.instance!.GameObject.ActiveSelf);
    }
}
