/*
 * Throws a stone on each press of Q while a camera is set. Throw builds the whole object in code,
 * from mesh to rigid body, and gives it a starting velocity; physics moves it from then on.
 * RemoveLater, started once per stone, destroys it after its lifetime, so stones do not pile up.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.content;
using Chorecraft.Game.content.meshes;

namespace Chorecraft.Game.character;

/// <summary>Q throws a stone tagged "bullet" from the rider's shoulder along the camera's view; each stone goes away after a while.</summary>
public sealed class StoneThrower : Component
{
    public const string BulletTag = "bullet";
    public const string StoneName = "ThrownStone";
    private const float Radius = 0.12f;
    private const float ShoulderHeight = 1.5f;

    public float ThrowSpeed = 24f;
    public float StoneLifetime = 5f;
    public Camera? View;

    protected override void Update()
    {
        if (World.Input.GetKeyDown(Key.Q) && View is not null)
        {
            Throw(View.Transform.Forward);
        }
    }

    private void Throw(Vector3 direction)
    {
        var stone = World.CreateObject(StoneName);
        stone.Tag = BulletTag;
        // The 0.7 along the view starts the stone ahead of the rider: from the origin, looking
        // level along +Z, at (0, 1.5, 0.7).
        stone.Transform.Position = Transform.Position + (Vector3.UnitY * ShoulderHeight) + (direction * 0.7f);
        var renderer = stone.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshLibrary.Of(World).Sphere(Radius, 5, 8);
        renderer.Material = MaterialLibrary.Of(World).Get(Palette.RockDark);
        // The same radius as the mesh, so the stone collides where it is seen.
        stone.AddComponent<SphereCollider>().Radius = Radius;
        var body = stone.AddComponent<Rigidbody>();
        body.Mass = 0.4f;
        body.Velocity = direction * ThrowSpeed;
        StartRoutine(RemoveLater(stone));
    }

    private IEnumerator<Wait> RemoveLater(GameObject stone)
    {
        yield return Wait.ForSeconds(StoneLifetime);
        World.Destroy(stone);
    }
}
