/*
 * Tests the strip of more-games tiles: which tile each opening shows, how the rotation is kept in
 * the preferences, and how pictures and links pair with tiles. Pictures come from the hub's
 * MgImgList, and CreateMGList must run before openings rotate.
 */
using Offroad.Game.Services;

namespace Offroad.Game.Tests.Services;

public class LCMoreGamesTests
{
    /// <summary>
    /// Joins the indices of the active tiles, so two tiles showing at once would read as "01" and
    /// fail the comparison.
    /// </summary>
    private static string ShownTiles(LCMoreGames strip) =>
        string.Concat(strip.MGList.Select((tile, i) => tile.ActiveSelf ? i.ToString(System.Globalization.CultureInfo.InvariantCulture) : ""));

    // The start-up's strip has three tiles. created: the count given to CreateMGList (0 for none).
    [Theory]
    [InlineData(false, null, 0, 2, ",")]
    [InlineData(true, 5, 0, 2, "0,0")]
    [InlineData(true, null, 3, 4, "0,1,2,0")]
    [InlineData(true, 5, 3, 1, "0")]
    [InlineData(true, -7, 3, 2, "0,1")]
    [InlineData(true, 1, 7, 3, "2,0,1")]
    public void EachOpening_ShowsOneTile_RotatingOnlyOnceTheTilesHaveTheirPictures(bool pictures, int? stored, int created, int openings, string shown)
    {
        using var f = new ServicesFixture().Start();
        var strip = LCMoreGames.instance!;
        if (!pictures)
        {
            f.Hub.MgImgList.Clear();
        }
        if (stored is { } index)
        {
            // With three tiles, a stored 1 gives 2, then wraps to 0 and 1. Stored values outside
            // the range, 5 and -7, start at tile 0.
            f.Game.Prefs.SetInt(LCMoreGames.LastShownKey, index);
        }
        if (created > 0)
        {
            strip.CreateMGList(created);
        }

        var seen = new List<string>();
        for (var i = 0; i < openings; i++)
        {
            strip.Open();
            // An opening that leaves the strip hidden adds an empty entry, so two of them join to
            // ",".
            seen.Add(strip.GameObject.ActiveSelf ? ShownTiles(strip) : "");
        }

        Assert.Equal(shown, string.Join(",", seen));
        if (!pictures)
        {
            Assert.False(f.Game.Prefs.HasKey(LCMoreGames.LastShownKey));
        }
    }

    [Fact]
    public void CreateMGList_GivesPicturesOnlyToTilesThatExist()
    {
        using var f = new ServicesFixture().Start();
        var strip = LCMoreGames.instance!;
        // This picture gets index 3, one past the last of the three tiles.
        f.Hub.MgImgList.Add(Platform.UI.UiSprites.Circle());

        strip.CreateMGList(4);

        Assert.True(strip.IsCreatedMGList);
        Assert.True(f.Game.LogLines.Contains("picture 3 has no tile"));
    }

    /// <summary>
    /// Tile 3 is just past the end and -1 just before the start; both must be logged, not thrown.
    /// </summary>
    [Theory]
    [InlineData(1, "open url market://developer?id=")]
    [InlineData(3, "tile 3 has no link")]
    [InlineData(-1, "tile -1 has no link")]
    public void ATappedTile_OpensItsLink_AndATileWithoutOneIsSkipped(int tile, string logged)
    {
        using var f = new ServicesFixture().Start();

        LCMoreGames.instance!.MGBtnClick(tile);

        Assert.True(f.Game.LogLines.Contains(logged));
    }
}
