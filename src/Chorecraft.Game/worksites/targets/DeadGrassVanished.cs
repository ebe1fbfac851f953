using System.Globalization;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.sound;

namespace Chorecraft.Game.worksites.targets;

/// <summary>
/// A heap of dead grass raked away: each stroke that reaches into it (the rake must come out again
/// before the next one counts) shrinks it, and the sixth starts its removal. The heap that leaves one
/// unit of the level's work puts the rake away and shows the bucket that ends the level. A counted
/// stroke rustles like cut grass.
/// </summary>
public sealed class DeadGrassVanished : WorkTarget
{
    private const int StrokesPerHeap = 6;
    private const float ShrinkPerStroke = 0.1f;

    private int i;
    private int a;
    public GameObject? DestinationGaib;
    public GameObject? Bucket;
    public GameObject? WalkButton;
    private GameObject? _sound;

    /// <summary>Strokes counted so far.</summary>
    public int Strokes => a;

    protected override void Start()
    {
        base.Start();
        _sound = FindSoundObject();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Rake") || i != 0)
        {
            return;
        }
        i = 1;
        World.Log.Write("Enter wala i" + i.ToString(CultureInfo.InvariantCulture));
        var scale = Transform.LocalScale;
        scale.X -= ShrinkPerStroke;
        scale.Z -= ShrinkPerStroke;
        Transform.LocalScale = scale;
        AnswerHit(_sound, SoundIds.GrassCutting);
        a++;
        if (a == StrokesPerHeap)
        {
            StartRoutine(KachraGaib());
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.GameObject.CompareTag("Rake") || i <= 0)
        {
            return;
        }
        i = 0;
        World.Log.Write("Exit wala i" + i.ToString(CultureInfo.InvariantCulture));
    }

    private IEnumerator<Wait> KachraGaib()
    {
        yield return Wait.ForSeconds(1f);
        SiteSteps.FreePlayer(World, nameof(DeadGrassVanished));
        SiteSteps.SetWalkable(WalkButton, true, nameof(DeadGrassVanished));
        Controls.RakingFinish();
        var controller = Controller;
        controller.levelWin--;
        if (controller.levelWin == 1)
        {
            World.Log.Write("Bucket On Hogae" + controller.levelWin.ToString(CultureInfo.InvariantCulture));
            Controls.RakingPutAway();
            SiteSteps.Configured(Bucket, nameof(DeadGrassVanished)).SetActive(true);
        }
        yield return Wait.ForSeconds(1f);
        SiteSteps.Configured(DestinationGaib, nameof(DeadGrassVanished)).SetActive(false);
        World.Destroy(GameObject);
    }
}
