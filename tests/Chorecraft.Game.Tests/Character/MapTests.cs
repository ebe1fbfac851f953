/*
 * Checks the map's icons and the marker that points from the player towards a map point. The icon
 * test builds a PlayerMap through the Map helper and reads positions after a few frames, while the
 * marker tests use Marked, which wires a MapPoint to an inactive MidPoint template and steps until
 * the marker exists. Both find their player through the shared Player helper, and each test has
 * its own FixtureWorld, so no objects carry over.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character.map;

namespace Chorecraft.Game.Tests.Character;

public sealed class MapTests
{
    /// <summary>
    /// Given to the template's MidPoint, and repeated as the literal 3 in the marker cases below;
    /// change them together.
    /// </summary>
    private const float Distance = 3f;

    /// <summary>
    /// The player is tagged because neither the map nor the marker is ever handed a reference to
    /// it.
    /// </summary>
    private static GameObject Player(FixtureWorld fixture, Vector3 at)
    {
        var player = fixture.Create("Crafter");
        player.Tag = PlayerMap.PlayerTag;
        player.Transform.Position = at;
        return player;
    }

    private static (PlayerMap Map, Image Target) Map(FixtureWorld fixture)
    {
        var map = fixture.Create("Map").AddComponent<PlayerMap>();
        map.PlayerSprite = fixture.Create("PlayerIcon").AddComponent<Image>();
        map.PlayerSprite.Size = new Vector2(10, 10);
        var target = fixture.Create("TargetIcon").AddComponent<Image>();
        target.Size = new Vector2(10, 10);
        map.QuestTargetSprite = target;
        map.Scale = 2f;
        return (map, target);
    }

    /// <summary>
    /// A target that is set but inactive hides the icon just as an unset one does.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    public void The_target_icon_shows_only_for_a_set_and_active_target(bool set, bool active, bool shown)
    {
        var fixture = new FixtureWorld();
        Player(fixture, new Vector3(4f, 0f, -6f));
        var (map, icon) = Map(fixture);
        var target = fixture.Create("Target");
        target.Transform.Position = new Vector3(-10f, 0f, 20f);
        target.SetActive(active);
        map.questTarget = set ? target : null;

        fixture.StepFrames(2);

        Assert.Equal(shown, icon.Enabled);
        // The map's Y is the world's Z, so a player at (4, 0, -6) reads as (4, -6).
        Assert.Equal((4f, -6f), (map.PlayerX, map.PlayerY));
        // Positions are scaled by 2, flipped in Y and moved back by half the icon's size of 10: x
        // = 4 * 2 - 5 = 3 and y = 6 * 2 - 5 = 7. The target at (-10, 0, 20) gives -20 - 5 = -25
        // and -40 - 5 = -45 in the same way.
        Assert.Equal(new Vector2(3f, 7f), map.PlayerSprite!.Position);
        if (shown)
        {
            Assert.Equal(new Vector2(-25f, -45f), icon.Position);
        }
    }

    private sealed class Marked
    {
        public Marked(Vector3 playerAt, Vector3 pointAt)
        {
            PlayerObject = Player(Fixture, playerAt);
            var template = Fixture.Create("Marker");
            template.SetActive(false);
            template.AddComponent<SpriteRenderer>();
            template.AddComponent<MidPoint>().Distance = Distance;
            var pointObject = Fixture.Create("Point");
            pointObject.Transform.Position = pointAt;
            PointSprite = pointObject.AddComponent<SpriteRenderer>();
            Point = pointObject.AddComponent<MapPoint>();
            Point.MapPointMidPoint = template;
            // Marker assumes the point already holds its instance, so the frames run here, before
            // a test can read it.
            Fixture.StepFrames(3);
        }

        public FixtureWorld Fixture { get; } = new();

        public GameObject PlayerObject { get; }

        public MapPoint Point { get; }

        public SpriteRenderer PointSprite { get; }

        public GameObject Marker => Point.MapPointMidPointInstance!;

        public SpriteRenderer MarkerSprite => Marker.GetComponent<SpriteRenderer>()!;
    }

    /// <summary>
    /// With the player at the origin, a gap of 10 puts the marker at 3. At exactly 3 the marker
    /// still shows; at 2.5 it would lie beyond the point, so it is hidden and the point's own
    /// sprite takes over. A gap of 0 gives no direction, and the marker stays on the player.
    /// </summary>
    [Theory]
    [InlineData(10f, true, 3f)]
    [InlineData(3f, true, 3f)]
    [InlineData(2.5f, false, 3f)]
    [InlineData(0f, false, 0f)]
    public void The_marker_sits_Distance_towards_the_point_and_gives_way_to_the_points_sprite_when_strictly_closer(
        float gap, bool markerShown, float markerX)
    {
        var m = new Marked(Vector3.Zero, new Vector3(gap, 0f, 0f));

        Assert.Equal(new Vector3(markerX, 0f, 0f), m.Marker.Transform.Position);
        Assert.Equal(markerShown, m.MarkerSprite.Enabled);
        Assert.Equal(!markerShown, m.PointSprite.Enabled);
    }

    [Fact]
    public void The_first_enabling_logs_added_before_any_marker_and_later_switches_show_and_hide_it()
    {
        var m = new Marked(Vector3.Zero, new Vector3(10f, 0f, 0f));
        // The filter keeps only lines that begin with "script", so other output in the world's log
        // cannot disturb the comparison.
        Assert.Equal([MapPoint.AddedLine], m.Fixture.Log.Where(l => l.StartsWith("script", StringComparison.Ordinal)));
        Assert.Single(m.Fixture.World.FindObjectsOfType<MidPoint>());

        // Switching the point off deactivates its marker and switching it on reactivates it, with
        // one more log line for each switch.
        m.Point.Enabled = false;
        Assert.False(m.Marker.ActiveSelf);
        m.Point.Enabled = true;

        Assert.True(m.Marker.ActiveSelf);
        Assert.Equal([MapPoint.AddedLine, MapPoint.RemovedLine, MapPoint.AddedLine], m.Fixture.Log.Where(l => l.StartsWith("script", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Start and end are equal, so there is no direction to normalise. A plain division by the zero
    /// length would give NaN, yet the start must come back even for a distance of 5.
    /// </summary>
    [Fact]
    public void Lerp_by_distance_of_a_zero_direction_stays_at_the_start() =>
        Assert.Equal(new Vector3(1f, 2f, 3f), MidPoint.LerpByDistance(new Vector3(1f, 2f, 3f), new Vector3(1f, 2f, 3f), 5f));
}
