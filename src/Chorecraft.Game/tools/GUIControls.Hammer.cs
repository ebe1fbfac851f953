using Chorecraft.Game.character;

namespace Chorecraft.Game.tools;

/// <summary>Hammer work: kneeling to crack a stone, and blows on a wall, a table or a chisel while standing.</summary>
public sealed partial class GUIControls
{
    public void HammerKneel()
    {
        if (Use(CharacterState.Hammer, "ItemKneelDownTrigger", 1.2f))
        {
            SetState(CharacterState.Kneel);
            Show(HammerKneelAnims);
            Hide(HammerMoreAnims);
        }
    }

    /// <summary>A kneeling blow; stone chips fly where it lands.</summary>
    public void HammerKneel1()
    {
        if (Use(CharacterState.Kneel, "ItemKneelHammerTrigger", 1.1f))
        {
            StartRoutine(StoneParticles());
        }
    }

    public void HammerKneelStand()
    {
        if (Use(CharacterState.Kneel, "ItemKneelStandTrigger", 1.2f))
        {
            SetState(CharacterState.Hammer);
            Hide(HammerKneelAnims);
            Show(HammerMoreAnims);
        }
    }

    public void HammerWall() => Use(CharacterState.Hammer, "HammerWallTrigger", 1.9f);

    public void HammerTable() => Use(CharacterState.Hammer, "HammerTableTrigger", 1.9f);

    public void Chisel() => Use(CharacterState.Hammer, "ItemChiselTrigger", 1.2f);
}
