using Chorecraft.Engine.Core;
using Chorecraft.Game.shell.level;
using Chorecraft.Game.tools;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// A hit-count target: finds at start the level controller, whose work it counts down, and the tool
/// actions, whose chore it ends when it is done. Every counted hit is answered at once: a sound, a
/// burst of what flies off the target, and a squash of its picture.
/// </summary>
public abstract class WorkTarget : Component
{
    public gameplaycontroller? GPC;
    public GUIControls? GC;

    /// <summary>Configured: the site's hidden burst for this kind of target, moved here and shown at each counted hit.</summary>
    public GameObject? HitBurst;

    private HitSquash? _squash;

    protected override void Start()
    {
        GPC = World.FindObjectOfType<gameplaycontroller>();
        GC = World.FindObjectOfType<GUIControls>();
        _squash = GameObject.GetComponent<HitSquash>() ?? GameObject.AddComponent<HitSquash>();
    }

    /// <summary>Answers a counted hit: plays effect <paramref name="sound"/> through the sound service's object, bursts and squashes.</summary>
    protected void AnswerHit(GameObject? soundObject, int sound)
    {
        SiteSteps.PlaySound(soundObject, sound);
        _squash?.Play();
        if (HitBurst is { } burst)
        {
            burst.Transform.Position = Transform.Position;
            // Shown afresh, so that each hit starts a copy of its own.
            burst.SetActive(false);
            burst.SetActive(true);
        }
    }

    protected gameplaycontroller Controller => SiteSteps.Controller(GPC);

    protected GUIControls Controls => SiteSteps.Controls(GC);

    /// <summary>The object that holds the sound service, for the targets that sound their hits.</summary>
    protected GameObject? FindSoundObject() => World.FindWithTag("sound");
}
