using System.Numerics;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.Tests.Worksites;

/// <summary>
/// While the crafter holds a counted chore's tool, the chore's unfinished target nearest the crafter
/// glows, and nothing else in the scene does (the untimed mode has every level's targets out).
/// </summary>
public sealed class NextTargetGlowTests
{
    /// <summary>Level, the tag a strike on its targets carries, the command that puts its tool down.</summary>
    public static TheoryData<int, string, string> Chores => new()
    {
        { 0, "Sickle", "SickleDown" },
        { 1, "Axe", "AxePutDown" },
        { 3, "Axe", "AxePutDown" },
        { 4, "Shovel", "ShovelPutDown" },
        { 5, "Axe", "PickAxingPutPickAxeAway" },
        { 6, "Hammer", "HammerPutDown" },
        { 12, "Rake", "RakingPutDown" },
    };

    [Theory]
    [MemberData(nameof(Chores))]
    public void The_nearest_unfinished_target_glows_only_while_the_chores_tool_is_held(int level, string strikeTag, string putDown)
    {
        var chore = ToolChore.Of(level);
        var first = chore.Target;
        var second = first[..^1] + "2";
        var game = WorksiteWorld.Level(level, mode: 1);
        game.Seconds(0.5f);
        Assert.Empty(Glowing(game));

        chore.TakeUp(game);
        game.StandAt(Beyond(game, first, second));
        Assert.Equal([first], Glowing(game));
        game.StandAt(Beyond(game, second, first));
        Assert.Equal([second], Glowing(game));

        game.StandAt(Beyond(game, first, second));
        Finish(game, chore, strikeTag);
        Assert.DoesNotContain(first, Glowing(game));
        Assert.Single(Glowing(game));

        ToolChore.Command(game, putDown);
        game.Seconds(3f);
        Assert.Empty(Glowing(game));
    }

    private static List<string> Glowing(WorksiteWorld game) =>
        [.. game.World.FindObjectsOfType<MeshRenderer>().Where(r => r.Glows).Select(r => r.GameObject.Name)];

    /// <summary>A spot 2.5 m past <paramref name="near"/> on the side away from <paramref name="far"/>: nearer the one than the other.</summary>
    private static Vector3 Beyond(WorksiteWorld game, string near, string far)
    {
        var a = game.Named(near).Transform.Position;
        var b = game.Named(far).Transform.Position;
        var away = Vector3.Normalize(new Vector3(a.X - b.X, 0f, a.Z - b.Z));
        return a + (away * 2.5f);
    }

    /// <summary>Strikes the chore's first target with a stand-in tool until its work is done.</summary>
    private static void Finish(WorksiteWorld game, ToolChore chore, string strikeTag)
    {
        var tool = game.Tool(strikeTag);
        var centre = game.Named(chore.Target).GetComponent<PrimitiveCollider>()!.Center;
        for (var strikes = 0; strikes < 10 && chore.WorkLeft(game) > 0; strikes++)
        {
            game.Strike(tool, chore.Target, centre);
        }
        Assert.Equal(0, chore.WorkLeft(game));
    }
}
