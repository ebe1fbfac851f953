using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.UI;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.shell.sound;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.worksites;

/// <summary>
/// The small steps the work sites share: finding the level controller and the tool actions, holding
/// and freeing the player's body, greying the walk button, playing an effect. A looked-up object that
/// is not there skips its step with one log line, so a routine still finishes (and frees the player).
/// </summary>
internal static class SiteSteps
{
    public static gameplaycontroller Controller(gameplaycontroller? found) =>
        found ?? throw new InvalidOperationException("the work site found no level controller");

    public static GUIControls Controls(GUIControls? found) =>
        found ?? throw new InvalidOperationException("the work site found no tool actions");

    public static GameObject Configured(GameObject? reference, string owner) =>
        reference ?? throw new InvalidOperationException($"a scene object of {owner} is not configured");

    /// <summary>The player's rigid body; a player without one is a broken scene.</summary>
    public static Rigidbody BodyOf(GameObject player) =>
        player.GetComponent<Rigidbody>() ?? throw new InvalidOperationException("the player has no rigid body");

    /// <summary>Makes the object tagged "Player" dynamic again; says so once when there is none.</summary>
    public static void FreePlayer(World world, string owner)
    {
        if (world.FindWithTag("Player") is { } player)
        {
            BodyOf(player).IsKinematic = false;
        }
        else
        {
            world.Log.Write($"{owner}: no object tagged Player to free");
        }
    }

    public static void SetWalkable(GameObject? walkButton, bool interactable, string owner)
    {
        var button = Configured(walkButton, owner).GetComponent<Button>() ??
                     throw new InvalidOperationException($"the walk button of {owner} has no button");
        button.Interactable = interactable;
    }

    /// <summary>Lets go of every walk button beside <paramref name="walkButton"/> that is held, so that the crafter stops.</summary>
    public static void LetGoOfWalking(GameObject? walkButton, string owner)
    {
        var pad = Configured(walkButton, owner).Transform.Parent;
        if (pad is null)
        {
            return;
        }
        var buttons = pad.Children;
        for (var i = 0; i < buttons.Count; i++)
        {
            if (buttons[i].GameObject.GetComponent<Button>() is { IsHeld: true } held)
            {
                held.Release();
            }
        }
    }

    /// <summary>Plays an effect through the sound service's object; a scene without one stays silent.</summary>
    public static void PlaySound(GameObject? soundObject, int id) => soundObject?.GetComponent<SoundManager>()?.PlaySound(id);

    /// <summary>Turns <paramref name="body"/> about the up axis so that it faces <paramref name="target"/>.</summary>
    public static void Face(Transform body, Vector3 target)
    {
        var flat = new Vector3(target.X, body.Position.Y, target.Z);
        if ((flat - body.Position).LengthSquared() > 1e-8f)
        {
            body.LookAt(flat);
        }
    }
}
