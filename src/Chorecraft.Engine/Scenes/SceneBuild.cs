using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Scenes;

/// <summary>
/// One run of a scene builder. Its steps up to <see cref="SceneStep.Activation"/> build the scene held
/// back (see <see cref="World"/>'s staging); the rest runs once the scene is live.
/// </summary>
internal sealed class SceneBuild(string sceneName, IEnumerable<SceneStep> steps)
{
    private readonly IEnumerator<SceneStep> _steps = steps.GetEnumerator();
    private bool _more = true;
    private bool _stepsDone;
    private bool _preparing;

    public string SceneName { get; } = sceneName;

    /// <summary>Steps run so far, held back.</summary>
    public int StepsDone { get; private set; }

    /// <summary>Every builder step before the activation ran: the staged objects are all there.</summary>
    public bool Staged => _stepsDone;

    /// <summary>Every step before the activation ran: the scene waits only to be let in.</summary>
    public bool Built { get; private set; }

    /// <summary>Share of the held-back build done; it creeps toward 1 as steps run, whatever their number.</summary>
    public double Fraction => Built ? 1.0 : StepsDone / (StepsDone + 1.0);

    /// <summary>Runs the next step, held back; the last ones give the static colliders their bodies.</summary>
    public void RunStep(World world)
    {
        if (Built)
        {
            return;
        }
        StepsDone++;
        if (_more && !_stepsDone)
        {
            world.BeginStagedStep();
            try
            {
                _more = _steps.MoveNext();
            }
            finally
            {
                world.EndStagedStep();
            }
            _stepsDone = !_more || _steps.Current == SceneStep.Activation;
            return;
        }
        Built = world.PrepareStagedColliders(first: !_preparing);
        _preparing = true;
    }

    /// <summary>Runs what the builder left for the live scene.</summary>
    public void Finish()
    {
        while (_more && _steps.MoveNext())
        {
        }
        _more = false;
        _steps.Dispose();
    }

    /// <summary>Drops a build that will never be let in.</summary>
    public void Abandon() => _steps.Dispose();
}
