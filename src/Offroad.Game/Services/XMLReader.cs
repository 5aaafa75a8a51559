using System.Collections;
using System.Xml;
using Offroad.Platform.Core;

namespace Offroad.Game.Services;

/// <summary>
/// The reader of the hub's remote configuration. It fetches nothing: its first frame starts the two document routines,
/// which end at once, and nothing starts the picture routines, so the hub's menu-ad picture and more-games lists stay
/// as the scene set them. The fuller download steps live in <see cref="RemoteConfigDownloads"/>, which nothing in the
/// game starts.
/// </summary>
public sealed class XMLReader : Component
{
    /// <summary>Root "GameData" of the common configuration; set only by the download steps.</summary>
    public XmlNode? MainNode;

    /// <summary>Root "games" of the menu-ad list; set only by the download steps.</summary>
    public XmlNode? MainMenuAdNode;

    /// <summary>Never set.</summary>
    public XmlNode? MoreGamesNode;

    /// <summary>Index of the next more-games picture to fetch.</summary>
    public int NextMGIndex;

    protected override void Start()
    {
        StartCoroutine(LoadAllCommonXML());
        StartCoroutine(LoadMenuAdXML());
    }

    // The four routines end at their first step: the configuration is never fetched in this game.
    public IEnumerator LoadAllCommonXML()
    {
        yield break;
    }

    public IEnumerator LoadMenuAdXML()
    {
        yield break;
    }

    public IEnumerator LoadMenuAd()
    {
        yield break;
    }

    public IEnumerator DownloadImg(string url, int Index)
    {
        yield break;
    }

    public void ReadAllCommonXmlData()
    {
    }

    public void ReadMenuAdXmlData()
    {
    }

    /// <summary>
    /// The first other tile whose link equals tile <paramref name="Index"/>'s and that already has its picture, so the
    /// picture can be reused; -1 when there is none, when <paramref name="Index"/> names no link or when there is no hub.
    /// Links beyond the picture list count as having no picture.
    /// </summary>
    public int IsFoundMGLink(int Index)
    {
        if (AdManager.instance is not { } hub || Index < 0 || Index >= hub.MgImgLinkList.Count)
        {
            return -1;
        }
        var link = hub.MgImgLinkList[Index];
        for (var k = 0; k < hub.MgImgLinkList.Count; k++)
        {
            if (k != Index && hub.MgImgLinkList[k] == link && k < hub.MgImgList.Count && hub.MgImgList[k] is not null)
            {
                return k;
            }
        }
        return -1;
    }
}
