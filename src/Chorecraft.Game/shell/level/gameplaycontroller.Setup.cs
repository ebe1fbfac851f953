/*
 * Applies the selected level's rules to the scene by switching its carry sets, dig area and stone
 * path. Awake calls it once selectedLevelNum is settled, and objects that the chosen rules leave
 * out keep the state they already had.
 */
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.shell.level;

public sealed partial class gameplaycontroller
{
    /// <summary>The carry sets, the dig area and the stone path, as the level's rules say.</summary>
    private void SwitchLevelObjects()
    {
        // Rules must hold an entry at this index, in LevelInfo's order, or the lookup throws.
        var rules = Rules[selectedLevelNum];
        switch (rules.Carry)
        {
            // Leaves Carry1 and Carry2 as they are, unlike CarryRealOnly.
            case CarrySets.CarryReal:
                CarryReal?.SetActive(true);
                break;
            case CarrySets.CarryRealOnly:
                CarryReal?.SetActive(true);
                Carry1?.SetActive(false);
                Carry2?.SetActive(false);
                break;
            case CarrySets.Carry1Only:
                Carry1?.SetActive(true);
                CarryReal?.SetActive(false);
                Carry2?.SetActive(false);
                break;
            case CarrySets.Carry2Only:
                Carry2?.SetActive(true);
                CarryReal?.SetActive(false);
                Carry1?.SetActive(false);
                break;
        }
        switch (rules.Dig)
        {
            case DigSetup.Cleared:
                DigArea?.SetActive(false);
                digMesh?.SetActive(false);
                break;
            case DigSetup.Digging:
                DigArea?.SetActive(true);
                // Stops only the drawing; digMesh keeps its active state, unlike in Cleared.
                if (digMesh?.GetComponent<MeshRenderer>() is { } renderer)
                {
                    renderer.Enabled = false;
                }
                break;
            case DigSetup.Untouched:
                break;
        }
        if (rules.StonePath)
        {
            StoneMesh?.SetActive(true);
        }
    }
}
