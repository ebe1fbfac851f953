/*
 * Assembles the crafter in dependency order: the rig first, then the items attached to it, then
 * the animator, sound source and director on the same object. The returned director is what the
 * buttons call.
 */
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.content.items;
using Chorecraft.Game.content.rig;

namespace Chorecraft.Game.scenes.showcase;

/// <summary>The crafter of the showcase: rig, all items (hidden until used), animator, sound source and director.</summary>
internal static class ShowcaseCrafter
{
    public static ShowcaseDirector Build(World world)
    {
        var crafter = world.CreateObject("Crafter");
        var rig = CrafterRig.Build(world, crafter);
        var items = new Dictionary<HeldItem, GameObject>();
        foreach (var model in HeldItems.AttachAll(world, rig))
        {
            // Items start hidden because the director changes their visibility only when an act
            // shows or finishes with one.
            model.Root.SetActive(false);
            items[model.Item] = model.Root;
        }
        var animator = crafter.AddComponent<Animator>();
        animator.Controller = ShowcaseClips.CreateController();
        var director = crafter.AddComponent<ShowcaseDirector>();
        director.Animator = animator;
        director.Voice = crafter.AddComponent<AudioSource>();
        director.Items = items;
        return director;
    }
}
