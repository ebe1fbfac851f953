/*
 * Puts together the turret, its muzzle and the main camera, and hands them to the controller
 * component that is returned. The post is a separate object, so it stays still while the head
 * turns. The muzzle, its light and the camera anchor are children of the head and turn with it.
 * The flash templates and the label must exist beforehand, as Build takes them as arguments.
 */
using System.Numerics;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.content;
using Chorecraft.Game.content.sounds;
using Chorecraft.Game.effects.range;
using Chorecraft.Game.scenes.gameplay;

namespace Chorecraft.Game.scenes.range;

/// <summary>
/// The turret on its post, with the camera that follows it. The turning head's barrel lies along its
/// own down axis (the turret aims where "down" points), so the head is turned to point its down axis
/// down the range; its x axis is the pitch axis.
/// </summary>
internal static class TurretBuilder
{
    public static readonly Vector3 HeadAt = new(0f, 1f, 0f);

    public static controller Build(World world, RangeEffectsBuilder.Effects effects, Text flashLabel)
    {
        var camera = world.CreateObject("Main Camera").AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 55f;
        camera.Transform.Position = HeadAt + new Vector3(0f, 3f, -4.5f);

        var post = world.CreateObject("TurretPost");
        Blocks.Cylinder(world, "PostColumn", post, new Vector3(0f, 0.4f, 0f), new Vector3(0.5f, 0.8f, 0.5f), Palette.SteelDark);

        var head = world.CreateObject("Turret");
        head.Transform.Position = HeadAt;
        // Local Z now points down and local Y points back, so local -Y looks along world +Z.
        // Offsets below are in these turned axes.
        head.Transform.Rotation = MathUtil.LookRotation(-Vector3.UnitY, -Vector3.UnitZ);
        Blocks.Box(world, "TurretBody", head, Vector3.Zero, new Vector3(0.8f, 0.9f, 0.7f), Palette.Steel);
        Blocks.Cylinder(world, "TurretBarrel", head, new Vector3(0f, -1f, 0f), new Vector3(0.16f, 1.3f, 0.16f), Palette.SteelDark);
        // The barrel spans -0.35 to -1.65 on local Y, so the muzzle sits 0.05 beyond its tip.
        var muzzle = head.CreateChild("Muzzle", new Vector3(0f, -1.7f, 0f));
        // Turns the muzzle's forward axis onto the barrel's direction, so that effects placed with
        // its rotation point down the range.
        muzzle.Transform.LocalRotation = MathUtil.LookRotation(-Vector3.UnitY, -Vector3.UnitZ);
        // In the starting pose this offset becomes (0, 3, -4.5) in the world, the same as the
        // camera's offset from HeadAt above, so the camera begins at its anchor.
        var anchor = head.CreateChild("CameraAnchor", new Vector3(0f, 4.5f, -3f));

        var glow = muzzle.CreateChild("MuzzleLight");
        var light = glow.AddComponent<Light>();
        light.Kind = LightKind.Point;
        light.Color = Color.FromHex(0xFFC060);
        light.Intensity = 3f;
        light.Range = 6f;
        // Starts dark; the controller holds the reference through muzzleLight.
        light.Enabled = false;

        var laser = head.AddComponent<LineRenderer>();
        laser.StartWidth = laser.EndWidth = 0.03f;
        laser.StartColor = Color.FromHex(0xFF2A2A);
        laser.EndColor = Color.FromHex(0xFF2A2A, 0.2f);
        var shot = head.AddComponent<AudioSource>();
        shot.Clip = world.Shared<Sounds>().HammerBlow;
        shot.Volume = 0.5f;

        var turret = head.AddComponent<controller>();
        turret.mainCamera = camera;
        turret.cameraAnchor = anchor.Transform;
        turret.muzzleflashLocation = muzzle.Transform;
        turret.muzzleLight = light;
        turret.muzzleFlashTypeLabel = flashLabel;
        turret.muzzleFlashes = effects.Flashes;
        return turret;
    }
}
