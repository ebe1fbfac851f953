using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;

namespace Chorecraft.Engine.UI.Immediate;

/// <summary>Runs the enabled immediate-mode panels once a frame, in creation order, into one reused command list.</summary>
internal sealed class ImmediateGuiPass
{
    private readonly World _world;
    private readonly List<ImmediateGui> _panels = [];
    private readonly List<ImmediateGui> _running = [];
    private readonly Gui _gui = new();
    private bool _dirty;

    public ImmediateGuiPass(World world) => _world = world;

    public List<GuiCommand> Commands => _gui.Commands;

    public void Add(ImmediateGui panel)
    {
        var at = _panels.Count;
        while (at > 0 && _panels[at - 1].CreationOrder > panel.CreationOrder)
        {
            at--;
        }
        _panels.Insert(at, panel);
        _dirty = true;
    }

    public void Remove(ImmediateGui panel) => _dirty |= _panels.Remove(panel);

    /// <summary>True when the pointer went down on one of the panels' controls.</summary>
    public bool Run(Vector2 pointer, InputSystem input)
    {
        if (_dirty)
        {
            // Panels may switch each other on or off while they run; walk a copy.
            _dirty = false;
            _running.Clear();
            _running.AddRange(_panels);
        }
        _gui.BeginFrame(pointer, input);
        foreach (var panel in _running)
        {
            if (!panel.Started || !panel.IsActiveAndEnabled)
            {
                continue;
            }
            _gui.BeginPanel(panel);
            try
            {
                panel.OnGui(_gui);
            }
            catch (Exception ex)
            {
                _world.Log.Fault(panel.GetType().Name, nameof(ImmediateGui.OnGui), ex);
            }
        }
        _gui.EndFrame();
        return _gui.TookPointer;
    }
}
