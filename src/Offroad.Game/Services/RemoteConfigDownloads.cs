using System.Collections;
using System.Xml;
using Offroad.Game.State;
using Offroad.Platform.Core;
using Offroad.Platform.Rendering;
using Offroad.Platform.Services.Http;
using Offroad.Platform.Services.Xml;
using Offroad.Platform.Storage;

namespace Offroad.Game.Services;

/// <summary>
/// The fuller forms of <see cref="XMLReader"/>'s routines: they download the two configuration documents and the
/// pictures that the hub's settings name. Nothing in the game starts them; they are kept working and tested so the
/// settings they touch stay understood. Documents are only searched for their root element and pictures only become
/// sprites: nothing downloaded is run, opened, or used as a path or a scene name.
/// </summary>
public sealed class RemoteConfigDownloads(XMLReader reader)
{
    private static IHttpFetcher Fetcher => Engine.Current.GetSystem<HttpServices>().Fetcher;

    /// <summary>Fetches the common configuration (<see cref="AdManager.AllCommonUrl"/>) into <see cref="XMLReader.MainNode"/>.</summary>
    public IEnumerator LoadAllCommonXML() =>
        LoadDocument("------------------------XML Reader Start", hub => hub.AllCommonUrl, "GameData", node => reader.MainNode = node, null);

    /// <summary>Fetches the menu-ad list (<see cref="AdManager.MenuAdUrl"/>) into <see cref="XMLReader.MainMenuAdNode"/>.</summary>
    public IEnumerator LoadMenuAdXML() =>
        LoadDocument("------------------------MenuAdXML Reader Start", hub => hub.MenuAdUrl, "games", node => reader.MainMenuAdNode = node,
            () => NotificationController.instance?.initPushLocally());

    /// <summary>
    /// Fetches the menu-ad picture (<see cref="AdManager.MenuAdImgLink"/>) into the hub and the menu ad, then opens the
    /// menu at once when the welcome gift was given and its page is not showing.
    /// </summary>
    public IEnumerator LoadMenuAd()
    {
        if (AdManager.instance is not { } hub)
        {
            yield break;
        }
        var request = Fetcher.GetPicture(hub.MenuAdImgLink);
        yield return request;
        if (request.Error.Length > 0)
        {
            Log.Info("menuAd not loaded=" + request.Error);
            yield break;
        }
        Log.Info("---------- OpenMenuScene from XML Reader is Menuloaded=" + hub.IsMenuLoaded);
        hub.menuAdImg = new Sprite(request.Picture!);
        MenuAdPage.instance?.SetMenuAdTexture();
        var welcomeShowing = WelcomeGiftPage.instance is { } page && page.GameObject.ActiveInHierarchy;
        if (!welcomeShowing && Prefs.GetString(PrefKeys.IsGotWelcomeGift, PrefKeys.False) == PrefKeys.True)
        {
            hub.StartCoroutine(hub.OpenMenuScene(0f, true));
        }
    }

    /// <summary>
    /// Fetches more-games picture <paramref name="Index"/> (or reuses the picture of an equal link), then starts the
    /// reader's own routine for the next one and hands the strip its pictures once the list is full.
    /// </summary>
    public IEnumerator DownloadImg(string url, int Index)
    {
        if (AdManager.instance is not { } hub)
        {
            yield break;
        }
        var found = reader.IsFoundMGLink(Index);
        reader.NextMGIndex = Index + 1;
        if (found != -1)
        {
            StorePicture(hub, Index, hub.MgImgList[found]!);
            StartNext(hub);
            yield break;
        }
        var request = Fetcher.GetPicture(url);
        yield return request;
        if (request.Error.Length > 0)
        {
            Log.Info($"more-games picture {Index} not loaded={request.Error}");
        }
        else
        {
            StorePicture(hub, Index, new Sprite(request.Picture!));
        }
        StartNext(hub);
        if (LCMoreGames.instance is { IsCreatedMGList: false } strip && reader.NextMGIndex >= hub.MgImgList.Count)
        {
            strip.CreateMGList(hub.MgImgList.Count);
        }
    }

    private IEnumerator LoadDocument(string startLine, Func<AdManager, string> url, string root, Action<XmlNode?> store, Action? onParseFailure)
    {
        if (AdManager.instance is not { } hub || !hub.isWifi_OR_Data_Availble())
        {
            Log.Info("No Internet Connection to get XML data");
            yield break;
        }
        Log.Error(startLine);
        var request = Fetcher.GetText(url(hub));
        yield return request;
        if (request.Error.Length > 0)
        {
            Log.Error("---------- error DoSomething");
            yield break;
        }
        Log.Error("implement code");
        if (!SafeXml.TryParse(request.Text!, out var document, out var error))
        {
            Log.Error("----------------Error loading :\n" + error);
            onParseFailure?.Invoke();
        }
        Log.Error("------------------------ loaded");
        store(SafeXml.FirstNamed(document, root));
    }

    // The list is sized by the scene; a picture for a tile past its end has nowhere to go.
    private static void StorePicture(AdManager hub, int index, Sprite picture)
    {
        if (index < 0 || index >= hub.MgImgList.Count)
        {
            Log.Warning($"more-games picture {index} skipped: the list holds {hub.MgImgList.Count}");
            return;
        }
        hub.MgImgList[index] = picture;
    }

    // The chained start runs the reader's live routine, which ends at once: one picture per start.
    private void StartNext(AdManager hub)
    {
        var next = reader.NextMGIndex;
        if (next < hub.MgLinkToList.Count && next < hub.MgImgLinkList.Count)
        {
            reader.StartCoroutine(reader.DownloadImg(hub.MgImgLinkList[next], next));
        }
    }
}
