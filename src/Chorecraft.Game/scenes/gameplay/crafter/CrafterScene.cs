using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character;
using Chorecraft.Game.tools;
using Chorecraft.Game.worksites;

namespace Chorecraft.Game.scenes.gameplay.crafter;

/// <summary>What the gameplay scene's crafter set-up made, for the level content to wire to.</summary>
public sealed record CrafterSceneParts(
    CrafterController Crafter,
    GUIControls Controls,
    CrafterCameraRig CameraRig,
    IReadOnlyList<Button> WalkButtons,
    IReadOnlyList<CraftColliderController> WorldTools,
    IReadOnlyDictionary<string, GameObject> ActionRows)
{
    /// <summary>The walk button that a task zone greys out while a chore runs.</summary>
    public Button WalkForwardButton => WalkButtons[0];
}

/// <summary>
/// The crafter and everything that works it in the gameplay scene: the tools lying in the world, the
/// crafter with its held items, the following camera, the tool-action component, the action bar and
/// the walk buttons.
/// </summary>
public static class CrafterScene
{
    public static CrafterSceneParts Build(World world, Vector3 start = default)
    {
        // The tools in the world come first, so that a lookup by a tool's tag finds them before a held tool.
        var worldTools = WorldToolsBuilder.Build(world);
        var crafter = CrafterBuilder.Build(world, start);
        var cameraRig = CameraRigBuilder.Build(world, crafter);
        var controls = world.CreateObject(nameof(GUIControls)).AddComponent<GUIControls>();
        controls.crafterController = crafter;
        ToolEffectsBuilder.Build(world, crafter.GameObject, controls);
        controls.Balti = CatchBuilder.Build(world);
        var rows = ActionBarBuilder.Build(world, controls);
        var walkButtons = WalkButtonsBuilder.Build(world, crafter);
        for (var i = 0; i < worldTools.Count; i++)
        {
            worldTools[i].GetInstrumentButton = rows[WorldTools.All[i].TakeUpGroup];
        }
        return new CrafterSceneParts(crafter, controls, cameraRig, walkButtons, worldTools, rows);
    }
}
