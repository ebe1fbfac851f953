using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.platform;

/// <summary>The desktop's interstitial: a full-screen advertisement for the game's own modes, closed by the player or after a few seconds.</summary>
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
        Ui.Text(world, "HouseAdTitle", go, new Vector2(140, 200), new Vector2(1000, 80), "Chorecraft", 72f).Color = UiColors.Title;
        Ui.Text(world, "HouseAdText", go, new Vector2(140, 320), new Vector2(1000, 90),
            "Fifteen chores, two ways to play.\nTry the untimed mode and work every site at your own pace!", 30f).Color = UiColors.Body;
        var close = Ui.Button(world, "CloseAd", go, new Vector2(1080, 40), new Vector2(160, 56), "Close", () => world.Destroy(go));
        UiKeys.MakeDialogDefault(close);
    }
}
