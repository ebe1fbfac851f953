namespace Chorecraft.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's transform, while enabled on an active object.</summary>
public sealed class MeshRenderer : RenderComponent
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    public bool CastShadows { get; set; } = true;

    /// <summary>Never moves after the scene is built: the renderer may batch it with others of its material.</summary>
    public bool IsStatic { get; set; }
}
