using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.platform;

/// <summary>
/// The desktop's interstitial: a full-screen advertisement for the game's own modes, closed by the
/// player or after a few seconds. It fades in over a second, as a real one takes a moment to come up.
/// The gameplay scene builds it hidden at load, drawn over every other widget, so that showing it allocates nothing.
/// </summary>
public static class HouseAd
{
    public const string Name = "HouseAd";

    /// <summary>Builds the advertisement hidden, ready for <see cref="Show"/>, unless one is up already.</summary>
    public static void Prepare(World world)
    {
        if (world.Shared<Prepared>().Panel is { IsDestroyed: false })
        {
            return;
        }
        Build(world).SetActive(false);
        // The host that shows it is made now too, not by the first request.
        world.Shared<PlatformServices>().HostFor(world);
    }

    public static void Show(World world)
    {
        var panel = world.Shared<Prepared>().Panel;
        if (panel is not { IsDestroyed: false })
        {
            Build(world);
            return;
        }
        panel.SetActive(true);
    }

    private static GameObject Build(World world)
    {
        var panel = Ui.Panel(world, Name, null, Vector2.Zero, Ui.Canvas, UiColors.Splash);
        panel.CornerRadius = 0f;
        // Over the banner, which a scene builds again after its load.
        panel.DrawnOnTop = true;
        var go = panel.GameObject;
        world.Shared<Prepared>().Panel = go;
        var closer = go.AddComponent<CloseAfterRealTime>();
        closer.Seconds = 4f;
        closer.HideOnly = true;
        var title = Ui.Text(world, "HouseAdTitle", go, new Vector2(160, 200), new Vector2(960, 80), "Chorecraft", 72f);
        title.Color = UiColors.Title;
        var text = Ui.Text(world, "HouseAdText", go, new Vector2(160, 320), new Vector2(960, 90),
            "Fifteen chores, two ways to play.\nTry the untimed mode and work every site at your own pace!", 30f);
        text.Color = UiColors.Body;
        var fade = go.AddComponent<FadeInRealTime>();
        fade.Add(panel);
        fade.Add(title);
        fade.Add(text);
        // Inside the canvas's safe centre, so that a narrow window still shows it.
        var close = Ui.Button(world, "CloseAd", go, new Vector2(940, 40), new Vector2(160, 56), "Close", () => go.SetActive(false));
        UiKeys.MakeDialogDefault(close);
        return go;
    }

    /// <summary>The world's advertisement, shown or hidden; gone with its scene.</summary>
    private sealed class Prepared
    {
        public GameObject? Panel { get; set; }
    }
}
