using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.shell.level;

public sealed partial class gameplaycontroller
{
    /// <summary>The carry sets, the dig area and the stone path that each level number switches.</summary>
    private void SwitchLevelObjects()
    {
        var level = selectedLevelNum;
        if (level is not (7 or 8 or 9))
        {
            CarryReal?.SetActive(true);
        }
        switch (level)
        {
            case 7:
                CarryReal?.SetActive(true);
                Carry1?.SetActive(false);
                Carry2?.SetActive(false);
                break;
            case 8:
                Carry1?.SetActive(true);
                CarryReal?.SetActive(false);
                Carry2?.SetActive(false);
                break;
            case 9:
                Carry2?.SetActive(true);
                CarryReal?.SetActive(false);
                Carry1?.SetActive(false);
                break;
        }
        if (level == 5)
        {
            DigArea?.SetActive(false);
            digMesh?.SetActive(false);
        }
        else if (level == 4)
        {
            DigArea?.SetActive(true);
            if (digMesh?.GetComponent<MeshRenderer>() is { } renderer)
            {
                renderer.Enabled = false;
            }
        }
        if (level >= 8)
        {
            StoneMesh?.SetActive(true);
        }
    }
}
