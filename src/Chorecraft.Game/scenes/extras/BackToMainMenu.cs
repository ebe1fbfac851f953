using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.bridge;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.extras;

/// <summary>
/// An extras scene's way home: the back key or the "BackToMenu" button opens "MainMenu". It claims the
/// back key, so that the key does not also ask the host to exit.
/// </summary>
public sealed class BackToMainMenu : Component
{
    public const string ButtonName = "BackToMenu";
    public const string MenuScene = "MainMenu";

    /// <summary>The button (in the top-left corner unless <paramref name="at"/> says where) and the back key, on one object.</summary>
    public static void Build(World world, Vector2? at = null)
    {
        var back = Ui.Button(world, ButtonName, null, at ?? new Vector2(20, 20), new Vector2(150, 56), "Menu", () => Open(world));
        back.Anchor = back.Position.X < Ui.Canvas.X / 2f ? UiAnchors.TopLeft : UiAnchors.TopRight;
        back.GameObject.AddComponent<BackToMainMenu>();
    }

    protected override void Start() => World.Shared<BackKeyClaim>().Holder = GameObject;

    protected override void Update()
    {
        if (World.Input.BackPressed)
        {
            Open(World);
        }
    }

    private static void Open(World world)
    {
        world.Clock.TimeScale = 1f;
        world.Scenes.Load(MenuScene);
    }
}
