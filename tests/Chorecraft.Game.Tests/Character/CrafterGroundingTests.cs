/*
 * Checks when the crafter counts as standing on the ground. Ground is placed at chosen heights, or
 * removed, and isGrounded is read after a few frames. Making the body kinematic holds the crafter
 * in place, so that only the ground check decides the outcome.
 */
namespace Chorecraft.Game.Tests.Character;

public class CrafterGroundingTests
{
    // The ray starts 0.4 above the feet: ground 0.049 below the feet is 0.449 below the ray's origin.
    [Theory]
    [InlineData(-0.049f, true)]
    [InlineData(-0.05f, false)]
    [InlineData(0f, true)]
    public void Ground_counts_only_when_nearer_than_0_45_below_the_ray_origin(float groundTop, bool grounded)
    {
        var w = new CrafterWorld(groundTop: groundTop);
        // Without this, gravity would drop the crafter onto the lower ground, and the gap under
        // test would close.
        w.Body.IsKinematic = true;
        w.Frames(3);

        Assert.Equal(grounded, w.Crafter.isGrounded);
    }

    [Fact]
    public void With_nothing_below_the_crafter_keeps_what_it_knew()
    {
        var w = new CrafterWorld().Settled();
        Assert.True(w.Crafter.isGrounded);

        w.World.Destroy(w.Ground);
        // The crafter must not fall once the ground is gone. A ray that hits nothing leaves the
        // flag as it was, here true from settling.
        w.Body.IsKinematic = true;
        w.Frames(3);
        Assert.True(w.Crafter.isGrounded);
    }

    [Fact]
    public void A_crafter_standing_on_the_ground_is_grounded_and_stays_put()
    {
        var w = new CrafterWorld().Settled();
        w.Seconds(1f);

        Assert.True(w.Crafter.isGrounded);
        Assert.Equal(0f, w.Position.Y, 2);
    }
}
