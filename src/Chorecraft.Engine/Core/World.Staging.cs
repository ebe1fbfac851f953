using Chorecraft.Engine.Navigation;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Engine.Core;

/// <summary>
/// A scene built in steps behind the running one. Objects created during a step are staged: their
/// creation calls run as usual, but their enable calls wait, in the order they were asked for, until
/// the scene goes live; so nothing of it is drawn, registered with physics or the interface, started,
/// updated or resumed before then. While a step runs, lookups see the incoming scene and the persistent
/// objects only, as they would after the old scene is gone; between steps they see the old scene only.
/// </summary>
public sealed partial class World
{
    private readonly List<(Component Component, long Ticket)> _heldEnables = [];
    private long _nextTicket;
    private bool _stagedStep;
    private bool _stagedBodiesReady;

    internal void BeginStagedStep() => _stagedStep = true;

    internal void EndStagedStep() => _stagedStep = false;

    /// <summary>The staged objects join the scene; their waiting enable calls run in the order they were asked for.</summary>
    internal void GoLive()
    {
        foreach (var go in _objects)
        {
            go.Staged = false;
        }
        for (var i = 0; i < _heldEnables.Count; i++)
        {
            var (c, ticket) = _heldEnables[i];
            if (c.HeldTicket != ticket)
            {
                continue;
            }
            c.HeldTicket = 0;
            if (!c.IsDestroyed && c.Enabled && c.GameObject.ActiveInHierarchy)
            {
                Enabled(c);
            }
        }
        _heldEnables.Clear();
    }

    /// <summary>
    /// The staged scene's static colliders get their bodies ahead of going live, a share a call, then the
    /// navigation grid of a scene with agents is built a part a call; true once both are done.
    /// </summary>
    internal bool PrepareStagedColliders(bool first)
    {
        if (first)
        {
            var incoming = new List<Collider>();
            var agents = false;
            foreach (var (c, ticket) in _heldEnables)
            {
                if (c.HeldTicket != ticket || !c.Enabled || !c.GameObject.ActiveInHierarchy)
                {
                    continue;
                }
                agents |= c is NavMeshAgent;
                if (c is Collider collider)
                {
                    Physics.QueuePreparation(collider);
                    incoming.Add(collider);
                }
            }
            foreach (var collider in Physics.Colliders)
            {
                if (IsPersistent(collider.GameObject))
                {
                    incoming.Add(collider);
                }
            }
            // Only a scene with agents asks for its grid in its first frame; others may never ask.
            if (agents)
            {
                Navigation.Prepare(incoming);
            }
            else
            {
                Navigation.DropPrepared();
            }
            _stagedBodiesReady = false;
        }
        if (!_stagedBodiesReady)
        {
            // The grid's parts start a call later, so no call adds them to the last bodies' share.
            _stagedBodiesReady = Physics.PrepareSome();
            return false;
        }
        return Navigation.PrepareSome();
    }

    /// <summary>Destroys a staged scene that will not be let in.</summary>
    internal void DiscardStaged()
    {
        foreach (var go in _objects)
        {
            if (go.Staged)
            {
                go.DestroyRequested = true;
            }
        }
        _heldEnables.Clear();
        ProcessDestroys();
        Physics.ReleaseUnusedPrepared();
        Navigation.DropPrepared();
    }

    /// <summary>The enable call of a staged component waits; a later disable takes its place back.</summary>
    private void HoldEnable(Component c)
    {
        if (c.HeldTicket == 0)
        {
            c.HeldTicket = ++_nextTicket;
            _heldEnables.Add((c, c.HeldTicket));
        }
    }

    private bool InView(GameObject go) => go.Staged ? _stagedStep : !_stagedStep || IsPersistent(go);
}
