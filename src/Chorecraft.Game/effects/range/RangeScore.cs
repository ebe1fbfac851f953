/*
 * Keeps a running count that an exploding barrel raises through BarrelDestroyed, and rewrites the
 * label from it at the start and after each increase.
 */
using Chorecraft.Engine.UI;
using Chorecraft.Engine.Core;

namespace Chorecraft.Game.effects.range;

/// <summary>The range's score panel behind the object tagged "GameController": counts destroyed barrels.</summary>
public sealed class RangeScore : Component
{
    public const string ControllerTag = "GameController";

    public int destroyedBarrels;

    public Text? scoreText;

    public void BarrelDestroyed()
    {
        destroyedBarrels++;
        Show();
    }

    protected override void Start() => Show();

    private void Show()
    {
        // Without a label the count still rises.
        if (scoreText is not null)
        {
            scoreText.Value = "Barrels destroyed: " + destroyedBarrels;
        }
    }
}
