namespace Chorecraft.Engine.Core;

/// <summary>
/// The per-frame call lists, in component creation order. Only components whose type overrides a
/// call are listed for it; lists are walked by index and compacted at the end of the frame, so a
/// steady frame allocates nothing.
/// </summary>
internal sealed class ComponentLoop
{
    private readonly List<Component> _fixed = [];
    private readonly List<Component> _update = [];
    private readonly List<Component> _late = [];
    private readonly List<Component> _pendingStart = [];
    private readonly List<Component> _startBatch = [];

    public void Add(Component c)
    {
        var hooks = c.Hooks;
        if (hooks.FixedUpdate)
        {
            _fixed.Add(c);
        }
        if (hooks.Update)
        {
            _update.Add(c);
        }
        if (hooks.LateUpdate)
        {
            _late.Add(c);
        }
    }

    public void QueueStart(Component c) => _pendingStart.Add(c);

    /// <summary>Start calls of components enabled since the last pass; those still inactive wait.</summary>
    public void RunStarts(World world)
    {
        while (_pendingStart.Count > 0)
        {
            _startBatch.AddRange(_pendingStart);
            _pendingStart.Clear();
            foreach (var c in _startBatch)
            {
                if (c.Started || c.IsDestroyed)
                {
                    continue;
                }
                if (!c.IsActiveAndEnabled)
                {
                    continue; // queued again when next enabled
                }
                c.Started = true;
                world.Invoke(c, ComponentCalls.Start, nameof(Component.Start));
            }
            _startBatch.Clear();
        }
    }

    public void FixedUpdate(World world)
    {
        var count = _fixed.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _fixed[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                world.Invoke(c, ComponentCalls.FixedUpdate, nameof(Component.FixedUpdate));
            }
        }
    }

    public void Update(World world)
    {
        var count = _update.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _update[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                world.Invoke(c, ComponentCalls.Update, nameof(Component.Update));
            }
        }
    }

    public void LateUpdate(World world)
    {
        var count = _late.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _late[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                world.Invoke(c, ComponentCalls.LateUpdate, nameof(Component.LateUpdate));
            }
        }
    }

    public void RemoveDestroyed()
    {
        _fixed.RemoveAll(ComponentCalls.IsDestroyed);
        _update.RemoveAll(ComponentCalls.IsDestroyed);
        _late.RemoveAll(ComponentCalls.IsDestroyed);
    }
}
