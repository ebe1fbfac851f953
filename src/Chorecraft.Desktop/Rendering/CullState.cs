using Raylib_cs;

namespace Chorecraft.Desktop.Rendering;

/// <summary>Face culling for 3D draws, changed only when a draw needs something else; left as raylib expects after a pass.</summary>
internal sealed class CullState
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private bool _enabled = true;
    private int _face = CullBack;

    /// <summary>Two-sided draws cull nothing; <paramref name="turned"/> culls front faces (mirrored views or objects).</summary>
    public void Apply(bool twoSided, bool turned)
    {
        if (twoSided)
        {
            if (_enabled)
            {
                Rlgl.DisableBackfaceCulling();
                _enabled = false;
            }
            return;
        }
        if (!_enabled)
        {
            Rlgl.EnableBackfaceCulling();
            _enabled = true;
        }
        var face = turned ? CullFront : CullBack;
        if (face != _face)
        {
            Rlgl.SetCullFace(face);
            _face = face;
        }
    }

    public void Reset()
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        _enabled = true;
        _face = CullBack;
    }
}
