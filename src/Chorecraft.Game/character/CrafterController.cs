using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;

namespace Chorecraft.Game.character;

/// <summary>
/// The crafter the player steers: walk buttons to a camera-relative velocity, turning toward the
/// direction of travel, grounding, the animator's locomotion values and the crafter's state, which
/// the tool actions set and test. The held-item objects are found by name before the first frame.
/// </summary>
public sealed partial class CrafterController : Component
{
    public Animator? animator;
    public Rigidbody? rb;
    private GameObject? axe;
    private GameObject? hammer;
    private GameObject? fishingpole;
    private GameObject? shovel;
    private GameObject? box;
    private GameObject? food;
    private GameObject? drink;
    private GameObject? saw;
    private GameObject? pickaxe;
    private GameObject? sickle;
    private GameObject? rake;
    private GameObject? chair;
    private GameObject? ladder;
    private GameObject? lumber;
    private GameObject? pushpull;
    private GameObject? sphere;
    private GameObject? cart;
    private GameObject? paintbrush;
    private GameObject? spear;
    private readonly float rotationSpeed = 10f;
    public float runSpeed = 8f;
    public float walkSpeed = 4f;
    public float spearfishingSpeed = 1.25f;
    public float crawlSpeed = 1f;
    private Vector3 inputVec;
    private Vector3 newVelocity;
    public bool isMoving;
    public bool isPaused;
    private bool isRunning;
    private float pushpullTime;
    public bool isGrounded;
    public bool isSpearfishing;
    public float inputHorizontal;
    public float inputVertical;
    public bool inputRun;
    public CharacterState charState;

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void Start()
    {
        FindHeldItems();
        rb = GetComponent<Rigidbody>();
        StartRoutine(_ShowItem("none", 0f));
        charState = CharacterState.Idle;
    }

    private Animator Anim => animator ?? throw new InvalidOperationException("the crafter has no animator");

    private Rigidbody Body => rb ?? throw new InvalidOperationException("the crafter has no rigid body");
}
