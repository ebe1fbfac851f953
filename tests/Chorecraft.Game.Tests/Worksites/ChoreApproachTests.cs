/*
 * Walks the crafter into the work zones of the tool chores and checks that the work starts there
 * and that one strike takes one off the work left. The two data methods pair chores with approach
 * sides or with frame rates. Each test takes up the tool through ToolChore, approaches with
 * ChoreApproach.WalkIn, lets ReadyAfter pass and only then strikes and compares WorkLeft.
 */
using System.Numerics;
using Chorecraft.Game.character;

namespace Chorecraft.Game.Tests.Worksites;

public sealed class ChoreApproachTests
{
    public static TheoryData<int, WalkButton> LevelsAndSides()
    {
        var data = new TheoryData<int, WalkButton>();
        foreach (var chore in ToolChore.All)
        {
            // The fishing spot is reached only along the jetty, walking away from the camera's yard side:
            // round it lies deep water, which fails the level.
            foreach (var side in chore == ToolChore.Fishing ? [WalkButton.WalkBackward] : Enum.GetValues<WalkButton>())
            {
                data.Add(chore.Level, side);
            }
        }
        return data;
    }

    /// <summary>
    /// Fishing is left out because the test using these cases walks in with WalkForward, while the
    /// fishing spot is reached only with WalkBackward.
    /// </summary>
    public static TheoryData<int, int> ToolsAndFrameRates()
    {
        var data = new TheoryData<int, int>();
        foreach (var chore in ToolChore.All.Where(c => c != ToolChore.Fishing))
        {
            foreach (var fps in new[] { 20, 30, 60, 144 })
            {
                data.Add(chore.Level, fps);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(LevelsAndSides))]
    public void Walking_in_off_centre_from_any_side_the_zone_starts_the_work_and_every_strike_counts_once(int level, WalkButton side)
    {
        var chore = ToolChore.Of(level);
        var game = chore.TakeUp();
        var zoneRadius = game.Named(chore.Zone).GetComponent<Engine.Physics.SphereCollider>()!.Radius;
        // Off to the right of the line through the centre from two sides, to the left from the other two.
        var offCentre = (side is WalkButton.WalkForward or WalkButton.WalkLeft ? 0.5f : -0.5f) * zoneRadius;

        game.WalkIn(chore.Zone, side, offCentre);
        Assert.Equal(chore.Working, game.Crafter.charState);
        // The value is the cosine of the angle to the target: 0.99 allows about 8 degrees, and
        // 0.9, for the tree and the fishing, about 26.
        Assert.True(FacingTowards(game, chore.Target) > (chore == ToolChore.Tree || chore == ToolChore.Fishing ? 0.9f : 0.99f),
            $"facing {FacingTowards(game, chore.Target)} away from the work");
        game.Seconds(chore.ReadyAfter);
        Assert.Equal(chore.Strikes, chore.WorkLeft(game));
        // Read before the strikes, because the finished target must take exactly one off levelWin
        // however many strikes it needed.
        var work = game.Controller.levelWin;
        for (var strike = 1; strike <= chore.Strikes; strike++)
        {
            chore.StrikeOnce(game);
            Assert.Equal(chore.Strikes - strike, chore.WorkLeft(game));
        }
        if (chore == ToolChore.Fishing)
        {
            Assert.True(game.Shown("Balti"));
        }
        else
        {
            Assert.Equal(work - 1, game.Controller.levelWin);
        }
        Assert.False(game.Shown("levelFailed"));
    }

    [Theory]
    [MemberData(nameof(ToolsAndFrameRates))]
    public void One_swing_counts_one_hit_at_every_frame_rate(int level, int fps)
    {
        var chore = ToolChore.Of(level);
        var game = chore.TakeUp(fps);
        game.WalkIn(chore.Zone, WalkButton.WalkForward, 0f);
        game.Seconds(chore.ReadyAfter);
        var before = chore.WorkLeft(game);

        chore.StrikeOnce(game);

        Assert.Equal(before - 1, chore.WorkLeft(game));
    }

    /// <summary>
    /// Gives 1 when the crafter faces the target and -1 when it faces away. Height is removed
    /// before normalising, so a high or low target does not reduce the value.
    /// </summary>
    private static float FacingTowards(WorksiteWorld game, string target)
    {
        var to = game.Named(target).Transform.Position - game.Player.Transform.Position;
        return Vector3.Dot(game.Player.Transform.Forward, Vector3.Normalize(to with { Y = 0f }));
    }
}
