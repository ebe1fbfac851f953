using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.gameplay;

/// <summary>The on-screen stick in the bottom right corner and the camera rig's tilt that it drives.</summary>
public static class CameraTiltBuilder
{
    public const string StickName = "CameraStick";

    public static RotateCameraVertical Build(World world, CrafterCameraRig rig)
    {
        var stick = world.CreateObject(StickName).AddComponent<Joystick>();
        stick.Position = new Vector2(1110, 380);
        stick.Size = new Vector2(150, 150);
        stick.Anchor = UiAnchors.Right;
        var tilt = rig.GameObject.AddComponent<RotateCameraVertical>();
        tilt.OriginTransform = rig.Pivot;
        tilt.Stick = stick;
        return tilt;
    }
}
