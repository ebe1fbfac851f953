namespace Chorecraft.Game.character;

/// <summary>The press and release events of the four on-screen walk buttons.</summary>
public sealed partial class CrafterController
{
    public void WalkForward() => inputVertical = -1f;

    public void WalkForward1() => inputVertical = 0f;

    public void BackWard() => inputVertical = 1f;

    public void BackWard1() => inputVertical = 0f;

    public void Right() => inputHorizontal = 1f;

    public void Right1() => inputHorizontal = 0f;

    public void Left() => inputHorizontal = -1f;

    public void Left1() => inputHorizontal = 0f;
}
