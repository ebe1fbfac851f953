/*
 * Checks the keys that act on the whole game: T and P change the clock's time scale, and R moves
 * the crafter back to the origin. Input goes through the fixture, and a frame is stepped for the
 * crafter to read it.
 */
using System.Numerics;
using Chorecraft.Engine.Input;

namespace Chorecraft.Game.Tests.Character;

public class CrafterKeysTests
{
    [Fact]
    public void T_twice_returns_the_time_scale_to_normal()
    {
        var w = new CrafterWorld();
        Tap(w, Key.T);
        Assert.Equal(0.15f, w.World.Clock.TimeScale);
        Tap(w, Key.T);
        Assert.Equal(1f, w.World.Clock.TimeScale);
    }

    [Fact]
    public void P_freezes_the_game_and_T_then_brings_it_back()
    {
        var w = new CrafterWorld();
        Tap(w, Key.P);
        Assert.Equal(0f, w.World.Clock.TimeScale);
        // T slows the game only from normal speed. From 0 it goes to 1, not to 0.15, and it must
        // be read although game time stands still.
        Tap(w, Key.T);
        Assert.Equal(1f, w.World.Clock.TimeScale);
    }

    [Fact]
    public void Holding_R_puts_the_crafter_at_the_world_origin()
    {
        var w = new CrafterWorld().Settled();
        w.Crafter.Transform.Position = new Vector3(5f, 0f, 3f);
        w.Fixture.Input.Hold(Key.R);
        // One frame with the key down is enough for the move.
        w.Frames(1);
        w.Fixture.Input.Release(Key.R);

        Assert.Equal(0f, w.Position.Length(), 2);
    }

    /// <summary>
    /// The press and the release each get a frame, so a second Tap of the same key is seen as a new
    /// press rather than as one long hold.
    /// </summary>
    private static void Tap(CrafterWorld w, Key key)
    {
        w.Fixture.Input.Hold(key);
        w.Frames(1);
        w.Fixture.Input.Release(key);
        w.Frames(1);
    }
}
