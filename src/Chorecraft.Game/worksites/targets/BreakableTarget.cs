using Chorecraft.Engine.Core;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// A target that breaks after a count of tool strikes: each strike sounds and counts, the last shows
/// the broken form (<see cref="instance"/>), hides the target's own mesh and takes one unit off the
/// level's work. The sound service is found at start.
/// </summary>
public abstract class BreakableTarget : WorkTarget
{
    public int i;
    public GameObject? instance;
    public GameObject? SM;

    private const string LevelWinText = "LevelWinvalue :::";

    public override bool Done => i <= 0;

    protected override void Start()
    {
        base.Start();
        SM = FindSoundObject();
        HitLog.Prepare(World, HitLog.HitsLeftText, LevelWinText);
    }

    /// <summary>Counts a strike by a collider tagged <paramref name="toolTag"/>; true when it was the last one.</summary>
    protected bool CountStrike(GameObject tool, string toolTag, int sound)
    {
        if (!tool.CompareTag(toolTag))
        {
            return false;
        }
        AnswerHit(SM, sound);
        i--;
        HitLog.HitsLeft(World, i);
        return i == 0;
    }

    /// <summary>The last strike: the broken form shows and one unit of the level's work is done.</summary>
    protected void Break()
    {
        // The type's name only for the error: read each time, it is built again after a full collection.
        (instance ?? throw new InvalidOperationException($"a scene object of {GetType().Name} is not configured")).SetActive(true);
        HitLog.HideOwnMesh(GameObject);
        HitLog.CountDownLevel(Controller, LevelWinText);
    }
}
