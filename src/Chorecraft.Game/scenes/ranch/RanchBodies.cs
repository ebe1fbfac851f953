using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Game.scenes.ranch;

/// <summary>The character capsules of the ranch's rider and animals, standing on the object's origin.</summary>
internal static class RanchBodies
{
    public static CharacterController Capsule(GameObject on, float radius, float height)
    {
        var capsule = on.AddComponent<CharacterController>();
        capsule.Radius = radius;
        capsule.Height = height;
        capsule.Center = new Vector3(0f, height * 0.5f, 0f);
        return capsule;
    }
}
