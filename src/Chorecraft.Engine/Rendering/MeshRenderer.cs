using System.Numerics;

namespace Chorecraft.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's transform, while enabled on an active object.</summary>
public sealed class MeshRenderer : RenderComponent
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    public bool CastShadows { get; set; } = true;

    /// <summary>Scales the drawn picture in the object's own axes; colliders and the transform stay as they are.</summary>
    public Vector3 VisualScale { get; set; } = Vector3.One;

    /// <summary>Draws the picture with a soft glow of its own, to pick it out (the next thing to work on); nothing else changes.</summary>
    public bool Glows { get; set; }

    /// <summary>Where the picture is drawn: the object's transform with <see cref="VisualScale"/> applied first.</summary>
    public Matrix4x4 DrawMatrix =>
        VisualScale == Vector3.One ? Transform.LocalToWorld : Matrix4x4.CreateScale(VisualScale) * Transform.LocalToWorld;

    /// <summary>Never moves after the scene is built: the renderer may batch it with others of its material.</summary>
    public bool IsStatic { get; set; }
}
