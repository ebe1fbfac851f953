using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.services.ads.house;

/// <summary>
/// Keeps the banner strip where <see cref="BannerFit"/> puts it as the window changes, its parts
/// scaled with it. Added once the strip's parts are built; it remembers their built layout.
/// </summary>
public sealed class BannerPlacement : Component
{
    private readonly List<Widget> _parts = [];
    private Vector2[] _positions = [];
    private Vector2[] _sizes = [];
    private float[] _fonts = [];
    private Rect _placed;

    protected override void Awake()
    {
        GameObject.GetComponentsInChildren(_parts, includeInactive: true);
        _positions = new Vector2[_parts.Count];
        _sizes = new Vector2[_parts.Count];
        _fonts = new float[_parts.Count];
        for (var i = 0; i < _parts.Count; i++)
        {
            _positions[i] = _parts[i].Position;
            _sizes[i] = _parts[i].Size;
            _fonts[i] = _parts[i] is Text text ? text.FontSize : 0f;
        }
        Place();
    }

    protected override void Update() => Place();

    private void Place()
    {
        var rect = BannerFit.For(World.Ui.VisibleCanvas);
        if (rect == _placed)
        {
            return;
        }
        _placed = rect;
        var factor = rect.Width / BannerFit.Size.X;
        for (var i = 0; i < _parts.Count; i++)
        {
            var part = _parts[i];
            part.Position = part.GameObject == GameObject ? rect.Position : _positions[i] * factor;
            part.Size = _sizes[i] * factor;
            if (part is Text text)
            {
                text.FontSize = _fonts[i] * factor;
            }
        }
    }
}
