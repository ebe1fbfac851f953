/*
 * Assembles the horse at its ranch spot and returns the HorseControl that runs it. The rig comes
 * before the saddle, because the saddle hangs on the back joint that the rig returns; the control
 * comes last and is handed both.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Game.character;
using Chorecraft.Game.content;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.content.rig;

namespace Chorecraft.Game.scenes.ranch;

/// <summary>The horse named "horse": its capsule, rig and gaits, the saddle on its back bone and the "horseMountPoint" on its left side.</summary>
internal static class HorseBuilder
{
    private static readonly Vector3 MountPointOffset = new(-RiderClips.SaddleAcross, 0f, -0.1f);

    public static HorseControl Build(World world)
    {
        var horse = world.CreateObject(RiderNames.Horse);
        horse.Transform.Position = RanchLayout.HorseSpot;
        RanchBodies.Capsule(horse, 0.7f, 1.9f);
        var animator = horse.AddComponent<Animator>();
        animator.Controller = AnimalAnimatorControllers.Horse();
        var joints = QuadrupedRig.Build(world, horse, QuadrupedShape.Horse);
        var back = joints[QuadrupedJoints.Back];
        var kit = new ModelKit(world);
        var saddle = kit.Part(back, "Saddle", kit.Meshes.RoundedBox(new(0.66f, 0.1f, 0.6f), 0.04f), Palette.CrafterBelt, new(0f, 0.02f, 0f));
        // Blanket and pommel are children of the saddle, so they go wherever it goes. The blanket
        // lies at the saddle's underside (half of 0.1 down) and shows 0.03 past it on each side.
        kit.Part(saddle, "SaddleBlanket", kit.Meshes.Box(new(0.72f, 0.03f, 0.7f)), Palette.HatBand, new(0f, -0.05f, 0f));
        kit.Part(saddle, "Pommel", kit.Meshes.RoundedBox(new(0.16f, 0.14f, 0.1f), 0.04f), Palette.CrafterBelt, new(0f, 0.08f, 0.26f));
        // Hangs on the horse itself and not on the back bone, so the gaits do not sway it.
        kit.Node(horse, RiderNames.HorseMountPoint, MountPointOffset);
        var control = horse.AddComponent<HorseControl>();
        control.backBone = back;
        control.horseSaddle = saddle;
        return control;
    }
}
