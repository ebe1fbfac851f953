using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Game.character;
using Chorecraft.Game.shell.bridge;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.tools;

/// <summary>The steps every command is made of: guards, animator triggers, pauses, held items and button groups.</summary>
public sealed partial class GUIControls
{
    private CrafterController Crafter =>
        crafterController ?? throw new InvalidOperationException("GUIControls has no crafter configured");

    /// <summary>A take-up needs empty hands, a standing crafter and ground under the feet.</summary>
    private bool CanTakeUp()
    {
        var crafter = Crafter;
        return crafter.charState == CharacterState.Idle && !crafter.isMoving && crafter.isGrounded;
    }

    private bool Holds(CharacterState state) => Crafter.charState == state;

    private void SetState(CharacterState state) => Crafter.charState = state;

    private void Trigger(string trigger) =>
        (Crafter.animator ?? throw new InvalidOperationException("the crafter has no animator")).SetTrigger(trigger);

    /// <summary>Stops the crafter's walking for the length of the animation.</summary>
    private void Pause(float seconds) => StartRoutine(Crafter._MovePause(seconds));

    /// <summary>Shows an item in the crafter's hands after a delay; "none" empties them.</summary>
    private void ShowItem(string item, float afterSeconds) => StartRoutine(Crafter._ShowItem(item, afterSeconds));

    private void ChangeStateLater(float afterSeconds, CharacterState state) =>
        StartRoutine(Crafter._ChangeCharacterState(afterSeconds, state));

    private static void Show(GameObject? group) => Configured(group).SetActive(true);

    private static void Hide(GameObject? group) => Configured(group).SetActive(false);

    private static GameObject Configured(GameObject? reference) =>
        reference ?? throw new InvalidOperationException("a scene object that GUIControls uses is not configured");

    private GameObject Player() =>
        World.FindWithTag("Player") ?? throw new InvalidOperationException("no object tagged \"Player\"");

    private void ReleasePlayerBody() => PlayerBody().IsKinematic = false;

    private Rigidbody PlayerBody() =>
        Player().GetComponent<Rigidbody>() ?? throw new InvalidOperationException("the player has no rigid body");

    /// <summary>Plays an effect through the sound service found at start.</summary>
    private void PlaySound(int id) =>
        (Configured(SM).GetComponent<SoundManager>() ?? throw new InvalidOperationException("the \"sound\" object has no sound service"))
            .PlaySound(id);

    private myAdController AdController() =>
        myAdController.Of(World) ?? throw new InvalidOperationException("no host bridge is running");
}
