using Chorecraft.Engine.Core;
using Chorecraft.Engine.Routines;
using Chorecraft.Engine.UI;
using Chorecraft.Engine.Web;
using Chorecraft.Game.platform;

namespace Chorecraft.Game.services.crosspromo;

/// <summary>
/// The icon strip of the maker's other games: downloads the store links and the icon images at
/// start, and on request shows the strip, which cycles through the first three icons every 4 s;
/// a tap opens the link of the icon on show.
/// </summary>
public sealed partial class jsonParsing : Component
{
    public string ServerUrlForLinks = "";

    /// <summary>The links of the links file, in file order; entry i belongs to icon slot i.</summary>
    public List<string> LinksArray = [];

    public List<string> GameImagesURLs = [];

    /// <summary>The icon slots; slot i shows image i.</summary>
    public List<RawImage> GameImageArray = [];

    public GameObject? IconObject;

    /// <summary>The link of the icon on show.</summary>
    public string GenaricURL = "";

    /// <summary>Icon images downloaded in this run; every success counts, a repeated one too.</summary>
    public int imagesCont;

    public string Game1UrlWithoutInternet = "";
    public string Game2UrlWithoutInternet = "";
    public string Game3UrlWithoutInternet = "";

    private const float RetryShowSeconds = 10f;

    private bool Reachable => World.Web.IsReachable;

    protected override void Start()
    {
        World.Log.Write("start from json parsing");
        StartRoutine(LinksRoutine());
        StartRoutine(ImageRoutine());
    }

    public void showIcons()
    {
        if (!Reachable)
        {
            if (imagesCont <= 0)
            {
                World.Log.Write("net not available and iamges not downloaded");
                return;
            }
            World.Log.Write("net not available but images are downloaded");
        }
        else if (imagesCont <= 0)
        {
            StartRoutine(LinksDocumentRoutine());
            StartRoutine(ImageRoutine());
            StartRoutine(ShowIconsLater());
            return;
        }
        else
        {
            World.Log.Write("show icon");
        }
        IconObject?.SetActive(true);
        StartRoutine(Rotation());
    }

    /// <summary>Hides the strip, but only while the network is reported reachable.</summary>
    public void HideIcons()
    {
        if (Reachable)
        {
            IconObject?.SetActive(false);
        }
    }

    /// <summary>Opens the link of the icon on show, through the link handler (web and store links only).</summary>
    public void ShowGame()
    {
        World.Log.Write("GenaricURL" + GenaricURL);
        PlatformLinks.Open(World, GenaricURL);
    }

    public void DownloadImagesHandler() => StartRoutine(ImageRoutine());

    private IEnumerator<Wait> LinksRoutine() =>
        PromotionDownloads.ReadFile(World, ServerUrlForLinks, WebContent.Text, body => LinksArray.AddRange(PromotionDownloads.Lines(body)));

    private IEnumerator<Wait> LinksDocumentRoutine() =>
        PromotionDownloads.ReadFile(World, ServerUrlForLinks, WebContent.Json, ReadLinksDocument);

    private void ReadLinksDocument(string body)
    {
        if (Credentials.Parse(body) is not { } links)
        {
            return;
        }
        World.Log.Write("Url1 from server is" + links.Gameurl1);
        World.Log.Write("Url2 from server is" + links.Gameurl2);
        World.Log.Write("Url3 from server is" + links.Gameurl3);
        Game1UrlWithoutInternet = links.Gameurl1;
        Game2UrlWithoutInternet = links.Gameurl2;
        Game3UrlWithoutInternet = links.Gameurl3;
    }

    private IEnumerator<Wait> ImageRoutine()
    {
        if (!PromotionDownloads.HasAddress(World, [.. GameImagesURLs]))
        {
            yield break;
        }
        if (!Reachable)
        {
            World.Log.Write("internet is not available for images downloading");
            yield return Wait.NextFrame;
        }
        for (var i = 0; i < GameImagesURLs.Count; i++)
        {
            var slot = i;
            foreach (var wait in PromotionDownloads.FetchImage(World, GameImagesURLs[i], response => ShowImage(slot, response)))
            {
                yield return wait;
            }
        }
    }

    private void ShowImage(int slot, WebResponse response)
    {
        if (!response.Succeeded)
        {
            return;
        }
        imagesCont++;
        if (slot < GameImageArray.Count)
        {
            GameImageArray[slot].Texture = response.Texture;
        }
    }

    private IEnumerator<Wait> ShowIconsLater()
    {
        yield return Wait.ForSeconds(RetryShowSeconds);
        showIcons();
    }
}
