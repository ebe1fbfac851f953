using Chorecraft.Engine.Core;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.scenes.gameplay.levels;

/// <summary>Shows as many of its children as pieces of lumber have been delivered, so the stack grows with the work.</summary>
public sealed class DeliveredStack : Component
{
    private GUIControls? _controls;
    private int _shown = -1;

    protected override void Start() => _controls = World.FindObjectOfType<GUIControls>();

    protected override void Update()
    {
        var delivered = _controls?.lumberValue ?? 0;
        if (delivered == _shown)
        {
            return;
        }
        _shown = delivered;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetActive(i < delivered);
        }
    }
}
