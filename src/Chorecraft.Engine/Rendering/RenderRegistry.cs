using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Rendering;

/// <summary>
/// The render components of one world that are enabled on active objects. Lists are unordered
/// (removal swaps the last entry in); where order matters, pick by <see cref="Component.CreationOrder"/>.
/// Walk them by index: that allocates nothing.
/// </summary>
public sealed class RenderRegistry
{
    // Room for more than a scene shows at once: a part first shown in play (the win's confetti) grows no list.
    private readonly List<MeshRenderer> _meshRenderers = new(2048);
    private readonly List<Camera> _cameras = new(16);
    private readonly List<Light> _lights = new(64);
    private readonly List<ParticleEmitter> _particleEmitters = new(128);
    private readonly List<LineRenderer> _lineRenderers = new(64);
    private readonly List<SpriteRenderer> _spriteRenderers = new(128);

    public static RenderRegistry Of(World world) => world.Shared<RenderRegistry>();

    public IReadOnlyList<MeshRenderer> MeshRenderers => _meshRenderers;

    public IReadOnlyList<Camera> Cameras => _cameras;

    public IReadOnlyList<Light> Lights => _lights;

    public IReadOnlyList<ParticleEmitter> ParticleEmitters => _particleEmitters;

    public IReadOnlyList<LineRenderer> LineRenderers => _lineRenderers;

    public IReadOnlyList<SpriteRenderer> SpriteRenderers => _spriteRenderers;

    /// <summary>Bumped whenever a mesh renderer joins or leaves; static batches rebuild on a change.</summary>
    public int MeshRendererVersion { get; private set; }

    /// <summary>The first enabled main camera in creation order, else the first camera drawing to the window.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            Camera? screen = null;
            foreach (var c in _cameras)
            {
                if (c.IsMain && (main is null || c.CreationOrder < main.CreationOrder))
                {
                    main = c;
                }
                if (c.TargetTexture is null && (screen is null || c.CreationOrder < screen.CreationOrder))
                {
                    screen = c;
                }
            }
            return main ?? screen;
        }
    }

    /// <summary>The first enabled directional light in creation order: the sun.</summary>
    public Light? Sun
    {
        get
        {
            Light? sun = null;
            foreach (var l in _lights)
            {
                if (l.Kind == LightKind.Directional && (sun is null || l.CreationOrder < sun.CreationOrder))
                {
                    sun = l;
                }
            }
            return sun;
        }
    }

    internal void Add(RenderComponent component)
    {
        switch (component)
        {
            case MeshRenderer m: Insert(_meshRenderers, m); MeshRendererVersion++; break;
            case Camera c: Insert(_cameras, c); break;
            case Light l: Insert(_lights, l); break;
            case ParticleEmitter p: Insert(_particleEmitters, p); break;
            case LineRenderer r: Insert(_lineRenderers, r); break;
            case SpriteRenderer s: Insert(_spriteRenderers, s); break;
        }
    }

    internal void Remove(RenderComponent component)
    {
        switch (component)
        {
            case MeshRenderer m: Delete(_meshRenderers, m); MeshRendererVersion++; break;
            case Camera c: Delete(_cameras, c); break;
            case Light l: Delete(_lights, l); break;
            case ParticleEmitter p: Delete(_particleEmitters, p); break;
            case LineRenderer r: Delete(_lineRenderers, r); break;
            case SpriteRenderer s: Delete(_spriteRenderers, s); break;
        }
    }

    private static void Insert<T>(List<T> list, T item) where T : RenderComponent
    {
        if (item.RegistryIndex >= 0)
        {
            return;
        }
        item.RegistryIndex = list.Count;
        list.Add(item);
    }

    private static void Delete<T>(List<T> list, T item) where T : RenderComponent
    {
        var index = item.RegistryIndex;
        if (index < 0 || index >= list.Count || !ReferenceEquals(list[index], item))
        {
            return;
        }
        var last = list[^1];
        list[index] = last;
        last.RegistryIndex = index;
        list.RemoveAt(list.Count - 1);
        item.RegistryIndex = -1;
    }
}
