/*
 * Opens and closes a chest by checking the player's distance and the E key each frame. Start finds
 * the player and sets up the clips, Update moves between open and closed, and SpawnLoot runs on
 * the first opening. chestOpened follows the lid, while empty stays set after the loot has been
 * given, so later openings only animate.
 */
using System.Numerics;
using Chorecraft.Engine.Animation;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Mathematics;

namespace Chorecraft.Game.worksites.props;

/// <summary>
/// A treasure chest: E close by opens it, and the first opening scatters loot around it; walking
/// away closes it again. It gives its loot once.
/// </summary>
public sealed class Chest : Component
{
    private const float OpenDistance = 2f;
    /// <summary>
    /// Larger than OpenDistance so the lid does not flicker at the edge: at 2.5 an open chest stays
    /// open and a closed one stays closed.
    /// </summary>
    private const float CloseDistance = 3f;
    private const float ScatterRadius = 4f;

    public GameObject? loot;
    public GameObject? objPlayer;
    public bool chestOpened;
    public bool empty;
    public int goldCount;

    protected override void Start()
    {
        objPlayer = World.FindWithTag("Player");
        var clips = Clips;
        clips.Play("chestIdle");
        // ClampForever holds the last frame, so the lid keeps its pose after the clip ends.
        clips.SetWrapMode("chestOpen", WrapMode.ClampForever);
        clips.SetWrapMode("chestClose", WrapMode.ClampForever);
    }

    protected override void Update()
    {
        if (objPlayer is null)
        {
            return;
        }
        var distance = Vector3.Distance(Transform.Position, objPlayer.Transform.Position);
        if (World.Input.GetKeyDown(Key.E) && distance <= OpenDistance && !chestOpened)
        {
            Clips.CrossFade("chestOpen", 0.2f);
            chestOpened = true;
            if (!empty)
            {
                SpawnLoot();
                // Set only after spawning, so an exception in SpawnLoot leaves the loot ungiven.
                empty = true;
            }
        }
        if (distance > CloseDistance && chestOpened)
        {
            Clips.CrossFade("chestClose", 0.2f);
            chestOpened = false;
        }
    }

    private void SpawnLoot()
    {
        var template = loot ?? throw new InvalidOperationException("the chest has no loot configured");
        var random = World.Random;
        // The upper bound is exclusive, giving 1 to 9 pieces.
        goldCount = random.Next(1, 10);
        for (var n = 0; n < goldCount; n++)
        {
            var spot = Transform.Position + (random.InsideUnitSphere() * ScatterRadius);
            // Flattens the random point in the sphere to the chest's own height.
            spot.Y = Transform.Position.Y;
            var piece = World.Instantiate(template);
            piece.Transform.SetPositionAndRotation(spot, Quaternion.Identity);
            piece.SetActive(true);
        }
    }

    private LegacyAnimation Clips =>
        GetComponent<LegacyAnimation>() ?? throw new InvalidOperationException("the chest has no animation");
}
