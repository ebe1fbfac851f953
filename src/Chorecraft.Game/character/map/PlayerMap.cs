using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.character.map;

/// <summary>
/// The map panel's icons: the player's at its ground coordinates (x, z) and the quest target's at the
/// target's, on the map's canvas. The target icon shows only while a target is set and active itself.
/// </summary>
public sealed class PlayerMap : Component
{
    public const string PlayerTag = "Player";

    public Image? PlayerSprite;
    public Image? QuestTargetSprite;
    public Panel? MapCnavas;
    private GameObject? Player;
    public GameObject? PlayerHandsPos;
    public GameObject? questTarget;
    public float PlayerX;
    public float PlayerY;

    /// <summary>Canvas units per world unit: the panel's scale, kept with the scene.</summary>
    public float Scale = 1f;

    protected override void Start()
    {
        Player = World.FindWithTag(PlayerTag);
        if (QuestTargetSprite is not null)
        {
            QuestTargetSprite.Enabled = false;
        }
    }

    protected override void Update()
    {
        if (Player is not null)
        {
            var p = Player.Transform.Position;
            PlayerX = p.X;
            PlayerY = p.Z;
            Place(PlayerSprite, PlayerX, PlayerY);
        }
        if (QuestTargetSprite is null)
        {
            return;
        }
        if (questTarget is null)
        {
            QuestTargetSprite.Enabled = false;
            return;
        }
        QuestTargetSprite.Enabled = true;
        var t = questTarget.Transform.Position;
        Place(QuestTargetSprite, t.X, t.Z);
        if (!questTarget.ActiveSelf)
        {
            QuestTargetSprite.Enabled = false;
        }
    }

    /// <summary>Centres an icon on (x, y) of its parent's canvas, north up.</summary>
    private void Place(Image? icon, float x, float y)
    {
        if (icon is not null)
        {
            icon.Position = (new Vector2(x, -y) * Scale) - (icon.Size * 0.5f);
        }
    }
}
