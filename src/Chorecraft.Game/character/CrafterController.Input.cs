using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.character;

/// <summary>Per-frame input: walk buttons relative to the main camera (or the push-pull blend), then the debug keys.</summary>
public sealed partial class CrafterController
{
    private const float PushPullBlendRate = 0.5f;

    private Camera? _mainCamera;

    protected override void Update()
    {
        if (charState == CharacterState.PushPull)
        {
            BlendPushPullInput();
        }
        else
        {
            inputVec = CameraRelativeInput();
        }
        ReadDebugKeys();
    }

    private Vector3 CameraRelativeInput()
    {
        var forward = MainCamera().Transform.Forward;
        forward.Y = 0f;
        // A camera looking straight down has no heading: the buttons then mean nothing.
        forward = forward.Length() > 1e-5f ? Vector3.Normalize(forward) : Vector3.Zero;
        var right = new Vector3(forward.Z, 0f, -forward.X);
        return (inputHorizontal * right) + (-inputVertical * forward);
    }

    private void BlendPushPullInput()
    {
        if (inputHorizontal != 0f)
        {
            inputVertical = 0f;
        }
        else if (inputVertical == 0f)
        {
            pushpullTime = 0f;
        }
        else
        {
            inputHorizontal = 0f;
        }
        pushpullTime += World.Clock.DeltaTime * PushPullBlendRate;
        Anim.SetFloat(LocomotionBlend.VelocityX, MathUtil.Lerp(0f, inputHorizontal, pushpullTime));
        Anim.SetFloat(LocomotionBlend.VelocityY, MathUtil.Lerp(0f, inputVertical, pushpullTime));
    }

    private void ReadDebugKeys()
    {
        var input = World.Input;
        if (input.GetKey(Key.R))
        {
            Transform.Position = Vector3.Zero;
            // Held R puts the crafter back every frame while gravity goes on adding speed: without
            // this, letting go after a few seconds drops it through the ground.
            if (rb is not null)
            {
                rb.Velocity = Vector3.Zero;
            }
        }
        var clock = World.Clock;
        if (input.GetKeyDown(Key.T))
        {
            clock.TimeScale = clock.TimeScale == 1f ? 0.15f : 1f;
            World.Shared<TimeKeyScale>().Record(clock.TimeScale);
        }
        if (input.GetKeyDown(Key.P))
        {
            clock.TimeScale = clock.TimeScale == 1f ? 0f : 1f;
            World.Shared<TimeKeyScale>().Record(clock.TimeScale);
        }
    }

    private Camera MainCamera()
    {
        if (_mainCamera is { IsActiveAndEnabled: true, IsMain: true })
        {
            return _mainCamera;
        }
        foreach (var camera in World.FindObjectsOfType<Camera>())
        {
            if (camera.IsMain)
            {
                _mainCamera = camera;
                return camera;
            }
        }
        throw new InvalidOperationException("the scene has no main camera to steer the crafter by");
    }
}
