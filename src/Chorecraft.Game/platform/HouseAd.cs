using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.platform;

/// <summary>
/// The desktop's interstitial: a full-screen advertisement for the game's own modes, closed by the
/// player or after a few seconds. It fades in over a second, as a real one takes a moment to come up.
/// </summary>
public static class HouseAd
{
    public const string Name = "HouseAd";

    public static void Show(World world)
    {
        if (world.Find(Name) is not null)
        {
            return;
        }
        var panel = Ui.Panel(world, Name, null, Vector2.Zero, Ui.Canvas, UiColors.Splash);
        panel.CornerRadius = 0f;
        panel.GameObject.AddComponent<CloseAfterRealTime>().Seconds = 4f;
        var go = panel.GameObject;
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
        var close = Ui.Button(world, "CloseAd", go, new Vector2(940, 40), new Vector2(160, 56), "Close", () => world.Destroy(go));
        UiKeys.MakeDialogDefault(close);
    }
}
