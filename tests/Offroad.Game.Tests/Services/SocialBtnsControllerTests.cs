/*
 * Checks the follow panel, which shows one of four social buttons at a time and stores the shown
 * slot, 1 to 4, in the preferences. Each opening moves to the next slot whose button has not been
 * used and wraps after the fourth. Making the panel active counts as an opening, so stored values
 * have to be set before the panel is built.
 */
using Offroad.Game.Services;
using Offroad.Game.State;
using Offroad.Platform.Core;

namespace Offroad.Game.Tests.Services;

public class SocialBtnsControllerTests
{
    /// <summary>
    /// The order matches the stored slots: Facebook is 1 and Instagram is 4.
    /// </summary>
    private static readonly string[] Names = ["Facebook", "YouTube", "Twitter", "Instagram"];

    // A follow panel as a scene would hold it; it opens itself when it comes alive.
    private static SocialBtnsController Panel()
    {
        var root = new GameObject("SocialBtns");
        // Kept inactive while it is put together, so the panel does not open before its four
        // buttons are assigned.
        root.SetActive(false);
        var panel = root.AddComponent<SocialBtnsController>();
        panel.FacebookBtn = new GameObject(Names[0], root.Transform);
        panel.YoutubeBtn = new GameObject(Names[1], root.Transform);
        panel.TwitterBtn = new GameObject(Names[2], root.Transform);
        panel.InstagramBtn = new GameObject(Names[3], root.Transform);
        root.SetActive(true);
        return panel;
    }

    /// <summary>
    /// Joins the names of all visible buttons, so two at once would give "Facebook,YouTube" and
    /// none gives an empty string.
    /// </summary>
    private static string Shown(SocialBtnsController panel) =>
        string.Join(",", new[] { panel.FacebookBtn, panel.YoutubeBtn, panel.TwitterBtn, panel.InstagramBtn }.Where(b => b!.ActiveSelf).Select(b => b!.Name));

    [Fact]
    public void AFreshStore_RotatesThroughTheFourButtons_OneAtEachOpening()
    {
        using var f = new ServicesFixture().Start();
        var panel = Panel();
        // The first entry comes from the panel opening itself; the loop adds four more, the last
        // of which wraps to slot 1.
        var seen = new List<(string, int)> { (Shown(panel), f.Game.Prefs.GetInt(SocialBtnsController.BtnTypeKey)) };
        for (var i = 0; i < 4; i++)
        {
            panel.Open();
            seen.Add((Shown(panel), f.Game.Prefs.GetInt(SocialBtnsController.BtnTypeKey)));
        }

        Assert.Equal([("Facebook", 1), ("YouTube", 2), ("Twitter", 3), ("Instagram", 4), ("Facebook", 1)], seen);
    }

    /// <summary>
    /// From stored slot 1 the next is 2, but YouTube is used, so Twitter is shown and 3 stored.
    /// Stored values outside the slots, such as 7 or -3, start again at Facebook. With all four
    /// used nothing is shown and the stored 2 stays.
    /// </summary>
    [Theory]
    [InlineData(7, "", "Facebook", 1)]
    [InlineData(1, "YoutubeUsed", "Twitter", 3)]
    [InlineData(2, "FacebookUsed,YoutubeUsed,TwitterUsed,InstagramUsed", "", 2)]
    [InlineData(int.MinValue, "", "Facebook", 1)]
    [InlineData(-3, "FacebookUsed", "YouTube", 2)]
    public void TheFirstOpening_StartsFromTheStoredSlot_SkippingUsedOnes(int stored, string used, string shown, int storedAfter)
    {
        using var f = new ServicesFixture().Start();
        f.Game.Prefs.SetInt(SocialBtnsController.BtnTypeKey, stored);
        foreach (var key in used.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            f.Game.Prefs.SetString(key, PrefKeys.True);
        }

        var panel = Panel();

        Assert.Equal(shown, Shown(panel));
        Assert.Equal(storedAfter, f.Game.Prefs.GetInt(SocialBtnsController.BtnTypeKey));
    }

    [Fact]
    public void AClick_MovesOnToTheNextButtonAtOnce()
    {
        using var f = new ServicesFixture().Start();
        var panel = Panel();

        panel.FacebookBtnClick();

        Assert.Equal("YouTube", Shown(panel));
        Assert.Equal(2, f.Game.Prefs.GetInt(SocialBtnsController.BtnTypeKey));
    }

    [Fact]
    public void CloseThenOpen_AdvancesByTwo_BecauseShowingThePanelOpensItToo()
    {
        using var f = new ServicesFixture().Start();
        var panel = Panel();

        // From slot 1, the panel becoming active advances once and the Open call once more, which
        // gives 3.
        panel.Close();
        panel.Open();

        Assert.Equal("Twitter", Shown(panel));
        Assert.Equal(3, f.Game.Prefs.GetInt(SocialBtnsController.BtnTypeKey));
    }
}
