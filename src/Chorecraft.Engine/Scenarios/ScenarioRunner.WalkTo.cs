using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Scenarios;

public sealed partial class ScenarioRunner
{
    private const float WalkTimeoutSeconds = 30f;
    private const float DefaultWalkRadius = 1f;

    private void WalkTo(string targetName, float radius, World world)
    {
        var tag = _options.PlayerTag;
        var player = world.FindWithTag(tag) ?? throw new ScenarioFailure($"no active object tagged {Quoted.Word(tag)}");
        var target = ValueReader.ObjectNamed(world, targetName);
        var steering = new WalkSteering(world, _options.WalkButtons.InOrder(), Note);
        var maxFrames = (int)Math.Round(WalkTimeoutSeconds * _fps);
        var frames = 0;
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
                StepFrames(1);
                frames++;
            }
        }
        finally
        {
            steering.ReleaseAll();
        }
        var distance = WalkSteering.Distance(player, target);
        Note(distance <= radius
            ? $"walkto {targetName}: reached in {ValueFormat.Fixed((float)frames / _fps)} s (distance {ValueFormat.Fixed(distance)})"
            : $"walkto {targetName}: not reached in {WalkTimeoutSeconds:0} s (distance {ValueFormat.Fixed(distance)}), going on");
    }
}
