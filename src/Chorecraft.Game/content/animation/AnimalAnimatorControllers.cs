using Chorecraft.Engine.Animation;
using Chorecraft.Game.content.rig;
using static Chorecraft.Engine.Animation.AnimatorCondition;
using P = Chorecraft.Game.content.animation.RiderParameters;

namespace Chorecraft.Game.content.animation;

/// <summary>
/// The horse's and the dog's animator set-ups: one gait state at a time, each entered when its
/// conditions hold. The horse walks from "Speed" or "Strafe" (it also turns on the spot) and gallops
/// with "Running"; the dog trots from "Speed" 0.5 and runs above 4.5.
/// </summary>
public static class AnimalAnimatorControllers
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";

    private const float Dead = 0.1f;

    public static AnimatorController Horse()
    {
        var s = QuadrupedShape.Horse;
        var c = new AnimatorController("Horse");
        c.AddFloat(P.Speed).AddFloat(P.Strafe).AddBool(P.Running);
        AnimatorCondition[] still = [Below(P.Speed, Dead), Above(P.Speed, -Dead), Below(P.Strafe, Dead), Above(P.Strafe, -Dead)];
        GaitStates.Add(c,
            (Idle, QuadrupedClips.Idle(s, "HorseIdle"), [still]),
            (Walk, QuadrupedClips.Walk(s, "HorseWalk", 1.1f),
                [[Above(P.Speed, Dead), IsFalse(P.Running)], [Below(P.Speed, -Dead)], [Below(P.Speed, Dead), Above(P.Speed, -Dead), Above(P.Strafe, Dead)],
                 [Below(P.Speed, Dead), Above(P.Speed, -Dead), Below(P.Strafe, -Dead)]]),
            (Run, QuadrupedClips.Gallop(s, "HorseGallop", 0.6f), [[Above(P.Speed, Dead), IsTrue(P.Running)]]));
        return c;
    }

    public static AnimatorController Dog()
    {
        var s = QuadrupedShape.Dog;
        var c = new AnimatorController("Dog");
        c.AddFloat(P.Speed);
        GaitStates.Add(c,
            (Idle, QuadrupedClips.Idle(s, "DogIdle"), [[Below(P.Speed, 0.5f)]]),
            (Walk, QuadrupedClips.Walk(s, "DogTrot", 0.42f), [[Above(P.Speed, 0.5f), Below(P.Speed, 4.5f)]]),
            (Run, QuadrupedClips.Gallop(s, "DogRun", 0.36f), [[Above(P.Speed, 4.5f)]]));
        return c;
    }
}
