using Chorecraft.Engine.Core;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>
/// Shows some of its children, counted from the first, as the lumber is delivered: the delivered stack
/// shows one more with each delivery, the pile's lower planks one fewer, so both follow the work.
/// </summary>
public sealed class LumberStack : Component
{
    /// <summary>Set on the pile: it starts full and loses a plank with each delivery.</summary>
    public bool Shrinks;

    private GUIControls? _controls;
    private int _shown = -1;

    protected override void Start() => _controls = World.FindObjectOfType<GUIControls>();

    protected override void Update()
    {
        var delivered = _controls?.lumberValue ?? 0;
        var shown = Shrinks ? Transform.ChildCount - delivered : delivered;
        if (shown == _shown)
        {
            return;
        }
        _shown = shown;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetActive(i < shown);
        }
    }
}
