using Chorecraft.Engine.Core;
using Chorecraft.Engine.Routines;
using Chorecraft.Engine.UI;
using Chorecraft.Engine.Web;
using Chorecraft.Game.platform;

namespace Chorecraft.Game.services.crosspromo;

/// <summary>
/// The full-screen house advertisement: reads the house-ad file that names the promoted game,
/// promotes the second game when this application is the first, downloads its image and opens
/// the panel once the image has arrived. A failed image is fetched again after a growing pause.
/// </summary>
public sealed class ChartboostManager : Component
{
    public string serverlink = "";
    public string ChartboostImageLink = "";
    public string ChartboostSecondImageLink = "";
    public RawImage? ChartboostImage;
    public GameObject? ChartboostBg;

    /// <summary>The lines of the house-ad file.</summary>
    public List<string> LinksArray = [];

    /// <summary>The chosen store link.</summary>
    public string GameURL = "";

    /// <summary>True: the first game is promoted (first image); false: the second.</summary>
    public bool firstChartboostImageFlag = true;

    public bool isImageDownloaded;

    private const float LongestRetrySeconds = 60f;

    private int _failedImages;

    private bool Reachable => World.Web.IsReachable;

    /// <summary>Seconds to wait before the next image request after <paramref name="failures"/> failures in a row: 1, 2, 4 … 60.</summary>
    public static float RetryDelay(int failures) =>
        failures <= 0 ? 0f : MathF.Min(LongestRetrySeconds, MathF.Pow(2f, Math.Min(failures, 16) - 1));

    protected override void Start() => StartRoutine(FileRoutine());

    public void showchartBoost()
    {
        World.Log.Write("show chartboost");
        if (!Reachable)
        {
            World.Log.Write("internet is not available");
            return;
        }
        if (isImageDownloaded)
        {
            ChartboostBg?.SetActive(true);
            return;
        }
        World.Log.Write("Image is not downloaded");
        StartRoutine(ImageRoutine());
    }

    public void GoToPlayStore()
    {
        ChartboostBg?.SetActive(false);
        PlatformLinks.Open(World, GameURL);
    }

    public void CloseChartBoost() => ChartboostBg?.SetActive(false);

    private IEnumerator<Wait> FileRoutine() =>
        PromotionDownloads.ReadFile(World, serverlink, WebContent.Text, ReadHouseAdFile, "internet is not available for images downloading");

    private void ReadHouseAdFile(string body)
    {
        LinksArray.AddRange(PromotionDownloads.Lines(body));
        if (!ChooseGame())
        {
            return;
        }
        World.Log.Write("Chartboost url " + GameURL);
        StartRoutine(ImageRoutine());
    }

    /// <summary>Line 1 and the first image, or line 2 and the second when this application is the game of line 0.</summary>
    private bool ChooseGame()
    {
        var ownPackage = World.Shared<PlatformServices>().Settings.PackageId;
        var same = string.Equals(LinksArray[0], ownPackage, StringComparison.Ordinal);
        World.Log.Write(same ? "Both ids are same" : "Both ids are different");
        var line = same ? 2 : 1;
        if (line >= LinksArray.Count)
        {
            return false;
        }
        GameURL = LinksArray[line];
        firstChartboostImageFlag = !same;
        return true;
    }

    private IEnumerator<Wait> ImageRoutine()
    {
        var address = firstChartboostImageFlag ? ChartboostImageLink : ChartboostSecondImageLink;
        if (!PromotionDownloads.HasAddress(World, address))
        {
            yield break;
        }
        if (_failedImages > 0)
        {
            yield return Wait.ForSeconds(RetryDelay(_failedImages));
        }
        if (!Reachable)
        {
            World.Log.Write("internet is not available for images downloading");
            yield return Wait.NextFrame;
        }
        foreach (var wait in PromotionDownloads.FetchImage(World, address, ShowImage))
        {
            yield return wait;
        }
    }

    /// <summary>Keeps an arrived image, or counts the failure for the next pause; then tries to show the panel.</summary>
    private void ShowImage(WebResponse response)
    {
        if (response.Succeeded)
        {
            _failedImages = 0;
            if (ChartboostImage is not null)
            {
                ChartboostImage.Texture = response.Texture;
            }
            isImageDownloaded = true;
        }
        else
        {
            _failedImages++;
        }
        showchartBoost();
    }
}
