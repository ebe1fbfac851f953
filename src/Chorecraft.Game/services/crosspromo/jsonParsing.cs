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

    private IEnumerator<Wait> LinksRoutine()
    {
        if (!PromotionDownloads.HasAddress(World, ServerUrlForLinks))
        {
            yield break;
        }
        if (!Reachable)
        {
            yield return Wait.NextFrame;
        }
        if (PromotionDownloads.Start(World, ServerUrlForLinks, WebContent.Text) is not { } request)
        {
            yield break;
        }
        World.Log.Write("Download File Data process");
        while (!request.IsDone)
        {
            yield return Wait.NextFrame;
        }
        if (!request.Response.Succeeded)
        {
            World.Log.Write("Download failed");
            yield break;
        }
        World.Log.Write("File Read Successfully from server");
        LinksArray.AddRange(PromotionDownloads.Lines(request.Response.Text));
    }

    private IEnumerator<Wait> LinksDocumentRoutine()
    {
        if (!PromotionDownloads.HasAddress(World, ServerUrlForLinks))
        {
            yield break;
        }
        if (!Reachable)
        {
            yield return Wait.NextFrame;
        }
        if (PromotionDownloads.Start(World, ServerUrlForLinks, WebContent.Json) is not { } request)
        {
            yield break;
        }
        World.Log.Write("Download File Data process");
        while (!request.IsDone)
        {
            yield return Wait.NextFrame;
        }
        if (!request.Response.Succeeded)
        {
            World.Log.Write("Download failed");
            yield break;
        }
        World.Log.Write("File Read Successfully from server");
        if (Credentials.Parse(request.Response.Text) is not { } links)
        {
            yield break;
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
            if (PromotionDownloads.Start(World, GameImagesURLs[i], WebContent.Image) is not { } request)
            {
                continue;
            }
            World.Log.Write("Download image process");
            while (!request.IsDone)
            {
                yield return Wait.NextFrame;
            }
            if (!request.Response.Succeeded)
            {
                World.Log.Write("Download failed");
                continue;
            }
            World.Log.Write("Download Succeed");
            imagesCont++;
            if (i < GameImageArray.Count)
            {
                GameImageArray[i].Texture = request.Response.Texture;
            }
        }
    }

    private IEnumerator<Wait> ShowIconsLater()
    {
        yield return Wait.ForSeconds(RetryShowSeconds);
        showIcons();
    }
}
