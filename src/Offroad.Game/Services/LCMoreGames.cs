using Offroad.Platform.Core;
using Offroad.Platform.Storage;
using Offroad.Platform.UI;

namespace Offroad.Game.Services;

/// <summary>
/// The more-games strip: one tile per opening, and a tapped tile opens its link. Until <see cref="CreateMGList"/>
/// gives the tiles their pictures every opening shows the first tile; after it the shown tile rotates, across
/// launches through "LastShownMGIndex". It opens only when the hub has tile pictures. It hides itself when it comes
/// alive.
/// </summary>
public sealed class LCMoreGames : HubPopUp<LCMoreGames>
{
    /// <summary>The index of the tile shown last (int, default -1).</summary>
    public const string LastShownKey = "LastShownMGIndex";

    /// <summary>The tiles, each with an image; tile i shows picture i and opens link i.</summary>
    public List<GameObject> MGList = [];

    /// <summary>The tiles have their pictures.</summary>
    public bool IsCreatedMGList;

    /// <summary>Tiles in the rotation; set only by <see cref="CreateMGList"/>.</summary>
    public int MgListCount;

    protected override void Awake()
    {
        base.Awake();
        IsCreatedMGList = false;
    }

    /// <summary>Shows the strip with its next tile, when the hub has tile pictures.</summary>
    public void Open()
    {
        if (AdManager.instance is not { MgImgList.Count: > 0 })
        {
            return;
        }
        GameObject.SetActive(true);
        foreach (var tile in MGList)
        {
            tile.SetActive(false);
        }
        SetMGList();
    }

    /// <summary>Hides the strip.</summary>
    public void Close() => GameObject.SetActive(false);

    /// <summary>
    /// Shows the tile after the one shown last and stores it. The rotation is as long as the shorter of
    /// <see cref="MgListCount"/> and the tiles present; outside it the strip starts again at the first tile.
    /// </summary>
    public void SetMGList()
    {
        if (MGList.Count == 0)
        {
            return;
        }
        var next = Prefs.GetInt(LastShownKey, -1) + 1;
        if (next < 0 || next >= Math.Min(MgListCount, MGList.Count))
        {
            next = 0;
        }
        MGList[next].SetActive(true);
        Prefs.SetInt(LastShownKey, next);
    }

    /// <summary>Gives the tiles the hub's pictures and puts <paramref name="count"/> tiles in the rotation; a picture without a tile is skipped.</summary>
    public void CreateMGList(int count)
    {
        IsCreatedMGList = true;
        MgListCount = count;
        if (AdManager.instance is not { } hub)
        {
            return;
        }
        for (var k = 0; k < hub.MgImgList.Count; k++)
        {
            if (k >= MGList.Count || MGList[k].GetComponentInChildren<Image>(includeInactive: true) is not { } image)
            {
                Log.Warning($"More games: picture {k} has no tile to show it; skipped.");
                continue;
            }
            image.Sprite = hub.MgImgList[k];
        }
    }

    /// <summary>A tapped tile: its link through the URL opener (which logs a link it refuses); a tile without a link is skipped.</summary>
    public void MGBtnClick(int i)
    {
        if (AdManager.instance is not { } hub || i < 0 || i >= hub.MgLinkToList.Count)
        {
            Log.Warning($"More games: tile {i} has no link; nothing opened.");
            return;
        }
        Application.OpenUrl(hub.MgLinkToList[i]);
    }
}
