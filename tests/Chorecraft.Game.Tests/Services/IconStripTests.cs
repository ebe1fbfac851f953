/*
 * Checks the menu's strip of promoted games, which shows one icon and its link at a time and moves
 * on every 4 s. A scripted server supplies the links file and the icons; a test opens the menu,
 * lets two frames pass for the downloads and then calls showIcons. Each call starts its own
 * rotation chain, and chains go on while the strip is hidden. Other tests cover an unreachable
 * network and icons that arrive late.
 */
using Chorecraft.Engine.Web;

namespace Chorecraft.Game.Tests.Services;

public sealed class IconStripTests
{
    /// <summary>
    /// The icons must have arrived before showIcons is called, since without them the call only
    /// starts another fetch. The assertion makes a failed download show up here and not as a wrong
    /// rotation later.
    /// </summary>
    private static PromoWorld ShownStrip(ScriptedWebClient web)
    {
        var menu = PromoWorld.Open(web, ScriptedPromoServer.Address);
        menu.Frames(2);
        Assert.Equal(3, menu.Strip.imagesCont);
        menu.Strip.showIcons();
        return menu;
    }

    /// <summary>The link and the slot at each 4 s step of one rotation chain.</summary>
    private static List<(string Link, int Slot)> Steps(PromoWorld menu, int count)
    {
        var steps = new List<(string, int)>();
        for (var i = 0; i < count; i++)
        {
            // The state is recorded before time moves on, so the first entry is what showIcons set
            // up and the last 4 s pass unrecorded.
            steps.Add((menu.Strip.GenaricURL, menu.ShownSlot));
            menu.Seconds(4f);
        }
        return steps;
    }

    [Fact]
    public void Three_lines_with_a_final_line_feed_give_four_entries_and_rotate_over_the_first_three()
    {
        var menu = ShownStrip(ScriptedPromoServer.With("A\nB\nC\n"));

        Assert.Equal(["A", "B", "C", ""], menu.Strip.LinksArray);
        Assert.True(menu.StripOn);
        Assert.Equal([("A", 0), ("B", 1), ("C", 2), ("A", 0), ("B", 1)], Steps(menu, 5));
        // Five steps cover 20 s, with changes at 0, 4, 8, 12, 16 and 20 s. These six changes run
        // through the three slots twice.
        Assert.All(new[] { "ChangeGame1", "ChangeGame2", "ChangeGame3" }, step => Assert.Equal(2, menu.Count(step)));
    }

    /// <summary>
    /// The first change happens, but with no second link the chain ends there instead of returning
    /// to slot 0 every 4 s.
    /// </summary>
    [Fact]
    public void One_line_stops_the_rotation_on_slot_0()
    {
        var menu = ShownStrip(ScriptedPromoServer.With("A"));

        Assert.Equal([("A", 0), ("A", 0), ("A", 0)], Steps(menu, 3));
        Assert.Equal(1, menu.Count("ChangeGame1"));
        Assert.Equal(0, menu.Count("ChangeGame2"));
    }

    [Fact]
    public void Crlf_line_ends_keep_the_carriage_return_in_the_opened_link()
    {
        var menu = ShownStrip(ScriptedPromoServer.With("http://a.test/one\r\nhttp://a.test/two\r\n"));

        // Lines are split at the line feed alone, so the carriage return stays part of the link
        // and is passed on when it is opened.
        Assert.Equal(["http://a.test/one\r", "http://a.test/two\r", ""], menu.Strip.LinksArray);
        Assert.True(menu.Click("ShowGame"));
        menu.Seconds(4f);
        menu.Strip.ShowGame();

        Assert.Equal(["http://a.test/one\r", "http://a.test/two\r"], menu.Links.Opened);
    }

    [Fact]
    public void Hiding_while_the_network_is_reported_unreachable_leaves_the_strip_on()
    {
        var web = ScriptedPromoServer.With("A\nB\nC");
        var menu = ShownStrip(web);

        web.IsReachable = false;
        Assert.True(menu.Click("HideIcons"));
        Assert.True(menu.StripOn);

        web.IsReachable = true;
        menu.Strip.HideIcons();
        Assert.False(menu.StripOn);
        // The rotation is not tied to visibility: 4 s after the first show the link has moved on
        // to B although the strip is off.
        menu.Seconds(4f);
        Assert.Equal("B", menu.Strip.GenaricURL);
    }

    [Fact]
    public void Each_show_starts_one_more_rotation_chain()
    {
        var menu = ShownStrip(ScriptedPromoServer.With("A\nB\nC"));
        var changes = new List<long>();
        // Listening starts after the first show, so its immediate change at 0 s is not in the
        // list. What follows are changes at 2, 4, 6, 8 and 10 s, where 2 and its successors 4 s
        // apart come from the second chain.
        menu.World.Log.OnLine(line =>
        {
            if (line.StartsWith("ChangeGame", StringComparison.Ordinal))
            {
                changes.Add(menu.World.Clock.FrameCount);
            }
        });
        menu.Seconds(2f);
        menu.Strip.showIcons();
        var second = menu.Frame;
        menu.Seconds(8.5f);

        // Two rhythms of 4 s, 2 s apart: a change every 2 s.
        var gaps = changes.Zip(changes.Skip(1), (a, b) => b - a).ToList();
        Assert.Equal(second, changes[0]);
        Assert.Equal(5, changes.Count);
        // 2 s at 60 frames a second are 120 frames.
        Assert.All(gaps, gap => Assert.Equal(120, gap));
    }

    [Theory]
    [InlineData(false, "net not available and iamges not downloaded")]
    [InlineData(true, "net not available but images are downloaded")]
    public void Show_with_the_network_unreachable_opens_only_when_icons_have_arrived(bool iconsServed, string line)
    {
        var web = iconsServed ? ScriptedPromoServer.With("A\nB") : new ScriptedWebClient();
        var menu = PromoWorld.Open(web, ScriptedPromoServer.Address);
        menu.Frames(2);
        web.IsReachable = false;

        menu.Strip.showIcons();

        Assert.Equal(1, menu.Count(line));
        Assert.Equal(iconsServed, menu.StripOn);
        // Even when the strip opens without a network, it does so by a path that does not write
        // the usual line.
        Assert.Equal(0, menu.Count("show icon"));
    }

    [Fact]
    public void Without_icons_show_fetches_again_every_10_seconds_and_opens_once_they_arrive()
    {
        var web = new ScriptedWebClient();
        web.Serve(ScriptedPromoServer.Files.Links, "A\nB");
        var menu = PromoWorld.Open(web, ScriptedPromoServer.Address);
        menu.Frames(2);

        menu.Strip.showIcons();
        menu.Seconds(10.5f);
        Assert.False(menu.StripOn);
        // Three icons are tried in each of three rounds: when the menu opens, at the show and 10 s
        // after it.
        Assert.Equal(9, menu.Count("Download image process"));

        // The call at 20 s fetches the icon that has appeared; the one at 30 s opens the strip.
        web.Serve(ScriptedPromoServer.Files.Icons[0], ScriptedPromoServer.SmallPng(1));
        menu.Seconds(10f);
        Assert.False(menu.StripOn);
        // A single icon of the three is enough to open the strip, but only at the call after the
        // one that fetched it.
        menu.Seconds(10f);
        Assert.True(menu.StripOn);
        Assert.Equal(1, menu.Count("show icon"));
    }
}
