using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;
using Chorecraft.Game.character;
using Chorecraft.Game.content;
using Chorecraft.Game.shell.ui;
using Chorecraft.Game.worksites.props;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// The pond's shore: a chair beside a fisherman. Walking up to the chair holds the crafter there and
/// offers the sit button; sitting starts the conversation, whose four lines show one at a time at the
/// top of the screen, and offers the seated moves until the crafter stands up.
/// </summary>
internal static class Level13BenchTalk
{
    public const float HoldDistance = 0.43f;

    public static readonly Vector3 ChairSpot = new(-4.6f, 0f, 1.1f);
    private static readonly Vector3 FishermanSpot = new(-3.6f, 0f, 2.0f);

    public static void Build(Site site)
    {
        var chair = site.Model("PondChair", WorkMeshes.Chair(site), ChairSpot, yawDegrees: 200f);
        chair.Tag = "Chair";
        Site.TriggerSphere(chair, HoldDistance - Zones.PlayerRadius, new Vector3(0f, 0.5f, 0f));
        chair.AddComponent<ChairHandler>().SitBtn = site.Parts.Row("GetSitButton");
        var moves = site.Empty("PondChairMoves", ChairSpot).AddComponent<ShowWhileSeated>();
        moves.Crafter = site.Parts.Player.GetComponent<CrafterController>();
        moves.Target = site.Parts.Row("SitMoreAnims");
        site.Model("PondFisherman", PeopleMeshes.Fisherman(site), FishermanSpot, yawDegrees: 150f);
        Lines(site);
        // Around the fishing pole lying in the yard, which would hold a crafter walking into it.
        site.Empty("PondChairRoute", site.Local(new Vector3(5f, 0f, -6f)));
    }

    private static void Lines(Site site)
    {
        var gc = site.Parts.Controls;
        gc.FishMan = Line(site, "FishMan", "Fisherman", "Sit down, friend. The fish bite slowly today.");
        gc.CrafterMan = Line(site, "CrafterMan", "You", "I cut grass and carried stones all week.");
        gc.FishMan1 = Line(site, "FishMan1", "Fisherman", "Then rest a while. The pond keeps its own time.");
        gc.CrafterMan1 = Line(site, "CrafterMan1", "You", "Thank you. I will come back tomorrow.");
    }

    private static GameObject Line(Site site, string name, string speaker, string words)
    {
        var bubble = Ui.Panel(site.World, name, null, new Vector2(290f, 96f), new Vector2(700f, 92f), UiColors.Board);
        bubble.CornerRadius = 14f;
        Ui.Text(site.World, name + "Speaker", bubble.GameObject, new Vector2(20f, 8f), new Vector2(660f, 32f), speaker, 24f, TextAlign.Left)
            .Color = speaker == "You" ? Palette.ToolYellow : UiColors.Title;
        Ui.Text(site.World, name + "Words", bubble.GameObject, new Vector2(20f, 42f), new Vector2(660f, 40f), words, 28f, TextAlign.Left)
            .Color = UiColors.Body;
        bubble.GameObject.SetActive(false);
        return bubble.GameObject;
    }
}
