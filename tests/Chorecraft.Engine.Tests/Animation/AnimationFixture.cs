using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Mathematics;

namespace Chorecraft.Engine.Tests.Animation;

/// <summary>A one-joint figure: a "Body" object with an "Arm" child, and clips that turn the arm about Y.</summary>
internal sealed class AnimationFixture
{
    public AnimationFixture()
    {
        Body = Host.Create("Body");
        Arm = Host.Create("Arm", Body);
    }

    public FixtureWorld Host { get; } = new();

    public GameObject Body { get; }

    public GameObject Arm { get; }

    /// <summary>Turns the arm from <paramref name="from"/> to <paramref name="to"/> degrees about Y over <paramref name="length"/> seconds.</summary>
    public static AnimationClip Turn(string name, float from, float to, float length = 1f, bool loop = false) =>
        new AnimationClipBuilder(name, length, loop)
            .Rotation("Arm", 0f, MathUtil.Euler(0f, from, 0f))
            .Rotation("Arm", length, MathUtil.Euler(0f, to, 0f))
            .Build();

    /// <summary>The arm's yaw in degrees, in (-180, 180].</summary>
    public float ArmYaw
    {
        get
        {
            var forward = Vector3.Transform(Vector3.UnitZ, Arm.Transform.LocalRotation);
            return MathF.Atan2(forward.X, forward.Z) * MathUtil.Rad2Deg;
        }
    }

    public Animator AddAnimator(AnimatorController controller)
    {
        var animator = Body.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
