using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// A hit-count target: finds at start the level controller, whose work it counts down, and the tool
/// actions, whose chore it ends when it is done.
/// </summary>
public abstract class WorkTarget : Component
{
    public gameplaycontroller? GPC;
    public GUIControls? GC;
    private HitSquash? _squash;

    /// <summary>True once the hit that finishes it has counted.</summary>
    public abstract bool Done { get; }

    protected override void Start()
    {
        GPC = World.FindObjectOfType<gameplaycontroller>();
        GC = World.FindObjectOfType<GUIControls>();
        _squash = GameObject.GetComponent<HitSquash>() ?? GameObject.AddComponent<HitSquash>();
    }

    /// <summary>Answers a counted hit with a squash of the target's picture.</summary>
    protected void SquashLook() => _squash?.Play();

    protected gameplaycontroller Controller => SiteSteps.Controller(GPC);

    protected GUIControls Controls => SiteSteps.Controls(GC);

    /// <summary>The object that holds the sound service, for the targets that sound their hits.</summary>
    protected GameObject? FindSoundObject() => World.FindWithTag("sound");
}
