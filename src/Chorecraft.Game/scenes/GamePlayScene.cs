using Chorecraft.Engine.Core;
using Chorecraft.Game.services.gameservices;
using Chorecraft.Game.scenes.gameplay;
using Chorecraft.Game.scenes.gameplay.boundary;
using Chorecraft.Game.shell;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.scenes;

/// <summary>
/// The gameplay scene: the yard and the sites around it, every level's objects, the display, the
/// dialogs and the level controller. The controller comes alive last, once it is configured, so
/// that its creation call sees the whole scene and runs before any first frame.
/// </summary>
public static class GamePlayScene
{
    public const string Name = "GamePlay";

    public static void Build(World world)
    {
        PersistentServices.Create(world);
        var controllerObject = world.CreateObject("GameplayController");
        controllerObject.SetActive(false);
        var controller = controllerObject.AddComponent<gameplaycontroller>();

        GroundBuilder.Build(world);
        var levels = LevelObjectsBuilder.Build(world);
        var grinder = WorkshopBuilder.Build(world);
        GrazingAnimalsBuilder.Build(world);
        VillagerBuilder.Build(world);
        CrowsBuilder.Build(world);
        var crafter = gameplay.crafter.CrafterScene.Build(world);
        var player = crafter.Crafter.GameObject;
        CameraTiltBuilder.Build(world, crafter.CameraRig);
        gameplay.levels.LevelContentBuilder.Build(world, levels);
        var hud = HudBuilder.Build(world, controller, grinder);
        var dialogs = DialogsBuilder.Build(world, controller);
        WorldEffectsBuilder.Build(world);
        MapBuilder.Build(world, controller, crafter);

        controller.PlayerCraft = player;
        controller.Celebration = WinCelebrationBuilder.Build(world, player);
        controller.Levels = levels.Levels;
        controller.LevelInfo = levels.LevelInfo;
        controller.Rules = levels.Rules;
        controller.CarryReal = levels.CarryReal;
        controller.Carry1 = levels.Carry1;
        controller.Carry2 = levels.Carry2;
        controller.DigArea = levels.DigArea;
        controller.digMesh = levels.digMesh;
        controller.StoneMesh = levels.StoneMesh;
        controller.LevelTimerText = hud.TimerText;
        controller.LevelTimerTextParent = hud.TimerParent;
        controller.ObjectiveDlg = dialogs.Objective;
        controller.Objective = dialogs.ObjectiveText;
        controller.levelPause = dialogs.Pause;
        controller.levelComplete = dialogs.Complete;
        controller.levelFailed = dialogs.Failed;
        controller.RateDialog = dialogs.Rate;
        var guard = world.CreateObject("FallGuard").AddComponent<FallGuard>();
        guard.Player = player;
        guard.Controller = controller;
        world.CreateObject(nameof(LevelServicesReporter)).AddComponent<LevelServicesReporter>();
        controllerObject.SetActive(true);
    }
}
