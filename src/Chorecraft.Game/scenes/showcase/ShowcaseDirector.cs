/*
 * Drives the crafter as a two-state loop, walking or acting, held in one flag. Update moves it
 * round a circle and starts an act after enough walking; the buttons reach the same Begin method.
 * Each act is a routine that spaces animation triggers, item changes and sounds with waits, and
 * must end in Finish, or the crafter never walks again.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Mathematics;
using Chorecraft.Engine.Routines;
using Chorecraft.Game.content.animation;
using Chorecraft.Game.content.items;
using Chorecraft.Game.content.sounds;
using T = Chorecraft.Game.content.animation.CrafterTriggers;

namespace Chorecraft.Game.scenes.showcase;

/// <summary>
/// Walks the crafter round a loop and, every few seconds or when a button asks, stops it for an act:
/// chopping, waving or carrying a crate. One act at a time; a request during an act is ignored.
/// </summary>
internal sealed class ShowcaseDirector : Component
{
    private const float Radius = 3.6f;
    private const float WalkSpeed = 3.2f;
    private const float WalkBetweenActs = 7f;
    /// <summary>
    /// Already of unit length (0.64 + 0.36 = 1) and level, so the crafter turns without tilting.
    /// </summary>
    private static readonly Vector3 ActFacing = new(-0.8f, 0f, -0.6f);

    private float _angle;
    /// <summary>
    /// Seconds walked since the last act began, not a distance; it stands still during an act.
    /// </summary>
    private float _walked;
    private int _nextAct;
    private bool _acting;

    public Animator? Animator { get; set; }

    public AudioSource? Voice { get; set; }

    public Dictionary<HeldItem, GameObject> Items { get; set; } = [];

    public void Chop() => Begin(ChopAct());

    public void Wave() => Begin(WaveAct());

    public void Carry() => Begin(CarryAct());

    protected override void Update()
    {
        var animator = Animator!;
        if (_acting)
        {
            animator.SetFloat(LocomotionBlend.VelocityY, 0f);
            animator.SetBool(LocomotionBlend.Moving, false);
            // Three-quarters to the camera, so that swings read from the side.
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, MathUtil.LookRotation(ActFacing), MathUtil.Clamp01(World.Clock.DeltaTime * 4f));
            return;
        }
        var dt = World.Clock.DeltaTime;
        // Speed over radius gives radians a second: 3.2 / 3.6 is about 0.89, so a lap takes about
        // 7.1 seconds. The angle is kept during an act, so walking resumes from the same spot.
        _angle += WalkSpeed / Radius * dt;
        _walked += dt;
        var (sin, cos) = MathF.SinCos(_angle);
        Transform.Position = new Vector3(Radius * sin, 0f, Radius * cos);
        // The direction of travel, the derivative of the position above: at angle 0 the crafter
        // stands at +Z and faces +X.
        Transform.Rotation = MathUtil.LookRotation(new Vector3(cos, 0f, -sin));
        animator.SetFloat(LocomotionBlend.VelocityY, 0.5f);
        animator.SetBool(LocomotionBlend.Moving, true);
        if (_walked >= WalkBetweenActs)
        {
            // Advanced before use, so the first automatic act is the wave, then the carry, then
            // the chop. Acts asked for by button do not move this turn.
            _nextAct = (_nextAct + 1) % 3;
            Begin(_nextAct switch { 0 => ChopAct(), 1 => WaveAct(), _ => CarryAct() });
        }
    }

    private void Begin(IEnumerator<Wait> act)
    {
        if (_acting)
        {
            // The refused routine has run none of its body yet, so dropping it has no effect on
            // the crafter.
            act.Dispose();
            return;
        }
        _acting = true;
        _walked = 0f;
        StartRoutine(act);
    }

    private IEnumerator<Wait> ChopAct()
    {
        yield return Wait.ForSeconds(0.4f);
        Show(HeldItem.Axe);
        Animator!.SetTrigger(T.ChoppingStart);
        yield return Wait.ForSeconds(1.2f);
        foreach (var swing in new[] { T.ChopVertical, T.ChopDiagonal, T.ChopHorizontal })
        {
            Animator.SetTrigger(swing);
            yield return Wait.ForSeconds(0.62f);
            Voice!.PlayOneShot(World.Shared<Sounds>().WoodHit);
            yield return Wait.ForSeconds(0.6f);
        }
        Animator.SetTrigger(T.ChopFinish);
        yield return Wait.ForSeconds(1.2f);
        Finish();
    }

    private IEnumerator<Wait> WaveAct()
    {
        yield return Wait.ForSeconds(0.4f);
        Animator!.SetTrigger(ShowcaseClips.WaveTrigger);
        yield return Wait.ForSeconds(1.7f);
        Finish();
    }

    private IEnumerator<Wait> CarryAct()
    {
        yield return Wait.ForSeconds(0.3f);
        Animator!.SetTrigger(T.CarryPickup);
        yield return Wait.ForSeconds(0.5f);
        Show(HeldItem.Box);
        yield return Wait.ForSeconds(1.2f);
        Animator.SetTrigger(T.CarryPutdown);
        yield return Wait.ForSeconds(0.7f);
        Show(null);
        yield return Wait.ForSeconds(0.6f);
        Finish();
    }

    private void Finish()
    {
        Show(null);
        _acting = false;
    }

    private void Show(HeldItem? item)
    {
        // With null no kind matches, so every item is hidden; otherwise showing one item hides the
        // rest.
        foreach (var (kind, model) in Items)
        {
            model.SetActive(kind == item);
        }
    }
}
