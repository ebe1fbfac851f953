using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Game.Tests.Dressing;

/// <summary>The solids of the yard's dressing, and which of them a sphere standing on the ground meets.</summary>
internal static class DressingSolids
{
    private const string Root = "Dressing";

    /// <summary>Height of the probe's middle: a sphere there meets low fences and tall walls alike.</summary>
    private const float ProbeHeight = 0.6f;

    public static bool IsDressing(GameObject go)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.Name == Root)
            {
                return true;
            }
        }
        return false;
    }

    public static int Count(World world) =>
        world.Objects.Count(o => IsDressing(o) && o.GetComponent<Collider>() is { IsTrigger: false });

    /// <summary>Dressing solids within <paramref name="clearance"/> of the ground point <paramref name="at"/>.</summary>
    public static IEnumerable<string> Near(World world, Vector3 at, float clearance, List<Collider> scratch)
    {
        world.Physics.OverlapSphere(new Vector3(at.X, ProbeHeight, at.Z), clearance, scratch, hitTriggers: false);
        return scratch.Where(c => IsDressing(c.GameObject)).Select(c => $"{c.GameObject.Name} at {c.Bounds.Center.X:0.0} {c.Bounds.Center.Z:0.0}").ToList();
    }
}
