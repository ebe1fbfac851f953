using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.shell.level;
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
    private const string EnterText = "Enter wala i";
    private const string ExitText = "Exit wala i";
    private const string BucketText = "Bucket On Hogae";

    private int i;
    private int a;
    public GameObject? DestinationGaib;
    public GameObject? Bucket;
    public GameObject? WalkButton;
    private GameObject? _sound;

    private readonly StepsPool<TimedCalls<DeadGrassVanished>> _removal = new(static () => new TimedCalls<DeadGrassVanished>()
        .Wait(1f)
        .Then(static d => d.FinishRaking())
        .Wait(1f)
        .Then(static d => d.Remove()), ready: 1);

    /// <summary>Strokes counted so far.</summary>
    public int Strokes => a;

    protected override void Start()
    {
        base.Start();
        _sound = FindSoundObject();
        HitLog.Prepare(World, EnterText, ExitText, BucketText);
    }

    public override bool Done => a >= StrokesPerHeap;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Rake") || i != 0)
        {
            return;
        }
        i = 1;
        World.Log.Write(World.Shared<CountLines>().For(EnterText, i));
        var scale = Transform.LocalScale;
        scale.X -= ShrinkPerStroke;
        scale.Z -= ShrinkPerStroke;
        Transform.LocalScale = scale;
        AnswerHit(_sound, SoundIds.GrassCutting);
        a++;
        if (a == StrokesPerHeap)
        {
            StartRoutine(_removal.Take());
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.GameObject.CompareTag("Rake") || i <= 0)
        {
            return;
        }
        i = 0;
        World.Log.Write(World.Shared<CountLines>().For(ExitText, i));
    }

    private void FinishRaking()
    {
        SiteSteps.FreePlayer(World, nameof(DeadGrassVanished));
        SiteSteps.SetWalkable(WalkButton, true, nameof(DeadGrassVanished));
        Controls.RakingFinish();
        var controller = Controller;
        controller.levelWin--;
        if (controller.levelWin == 1)
        {
            World.Log.Write(World.Shared<CountLines>().For(BucketText, controller.levelWin));
            Controls.RakingPutAway();
            SiteSteps.Configured(Bucket, nameof(DeadGrassVanished)).SetActive(true);
        }
    }

    private void Remove()
    {
        SiteSteps.Configured(DestinationGaib, nameof(DeadGrassVanished)).SetActive(false);
        World.Destroy(GameObject);
    }
}
