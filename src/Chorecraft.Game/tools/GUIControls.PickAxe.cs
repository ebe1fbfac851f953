using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Breaking stone with the pick-axe, which swings like the axe and so shares its animations.</summary>
public sealed partial class GUIControls
{
    public void StartPickAxing()
    {
        if (!Holds(CharacterState.PickAxe))
        {
            return;
        }
        World.Log.Write("Strat Pick Axing");
        Trigger("ChoppingStartTrigger");
        Pause(1.2f);
        SetState(CharacterState.PickAxing);
    }

    public void PickAxeSwingGround()
    {
        if (!Holds(CharacterState.PickAxing))
        {
            return;
        }
        World.Log.Write("Strat Pick PickAxeSwingGround");
        Trigger("ChopGroundTrigger");
        Pause(1.2f);
        StartRoutine(ShowParticles());
    }

    public void PickAxeFinishPickAxing()
    {
        if (!Holds(CharacterState.PickAxing))
        {
            return;
        }
        World.Log.Write("Strat Pick PickAxeFinishPickAxing");
        Trigger("ChopFinishTrigger");
        Pause(1.2f);
        SetState(CharacterState.PickAxe);
    }
}
