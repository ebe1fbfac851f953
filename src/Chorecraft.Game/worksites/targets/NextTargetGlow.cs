using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.shell.level;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// Picks out the next work target of a counted chore while the crafter holds the chore's tool: of
/// the chore's unfinished targets, the one nearest the crafter glows (a render-only flag on its
/// picture). None glows on another level's chore, once the tool is put down, or when all are done.
/// </summary>
public sealed class NextTargetGlow : Component
{
    /// <summary>The chore whose targets these are.</summary>
    public LevelChore Chore;

    /// <summary>The crafter's held item that works them: while it shows in the hands, the tool is held.</summary>
    public GameObject? Tool;

    public GameObject? Crafter;

    public List<WorkTarget> Targets = [];

    private readonly List<MeshRenderer?> _pictures = [];
    private gameplaycontroller? _level;
    private MeshRenderer? _glowing;

    protected override void Start()
    {
        _level = World.FindObjectOfType<gameplaycontroller>();
        // Each target's picture is looked up once, not on every frame the tool is held.
        for (var i = 0; i < Targets.Count; i++)
        {
            _pictures.Add(Targets[i].GetComponent<MeshRenderer>());
        }
    }

    protected override void LateUpdate() => GlowOn(ChoreInHand() ? Nearest() : null);

    protected override void OnDisable() => GlowOn(null);

    private bool ChoreInHand() =>
        _level is not null && _level.Chore == Chore && Tool is { ActiveInHierarchy: true } && Crafter is not null;

    private MeshRenderer? Nearest()
    {
        var from = Crafter!.Transform.Position;
        MeshRenderer? nearest = null;
        var best = float.PositiveInfinity;
        for (var i = 0; i < Targets.Count; i++)
        {
            var target = Targets[i];
            if (target.Done || !target.GameObject.ActiveInHierarchy || _pictures[i] is not { Enabled: true } picture)
            {
                continue;
            }
            var offset = target.Transform.Position - from;
            var distance = (offset.X * offset.X) + (offset.Z * offset.Z);
            if (distance < best)
            {
                best = distance;
                nearest = picture;
            }
        }
        return nearest;
    }

    private void GlowOn(MeshRenderer? picture)
    {
        if (picture == _glowing)
        {
            return;
        }
        if (_glowing is not null)
        {
            _glowing.Glows = false;
        }
        if (picture is not null)
        {
            picture.Glows = true;
        }
        _glowing = picture;
    }
}
