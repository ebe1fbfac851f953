/*
 * Plays the cart, the treasure chest and the deep water in the real scene through WorksiteWorld,
 * then reads back object visibility, log lines and dialogs. Each test builds its own world for one
 * level, moves an object or the player into place and steps simulated time. Delays are checked by
 * looking shortly before and shortly after the expected moment. The chest tests place the player
 * with Stand before pressing a key with Tap, because the distance decides what the key does.
 */
using System.Numerics;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.worksites.props;

namespace Chorecraft.Game.Tests.Worksites;

public sealed class PropTests
{
    [Theory]
    [InlineData(11, "Pick Woods")]
    [InlineData(10, "Pick Mud .....")]
    public void The_loading_point_fades_loads_the_cart_shows_the_drop_point_and_goes(int level, string line)
    {
        var game = WorksiteWorld.Level(level, mode: 1);
        var cart = game.Tool("Cart");

        // The three frames below let physics report the contact. The checks then fall at about
        // 4.95 s and 5.15 s after this move, so they bracket a loading time of about 5 s.
        cart.Transform.Position = game.Named("WoodLoadingPoint").Transform.Position + new Vector3(0f, 0.8f, 0f);
        game.Frames(3);
        Assert.Equal(1, game.LogCount(line));
        Assert.True(game.Shown("BlackImage"));
        game.Seconds(4.9f);
        Assert.False(game.Named("WoodInCart").ActiveSelf);
        game.Seconds(0.2f);
        Assert.True(game.Named("WoodInCart").ActiveSelf);
        Assert.False(game.Shown("BlackImage"));
        Assert.True(game.Shown("WoodDropPoint"));
        game.Seconds(2f);
        // The lookup includes inactive objects, so null means the loading point has left the world
        // and is not merely hidden.
        Assert.Null(game.World.FindIncludingInactive("WoodLoadingPoint"));
    }

    [Fact]
    public void Pushing_the_cart_into_the_drop_point_twice_wins_twice_a_second_after_each()
    {
        var game = WorksiteWorld.Level(10);
        game.Named("MudDropPoint").SetActive(true);
        var cart = game.Tool("Cart");

        // Strike itself runs six frames, 0.1 s at 60 fps. The checks below therefore fall about
        // 1.0 s and 1.2 s after the cart is moved in.
        game.Strike(cart, "MudDropPoint", new Vector3(0f, 0.8f, 0f));
        game.Seconds(0.9f);
        Assert.False(game.Shown("MudDumped"));
        game.Seconds(0.2f);
        Assert.True(game.Shown("MudDumped"));
        game.Strike(cart, "MudDropPoint", new Vector3(0f, 0.8f, 0f));
        game.Seconds(1.1f);
        Assert.Equal(2, game.LogCount("Show Complete Lvl....."));
    }

    [Theory]
    [InlineData(2.0f, true)]
    [InlineData(2.5f, false)]
    public void E_opens_the_chest_only_within_2_units(float distance, bool opens)
    {
        var game = WorksiteWorld.Level(13);
        var chest = game.Named("TreasureChest").GetComponent<Chest>()!;
        Stand(game, chest, distance);

        Tap(game, Key.E);
        Assert.Equal(opens, chest.chestOpened);
        // The far case must leave no active coin at all, while the near case must show exactly as
        // many as the chest reports.
        Assert.Equal(opens ? chest.goldCount : 0, game.World.Objects.Count(o => o.Name == "GoldCoin" && o.ActiveSelf));
        if (opens)
        {
            Assert.InRange(chest.goldCount, 1, 9);
            foreach (var coin in game.World.Objects.Where(o => o.Name == "GoldCoin" && o.ActiveSelf))
            {
                var offset = coin.Transform.Position - chest.Transform.Position;
                Assert.Equal(0f, offset.Y, 4);
                Assert.InRange(offset.Length(), 0f, 4f);
            }
        }
    }

    [Fact]
    public void The_chest_stays_open_up_to_3_units_closes_beyond_and_gives_its_loot_once()
    {
        var game = WorksiteWorld.Level(13);
        var chest = game.Named("TreasureChest").GetComponent<Chest>()!;
        Stand(game, chest, 1.5f);
        Tap(game, Key.E);
        var coins = chest.goldCount;

        Stand(game, chest, 3f);
        Assert.True(chest.chestOpened);
        Stand(game, chest, 3.1f);
        Assert.False(chest.chestOpened);
        Stand(game, chest, 1.5f);
        Tap(game, Key.E);
        Assert.True(chest.chestOpened && chest.empty);
        Assert.Equal(coins, game.World.Objects.Count(o => o.Name == "GoldCoin" && o.ActiveSelf));
    }

    [Fact]
    public void Water_fails_a_level_once_and_again_after_a_restart()
    {
        var game = WorksiteWorld.Level(14);
        var water = game.Named("PondDeepWater").Transform.Position;
        game.StandAt(water);
        // Stepping 6 units away ends the contact, so the return is a fresh entry. A count of 1
        // shows that it does not fail the level again.
        game.StandAt(water + new Vector3(0f, 0f, 6f));
        game.StandAt(water);
        Assert.Equal(1, game.LogCount("Level Failed By Collide water"));
        game.Seconds(2.1f);
        Assert.True(game.Shown("levelFailed"));

        // The restarted level has its objective closed again before play, as WorksiteWorld.Level
        // does. The log runs on across the restart, hence the totals of 2 below.
        game.Controller.RestartLevel();
        game.Frames(3);
        game.Controller.CloseObjective();
        game.Frames(2);
        game.StandAt(water);
        Assert.Equal(2, game.LogCount("Level Failed By Collide water"));
        Assert.Equal(2, game.LogCount("Failed Level ::1"));
    }

    [Fact]
    public void Falling_into_the_water_splashes_where_the_player_went_in_before_the_dialog_says_why()
    {
        var game = WorksiteWorld.Level(14);
        // The entry point is off the water's centre, so a splash placed at the centre would fail
        // the X and Z checks.
        var entry = game.Named("PondDeepWater").Transform.Position + new Vector3(-1.5f, 0f, 0.5f);
        var splash = game.Named("WaterSplash");
        Assert.False(splash.ActiveSelf);

        game.StandAt(entry);

        Assert.True(splash.ActiveSelf);
        Assert.True(splash.GetComponent<ParticleEmitter>()!.IsPlaying);
        Assert.Equal(entry.X, splash.Transform.Position.X, 1);
        Assert.Equal(entry.Z, splash.Transform.Position.Z, 1);
        Assert.False(game.Shown("levelFailed"));
        game.Seconds(2.1f);
        Assert.True(game.Shown("levelFailed"));
        Assert.Equal("You fell into the water!", game.Named("FailReason").GetComponent<Text>()!.Value);
    }

    private static void Stand(WorksiteWorld game, Chest chest, float distance)
    {
        // A kinematic body is not moved by gravity or contacts, so the distance stays exactly as
        // set while the chest reacts.
        game.Body.IsKinematic = true;
        game.Player.Transform.Position = chest.Transform.Position + new Vector3(distance, 0f, 0f);
        game.Frames(2);
    }

    private static void Tap(WorksiteWorld game, Key key)
    {
        // The key is held for one frame so that the game sees it, then released for one frame so
        // that a later Tap counts as a new press.
        game.Fixture.Input.Hold(key);
        game.Frames(1);
        game.Fixture.Input.Release(key);
        game.Frames(1);
    }
}
