/*
 * Walks the tagged player towards a named object by holding the on-screen walk buttons, steering
 * anew before each single frame. The walk ends within the radius, at the time limit, when the
 * player is held still, or when either object is destroyed. Each of these endings only writes a
 * note, so the script goes on; a missing player or target is a ScenarioFailure.
 */
using System.Numerics;
using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Scenarios;

public sealed partial class ScenarioRunner
{
    private const float WalkTimeoutSeconds = 30f;
    private const float DefaultWalkRadius = 1f;

    /// <summary>A player that stays put this long while its walk buttons are held is held by the game (a zone it walked into).</summary>
    private const float HeldStillSeconds = 1f;

    /// <summary>Less than this in a frame counts as not moving.</summary>
    private const float StillStep = 0.001f;

    private void WalkTo(string targetName, float radius, World world)
    {
        var tag = _options.PlayerTag;
        var player = world.FindWithTag(tag) ?? throw new ScenarioFailure($"no active object tagged {Quoted.Word(tag)}");
        var target = ValueReader.ObjectNamed(world, targetName);
        var steering = new WalkSteering(world, _options.WalkButtons.InOrder(), Note);
        // Limits are counted in frames of game time, not real time: at 60 fps the walk gets 1800
        // frames and standing still 60.
        var maxFrames = (int)Math.Round(WalkTimeoutSeconds * _fps);
        var frames = 0;
        var stillFrames = 0;
        var heldFrames = (int)Math.Round(HeldStillSeconds * _fps);
        try
        {
            while (WalkSteering.Distance(player, target) > radius && frames < maxFrames)
            {
                if (player.IsDestroyed || target.IsDestroyed)
                {
                    Note($"walkto {Quoted.Word(targetName)}: the {(player.IsDestroyed ? "player" : "target")} is gone, going on");
                    return;
                }
                steering.Steer(player, target);
                var from = player.Transform.Position;
                StepFrames(1);
                frames++;
                // Counts still frames in a row: one frame with movement, or with no button held,
                // sets it back to 0.
                stillFrames = steering.Holding && Vector3.Distance(from, player.Transform.Position) < StillStep ? stillFrames + 1 : 0;
                if (stillFrames >= heldFrames)
                {
                    Note($"walkto {targetName}: held still at distance {ValueFormat.Fixed(WalkSteering.Distance(player, target))} after {ValueFormat.Fixed((float)frames / _fps)} s");
                    return;
                }
            }
        }
        finally
        {
            // Runs on the early returns and on exceptions too, so no walk button stays held for
            // later commands.
            steering.ReleaseAll();
        }
        // Measured again after the loop, so arriving on the last allowed frame still counts as
        // reached.
        var distance = WalkSteering.Distance(player, target);
        Note(distance <= radius
            ? $"walkto {targetName}: reached in {ValueFormat.Fixed((float)frames / _fps)} s (distance {ValueFormat.Fixed(distance)})"
            : $"walkto {targetName}: not reached in {WalkTimeoutSeconds:0} s (distance {ValueFormat.Fixed(distance)}), going on");
    }
}
