using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects;

/// <summary>The one reflection image that every <see cref="MirrorReflection"/> of a world draws into.</summary>
public sealed class MirrorReflectionTexture
{
    public Texture? Texture { get; set; }
}
