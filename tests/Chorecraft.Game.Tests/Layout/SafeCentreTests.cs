using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.UI;
using Chorecraft.Game.platform;
using Chorecraft.Game.services.ads.house;

namespace Chorecraft.Game.Tests.Layout;

/// <summary>
/// A window narrower than 16:9 shows only the canvas's safe centre and whatever keeps to its edges:
/// every widget of every scene either lies in that centre, keeps to a window edge by its anchor, or
/// is a full-canvas backdrop.
/// </summary>
public sealed class SafeCentreTests
{
    private const float Left = (CanvasTransform.Width - CanvasTransform.SafeWidth) / 2f;
    private const float Right = Left + CanvasTransform.SafeWidth;

    public static TheoryData<string> Scenes()
    {
        var fixture = new FixtureWorld();
        GameSetup.Install(fixture.World);
        var data = new TheoryData<string>();
        foreach (var name in fixture.World.Scenes.Names.Order(StringComparer.Ordinal))
        {
            data.Add(name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_widget_keeps_to_the_safe_centre_or_to_a_window_edge(string scene)
    {
        var fixture = new FixtureWorld();
        GameSetup.Install(fixture.World);
        fixture.World.Scenes.LoadNow(scene);
        fixture.StepFrames(1);

        Assert.Empty(Stray(fixture.World));
    }

    [Fact]
    public void The_full_screen_advertisements_keep_their_parts_in_the_safe_centre()
    {
        var fixture = new FixtureWorld();
        GameSetup.Install(fixture.World);
        fixture.World.Scenes.LoadNow(GameSetup.FirstScene);
        HouseAd.Show(fixture.World);
        HouseAdWidgets.Interstitial(fixture.World, () => { });
        HouseAdWidgets.Video(fixture.World, 5f, testMode: false, _ => { });
        fixture.StepFrames(1);

        Assert.Empty(Stray(fixture.World));
    }

    private static List<string> Stray(World world)
    {
        var widgets = new List<Widget>();
        var stray = new List<string>();
        foreach (var root in world.Objects.Where(o => o.Transform.Parent is null).ToList())
        {
            widgets.Clear();
            root.GetComponentsInChildren(widgets, includeInactive: true);
            foreach (var widget in widgets)
            {
                if (IsFree(widget))
                {
                    var rect = widget.CanvasRect;
                    var backdrop = rect.X <= 0f && rect.Right >= CanvasTransform.Width;
                    if (!backdrop && (rect.X < Left || rect.Right > Right))
                    {
                        stray.Add($"{Path(widget.GameObject)} spans {rect.X}..{rect.Right}");
                    }
                }
            }
        }
        return stray;
    }

    /// <summary>A widget placed by the canvas alone: its topmost widget (itself or above it) keeps to the centre.</summary>
    private static bool IsFree(Widget widget)
    {
        var top = widget;
        while (top.Transform.Parent?.GameObject.GetComponentInParent<Widget>() is { } above)
        {
            top = above;
        }
        return top.Anchor == Widget.Centre;
    }

    private static string Path(GameObject go) => go.Transform.Parent is { } parent ? Path(parent.GameObject) + "/" + go.Name : go.Name;
}
