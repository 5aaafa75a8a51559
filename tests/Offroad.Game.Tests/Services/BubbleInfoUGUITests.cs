/*
 * Tests the message toast by stepping the game frame by frame and reading the text's height, alpha
 * and active state against real time. Every test starts its own ServicesFixture, whose start-up
 * scene supplies the registered toast, and then goes through either the static s_ShowText or the
 * instance's ShowTextAndIcon. The coin test first adds the icon groups it needs to the toast's
 * list.
 */
using Offroad.Game.UI.Toolkit;
using Offroad.Platform.Core;
using Offroad.Platform.Tweening;
using Offroad.Platform.UI;

namespace Offroad.Game.Tests.Services;

public class BubbleInfoUGUITests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Looked up on each read through Instance, so it can only be used while a toast is registered.
    /// </summary>
    private static Text Line => BubbleInfoUGUI.Instance!.m_Text!;

    [Fact]
    public void DuringPause_AMessageStillRisesAndHides1Point05RealSecondsLater_ButDoesNotFade()
    {
        using var f = new ServicesFixture().Start();
        Time.TimeScale = 0f;

        BubbleInfoUGUI.s_ShowText("NOT ENOUGH MONEY!");
        var shownAt = f.Now;
        Assert.True(Line.GameObject.ActiveSelf);
        Assert.Equal("NOT ENOUGH MONEY!", Line.Value);

        f.Game.StepUntil(() => f.Now >= shownAt + 1f, "the end of the rise");
        Assert.Equal(BubbleInfoUGUI.Rise, Line.Transform.LocalPosition.Y, 2);
        // The rise has ended but alpha is still 1: the rise runs on real time, while the fade
        // waits on the scaled time that is stopped here.
        Assert.Equal(1f, Line.Color.A);
        Assert.True(Line.GameObject.ActiveSelf);

        f.Game.StepUntil(() => !Line.GameObject.ActiveSelf, "the hide");
        // The hide is only seen at a frame step, so two frames of slack are allowed: 1.05 to about
        // 1.083 seconds.
        Assert.InRange(f.Now - shownAt, 1.05f, 1.05f + 2 * Frame);
    }

    [Fact]
    public void ASecondMessageHalfASecondLater_RestartsFromTheSpot_AndHidesAfterItsOwnTime()
    {
        using var f = new ServicesFixture().Start();
        BubbleInfoUGUI.s_ShowText("first");
        f.Game.StepSeconds(0.5f);
        // Proves the first fade had begun, so the alpha of 1 below must come from a reset.
        Assert.True(Line.Color.A < 1f);

        BubbleInfoUGUI.s_ShowText("second");
        var secondAt = f.Now;
        Assert.Equal(Vector3.Zero, Line.Transform.LocalPosition);
        Assert.Equal(1f, Line.Color.A);

        // Only the second message's rise and fade run; the first's would keep writing position and alpha.
        Assert.Equal(2, Tween.Count(Line.GameObject));
        f.Game.StepSeconds(0.25f);
        // The rise eases in with the cube of time: a quarter second into a one-second rise gives
        // 0.015625 of Rise, compared after rounding to whole units.
        Assert.Equal(BubbleInfoUGUI.Rise * 0.25f * 0.25f * 0.25f, Line.Transform.LocalPosition.Y, 0);
        f.Game.StepUntil(() => !Line.GameObject.ActiveSelf, "the hide");
        Assert.InRange(f.Now - secondAt, 1.05f, 1.05f + 2 * Frame);
    }

    [Fact]
    public void OnlyTheFirstToastRegisters_AndOnceItIsGoneNoToastShows()
    {
        using var f = new ServicesFixture().Start();
        var first = BubbleInfoUGUI.Instance!;
        var second = new GameObject("LaterToast").AddComponent<BubbleInfoUGUI>();
        second.m_Text = RectTransform.Create("Text", second.Transform).AddComponent<Text>();
        // Starts hidden, so a message that reached this toast would show as an active text.
        second.m_Text.GameObject.SetActive(false);
        f.Game.Step();
        Assert.Same(first, BubbleInfoUGUI.Instance);

        EngineObject.Destroy(first.GameObject);
        f.Game.Step();
        BubbleInfoUGUI.s_ShowText("VIDEO IS NOT READY!");

        Assert.Null(BubbleInfoUGUI.Instance);
        Assert.False(second.m_Text.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Only two groups are built below, so in the last case the 7 at index 2 has no group and
    /// nothing shows.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 250 }, 1, "+250")]
    [InlineData(new[] { 40, 250 }, 0, "+40")]
    [InlineData(new[] { 0, 0 }, -1, null)]
    [InlineData(new[] { 0, 0, 7 }, -1, null)]
    public void ACoinLine_ShowsTheFirstGroupWithAnAmount(int[] coins, int shown, string? label)
    {
        using var f = new ServicesFixture().Start();
        var toast = BubbleInfoUGUI.Instance!;
        for (var i = 0; i < 2; i++)
        {
            var group = RectTransform.Create("Coins" + i, toast.Transform);
            // Starts transparent, so the alpha of 1 checked later must have been set by
            // ShowTextAndIcon.
            group.AddComponent<CanvasGroup>().Alpha = 0f;
            RectTransform.Create("Amount", group.Transform).AddComponent<Text>();
            group.GameObject.SetActive(false);
            toast.m_TextAndIcons.Add(group.GameObject);
        }

        toast.ShowTextAndIcon(coins);

        for (var i = 0; i < 2; i++)
        {
            var group = toast.m_TextAndIcons[i];
            Assert.Equal(i == shown, group.ActiveSelf);
            if (i == shown)
            {
                Assert.Equal(1f, group.GetComponent<CanvasGroup>()!.Alpha);
                Assert.Equal(label, group.GetComponentInChildren<Text>()!.Value);
            }
        }
        if (shown >= 0)
        {
            f.Game.StepSeconds(2.1f);
            Assert.False(toast.m_TextAndIcons[shown].ActiveSelf);
        }
    }
}
