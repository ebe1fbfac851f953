using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Scenes;
using Chorecraft.Engine.UI;
using Chorecraft.Game.content;
using Chorecraft.Game.effects;
using Chorecraft.Game.shell.ui;

namespace Chorecraft.Game.scenes.menu;

/// <summary>
/// Brings the menu's camera and yard in a part a frame from the menu's second frame on, so that the
/// first frame shows the menu alone at once and no frame builds much. The veil covers the view while
/// the parts arrive (the renderer meets each on the frame after it is built), then clears to its usual
/// tint. The yard is only looked at: the solids each part brings go before physics meets them, the
/// ground's thousands of shapes above all.
/// </summary>
public sealed class MenuBackdrop : Component
{
    /// <summary>Seconds the veil takes to clear once the yard is whole.</summary>
    public const float FadeSeconds = 0.5f;

    /// <summary>The veil while the yard is building: the grass seen through it, so that the yard fades in softly.</summary>
    public static readonly Color Cover = Color.Lerp(Palette.Grass, UiColors.MenuVeil.WithAlpha(1f), UiColors.MenuVeil.A);

    private IEnumerator<SceneStep>? _parts;
    private Panel? _veil;
    private bool _firstFrameShown;
    private float _faded;

    /// <summary>The menu's veil over the yard: <see cref="Cover"/> until the yard is whole.</summary>
    public Panel? Veil
    {
        get => _veil;
        set
        {
            _veil = value;
            if (value is not null && !Complete)
            {
                value.Color = Cover;
            }
        }
    }

    /// <summary>The camera whose view the yard fills (it comes with the first part); its detail levels follow it.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Parts of the yard built so far.</summary>
    public int PartsBuilt { get; private set; }

    /// <summary>The whole yard stands (the veil may still be clearing).</summary>
    public bool Complete { get; private set; }

    /// <summary>The yard's parts, built from the next frame on.</summary>
    internal void Begin(IEnumerable<SceneStep> parts) => _parts = parts.GetEnumerator();

    protected override void Update()
    {
        if (!_firstFrameShown)
        {
            _firstFrameShown = true;
        }
        else if (!Complete)
        {
            // A level loading behind the bar replaces the menu: its yard would only slow the load.
            if (!World.Scenes.BackgroundLoadPending)
            {
                BuildPart();
            }
        }
        else if (_faded < FadeSeconds)
        {
            _faded = MathF.Min(FadeSeconds, _faded + World.Clock.UnscaledDeltaTime);
            if (_veil is not null)
            {
                _veil.Color = _faded < FadeSeconds ? Color.Lerp(Cover, UiColors.MenuVeil, _faded / FadeSeconds) : UiColors.MenuVeil;
            }
        }
    }

    protected override void OnDestroy() => _parts?.Dispose();

    private void BuildPart()
    {
        if (_parts is null)
        {
            return;
        }
        var objects = World.Objects;
        var first = objects.Count;
        Complete = !_parts.MoveNext();
        PartsBuilt++;
        for (var o = first; o < objects.Count; o++)
        {
            foreach (var component in objects[o].Components)
            {
                if (component is Collider solid)
                {
                    World.Destroy(solid);
                }
                else if (component is LODcontrol detail)
                {
                    detail.playerCam = Camera;
                }
                else if (component is Light { Kind: LightKind.Directional } sun)
                {
                    // Seen from this height the sun's shadows lie around the middle of the view, under
                    // the menu's buttons: they would only add to every frame's cost.
                    sun.CastsShadows = false;
                }
            }
        }
        if (Complete)
        {
            _parts.Dispose();
            _parts = null;
        }
    }
}
