using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// What a world's scene can show, hidden objects and disabled renderers included: walked once when
/// a scene loads, so that the renderer makes every GPU copy and particle buffer before play.
/// </summary>
internal static class SceneContents
{
    public static void Walk(World world, Action<MeshRenderer> renderer, Action<ParticleEmitter> emitter)
    {
        var objects = world.Objects;
        for (var o = 0; o < objects.Count; o++)
        {
            if (objects[o].IsDestroyed)
            {
                continue;
            }
            var components = objects[o].Components;
            for (var c = 0; c < components.Count; c++)
            {
                switch (components[c])
                {
                    case MeshRenderer { IsDestroyed: false } r:
                        renderer(r);
                        break;
                    case ParticleEmitter { IsDestroyed: false } e:
                        emitter(e);
                        break;
                }
            }
        }
    }
}
