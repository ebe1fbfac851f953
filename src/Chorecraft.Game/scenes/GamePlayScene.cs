using Chorecraft.Engine.Core;
using Chorecraft.Engine.Scenes;
using Chorecraft.Game.services.gameservices;
using Chorecraft.Game.platform;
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

    /// <summary>Built in steps, each a part of the world, so that a load behind the bar spreads over its frames.</summary>
    public static IEnumerable<SceneStep> Build(World world)
    {
        PersistentServices.Create(world);
        var controllerObject = world.CreateObject("GameplayController");
        controllerObject.SetActive(false);
        var controller = controllerObject.AddComponent<gameplaycontroller>();

        foreach (var step in GroundBuilder.Parts(world))
        {
            yield return step;
        }
        yield return SceneStep.Next;
        var levels = LevelObjectsBuilder.Build(world);
        yield return SceneStep.Next;
        var grinder = WorkshopBuilder.Build(world);
        yield return SceneStep.Next;
        GrazingAnimalsBuilder.Build(world);
        VillagerBuilder.Build(world);
        CrowsBuilder.Build(world);
        yield return SceneStep.Next;
        var crafter = gameplay.crafter.CrafterScene.Build(world);
        var player = crafter.Crafter.GameObject;
        CameraTiltBuilder.Build(world, crafter.CameraRig);
        yield return SceneStep.Next;
        gameplay.levels.LevelContentBuilder.Build(world, levels);
        yield return SceneStep.Next;
        var hud = HudBuilder.Build(world, controller, grinder);
        var dialogs = DialogsBuilder.Build(world, controller);
        yield return SceneStep.Next;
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
        HouseAd.Prepare(world);
        // Its creation call sets the level up and freezes time: only once the menu is gone.
        yield return SceneStep.Activation;
        WorldEffectsBuilder.AimDetailLevels(world);
        controllerObject.SetActive(true);
    }
}
