/*
 * Checks that a CharacterJoint holds a limb to a kinematic body against gravity and lets go when
 * that body is disabled. A second, unjointed body falls beside it as the control, showing that
 * gravity really acts during the run.
 */
using System.Numerics;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Engine.Tests.Physics;

public class CharacterJointTests
{
    [Fact]
    public void A_jointed_body_hangs_from_its_anchor_instead_of_falling()
    {
        var f = new FixtureWorld(fps: 50);
        var holder = f.Create("Holder");
        holder.Transform.Position = new Vector3(0f, 5f, 0f);
        holder.AddComponent<BoxCollider>().Size = new Vector3(0.3f);
        var fixedBody = holder.AddComponent<Rigidbody>();
        fixedBody.IsKinematic = true;
        // The limb's pivot sits at the holder's side, its box out sideways.
        var limb = f.Create("Limb");
        limb.Transform.Position = new Vector3(0.3f, 5f, 0f);
        var box = limb.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.2f);
        // The box sits one unit out from the pivot, so its weight pulls with a lever and swings
        // the limb instead of merely loading the joint.
        box.Center = new Vector3(1f, 0f, 0f);
        limb.AddComponent<Rigidbody>();
        var joint = limb.AddComponent<CharacterJoint>();
        joint.SwingLimit = 170f;
        joint.ConnectedBody = fixedBody;
        var loose = f.Create("Loose");
        loose.Transform.Position = new Vector3(3f, 5f, 0f);
        loose.AddComponent<BoxCollider>().Size = new Vector3(0.2f);
        loose.AddComponent<Rigidbody>();

        f.StepSeconds(3f);

        // The limb's transform is its pivot. The box may swing, but this point has to stay within
        // 0.1 of where it began.
        var pivot = limb.Transform.Position;
        Assert.True(Vector3.Distance(pivot, new Vector3(0.3f, 5f, 0f)) < 0.1f, $"the pivot left the holder: {pivot}");
        Assert.True(loose.Transform.Position.Y < 0f, "the loose limb fell");

        // Let go: with the holder gone the limb falls too.
        fixedBody.Enabled = false;
        f.StepSeconds(1f);
        Assert.True(limb.Transform.Position.Y < 1f, $"the limb kept hanging at {limb.Transform.Position}");
    }
}
