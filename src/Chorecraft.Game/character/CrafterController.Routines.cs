using Chorecraft.Engine.Core;
using Chorecraft.Engine.Routines;

namespace Chorecraft.Game.character;

/// <summary>
/// Timed changes that the tool actions start on their own component: what the hands show, a
/// movement pause while an animation plays, and a state change a little later.
/// </summary>
public sealed partial class CrafterController
{
    private GameObject?[] _itemSlots = [];

    private readonly StepsPool<ShowItemSteps> _showItems = new(static () => new ShowItemSteps());
    // Three at once: a heap's last stroke still pauses when raking finishes and the rake is put away.
    private readonly StepsPool<PauseSteps> _pauses = new(static () => new PauseSteps(), ready: 3);
    private readonly StepsPool<StateChangeSteps> _stateChanges = new(static () => new StateChangeSteps());

    /// <summary>After <paramref name="waittime"/> seconds, shows the named item in the hands and hides every other.</summary>
    public IEnumerator<Wait> _ShowItem(string item, float waittime)
    {
        var steps = _showItems.Take();
        steps.Crafter = this;
        steps.Item = item;
        steps.Seconds = waittime;
        return steps;
    }

    /// <summary>Holds the crafter's velocity and facing for <paramref name="pauseTime"/> seconds.</summary>
    public IEnumerator<Wait> _MovePause(float pauseTime)
    {
        var steps = _pauses.Take();
        steps.Crafter = this;
        steps.Seconds = pauseTime;
        return steps;
    }

    /// <summary>Sets <see cref="charState"/> after <paramref name="waitTime"/> seconds, whatever happened meanwhile.</summary>
    public IEnumerator<Wait> _ChangeCharacterState(float waitTime, CharacterState state)
    {
        var steps = _stateChanges.Take();
        steps.Crafter = this;
        steps.Delay = waitTime;
        steps.State = state;
        return steps;
    }

    private void ShowOnly(string item)
    {
        if (HeldItemNames.TryGetShown(item, out var shown))
        {
            for (var slot = 0; slot < _itemSlots.Length; slot++)
            {
                _itemSlots[slot]?.SetActive((shown & (1 << slot)) != 0);
            }
        }
    }

    private void FindHeldItems()
    {
        var names = HeldItemNames.SceneNames;
        axe = World.Find(names[0]);
        hammer = World.Find(names[1]);
        fishingpole = World.Find(names[2]);
        shovel = World.Find(names[3]);
        box = World.Find(names[4]);
        food = World.Find(names[5]);
        drink = World.Find(names[6]);
        saw = World.Find(names[7]);
        pickaxe = World.Find(names[8]);
        sickle = World.Find(names[9]);
        rake = World.Find(names[10]);
        chair = World.Find(names[11]);
        ladder = World.Find(names[12]);
        lumber = World.Find(names[13]);
        pushpull = World.Find(names[14]);
        sphere = World.Find(names[15]);
        cart = World.Find(names[16]);
        paintbrush = World.Find(names[17]);
        spear = World.Find(names[18]);
        _itemSlots =
        [
            axe, hammer, fishingpole, shovel, box, food, drink, saw, pickaxe, sickle,
            rake, chair, ladder, pushpull, lumber, sphere, cart, paintbrush, spear,
        ];
    }

    // The three routines' steps, reused from command to command so that a command allocates nothing.
    private sealed class ShowItemSteps : ReusableSteps
    {
        public CrafterController Crafter = null!;
        public string Item = "";
        public float Seconds;

        protected override bool Step(int step, out Wait wait)
        {
            switch (step)
            {
                case 0:
                    wait = Wait.ForSeconds(Seconds);
                    return true;
                case 1:
                    Crafter.ShowOnly(Item);
                    wait = Wait.NextFrame;
                    return true;
                default:
                    wait = default;
                    return false;
            }
        }
    }

    private sealed class PauseSteps : ReusableSteps
    {
        public CrafterController Crafter = null!;
        public float Seconds;

        protected override bool Step(int step, out Wait wait)
        {
            wait = Wait.ForSeconds(Seconds);
            var starting = step == 0;
            Crafter.isPaused = starting;
            Crafter.Anim.ApplyRootMotion = starting;
            return starting;
        }
    }

    private sealed class StateChangeSteps : DelayedCall
    {
        public CrafterController Crafter = null!;
        public CharacterState State;

        protected override void Run() => Crafter.charState = State;
    }
}
