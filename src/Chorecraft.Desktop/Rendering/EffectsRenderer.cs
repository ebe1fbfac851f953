/*
 * Builds quads on the CPU and sends them through one shared batch with the unlit surface. Simulate
 * moves the particles, and Draw then serves each camera: it sets surface mode, culling and depth
 * mask once, and draws blended particles, additive particles, lines and sprites in that order.
 * Each of these steps ends with a flush, so the next starts with an empty batch and no quad gets
 * another step's texture or blending. Prepare, called at load, also makes the next Draw add
 * warm-up quads.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Raylib_cs;
using EngineColor = Chorecraft.Engine.Rendering.Color;
using EngineTexture = Chorecraft.Engine.Rendering.Texture;

namespace Chorecraft.Desktop.Rendering;

/// <summary>
/// Particles, line ribbons and sprites: unlit, two-sided, blended over the surfaces, without writing
/// depth. Particles move once per frame; each camera then sees them face-on.
/// </summary>
internal sealed class EffectsRenderer
{
    private readonly SurfaceProgram _surface;
    private readonly SceneTextures _textures;
    private readonly CullState _cull;
    private readonly QuadBatch _quads = new(4096);
    private readonly ParticleClouds _clouds = new();
    private readonly EngineTexture _softDot = SoftDot();
    private bool _warmUpPending;

    public EffectsRenderer(SurfaceProgram surface, SceneTextures textures, CullState cull)
    {
        _surface = surface;
        _textures = textures;
        _cull = cull;
    }

    public void Simulate(RenderRegistry registry, float deltaTime) => _clouds.Step(registry, deltaTime);

    /// <summary>Makes an emitter's particle memory at the scene's load, before it first shows.</summary>
    public void Prepare(ParticleEmitter emitter)
    {
        _clouds.Prepare(emitter);
        // The unlit textured surface its particles are drawn with, compiled now rather than at the first burst.
        _surface.Prepare(SurfaceFeatures.Textured);
        // Only a flag: however many emitters are prepared, the next Draw adds one pair of warm-up
        // quads and clears it.
        _warmUpPending = true;
    }

    /// <summary>Draws the effects one camera sees; returns the draw calls made.</summary>
    public int Draw(RenderRegistry registry, int mask, in Matrix4x4 cameraToWorld, long frame)
    {
        // Normalised so that a scaled camera transform does not change the size of particles.
        var right = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, cameraToWorld));
        var up = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, cameraToWorld));
        var eye = cameraToWorld.Translation;
        // Sampled every frame, drawn or not, so the dot is uploaded once and never freed as idle.
        _textures.Sampled(_softDot, frame);
        _surface.SetMode(lit: false, twoSided: true);
        _cull.Apply(twoSided: true, turned: false);
        // Overlapping translucent quads must not hide one another through the depth buffer. The
        // mask is global state and stays off until the end of this method.
        Rlgl.DisableDepthMask();
        var warmUp = _warmUpPending;
        _warmUpPending = false;
        // A metre ahead of the camera, which looks down its local -Z.
        var ahead = warmUp ? eye - Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, cameraToWorld)) : eye;
        if (warmUp)
        {
            // Alpha 0 leaves pixels unchanged under alpha blending. The flush that ends
            // DrawParticles sends this quad even when no emitter has particles.
            AddUnseenQuad(ahead, right, up, new Raylib_cs.Color(255, 255, 255, 0));
        }
        var calls = DrawParticles(registry, mask, right, up, additive: false, frame);
        Raylib.BeginBlendMode(BlendMode.Additive);
        if (warmUp)
        {
            // Black adds nothing to a pixel, so the additive state is used unseen.
            AddUnseenQuad(ahead, right, up, new Raylib_cs.Color(0, 0, 0, 0));
        }
        calls += DrawParticles(registry, mask, right, up, additive: true, frame);
        Raylib.EndBlendMode();
        calls += DrawLines(registry, mask, eye, frame);
        calls += DrawSprites(registry, mask, frame);
        // OpenGL's depth clear obeys this mask too, so leaving it off would carry old depths into
        // the next frame.
        Rlgl.EnableDepthMask();
        return calls;
    }

    public void Unload() => _quads.Unload();

    // A software rasteriser builds its code for each blend and depth state at the first draw that uses
    // it: one quad that changes no pixel, drawn while the scene loads, spares a burst's first frame.
    private void AddUnseenQuad(Vector3 centre, Vector3 right, Vector3 up, Raylib_cs.Color colour)
    {
        var r = right * 0.01f;
        var u = up * 0.01f;
        _quads.Add(centre - r - u, centre + r - u, centre + r + u, centre - r + u, colour, colour, Vector2.Zero, Vector2.One);
    }

    /// <summary>
    /// Runs once per blend mode and skips emitters of the other mode. Matching emitters can share a
    /// batch because they use the same dot texture.
    /// </summary>
    private int DrawParticles(RenderRegistry registry, int mask, Vector3 right, Vector3 up, bool additive, long frame)
    {
        var calls = 0;
        var emitters = registry.ParticleEmitters;
        for (var i = 0; i < emitters.Count; i++)
        {
            var e = emitters[i];
            if (e.Additive != additive || !Layers.InMask(e.GameObject.Layer, mask) || !_clouds.TryGet(e, out var cloud))
            {
                continue;
            }
            for (var p = 0; p < cloud.Count; p++)
            {
                // The floor keeps a zero or negative lifetime out of the age calculation. Age then
                // blends size and colour: from size 0.2 to 0.6, age 0.5 gives 0.4, so half is 0.2.
                var age = cloud.Age(p, MathF.Max(e.Lifetime, 0.001f));
                var half = float.Lerp(e.StartSize, e.EndSize, age) * 0.5f;
                var colour = ColorBytes.From(EngineColor.Lerp(e.StartColor, e.EndColor, age));
                var centre = cloud.Position(p);
                var r = right * half;
                var u = up * half;
                if (_quads.IsFull)
                {
                    calls += Flush(_softDot, frame);
                }
                _quads.Add(centre - r - u, centre + r - u, centre + r + u, centre - r + u, colour, colour, Vector2.Zero, Vector2.One);
            }
        }
        return calls + Flush(_softDot, frame);
    }

    private int DrawLines(RenderRegistry registry, int mask, Vector3 eye, long frame)
    {
        var calls = 0;
        var lines = registry.LineRenderers;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (!Layers.InMask(line.GameObject.Layer, mask) || line.PositionCount < 2)
            {
                continue;
            }
            var segments = line.PositionCount - 1;
            for (var s = 0; s < segments; s++)
            {
                // Three positions make two segments, with t running 0 to 0.5 and 0.5 to 1.
                // Neighbours share the value at their joint, so width and colour continue without
                // a step.
                var t0 = s / (float)segments;
                var t1 = (s + 1) / (float)segments;
                var a = line.GetWorldPosition(s);
                var b = line.GetWorldPosition(s + 1);
                // Perpendicular to both the segment and the line to the eye, so the ribbon turns
                // its width to the camera. It is near zero when the points coincide or the segment
                // points at the eye; normalising a zero vector would give NaN, hence the fixed
                // fallback.
                var side = Vector3.Cross(b - a, eye - a);
                side = side.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(side);
                var wa = side * (float.Lerp(line.StartWidth, line.EndWidth, t0) * 0.5f);
                var wb = side * (float.Lerp(line.StartWidth, line.EndWidth, t1) * 0.5f);
                if (_quads.IsFull)
                {
                    calls += Flush(null, frame);
                }
                _quads.Add(a - wa, a + wa, b + wb, b - wb,
                    ColorBytes.From(EngineColor.Lerp(line.StartColor, line.EndColor, t0)),
                    ColorBytes.From(EngineColor.Lerp(line.StartColor, line.EndColor, t1)), Vector2.Zero, Vector2.One);
            }
        }
        return calls + Flush(null, frame);
    }

    private int DrawSprites(RenderRegistry registry, int mask, long frame)
    {
        var calls = 0;
        EngineTexture? batchTexture = null;
        var sprites = registry.SpriteRenderers;
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            if (!Layers.InMask(sprite.GameObject.Layer, mask))
            {
                continue;
            }
            // Pending quads belong to the previous texture, so they are flushed before
            // batchTexture changes. Sprites keep the registry's order: textures A, A, B, A need
            // three batches.
            if (sprite.Sprite != batchTexture || _quads.IsFull)
            {
                calls += Flush(batchTexture, frame);
                batchTexture = sprite.Sprite;
            }
            var world = sprite.Transform.LocalToWorld;
            var hx = sprite.Size.X * 0.5f;
            var hy = sprite.Size.Y * 0.5f;
            // A flip swaps texture coordinates and leaves the corners alone: FlipX runs u from 1
            // to 0 across the same quad.
            var uvMin = new Vector2(sprite.FlipX ? 1f : 0f, sprite.FlipY ? 1f : 0f);
            var uvMax = new Vector2(sprite.FlipX ? 0f : 1f, sprite.FlipY ? 0f : 1f);
            var colour = ColorBytes.From(sprite.Color);
            _quads.Add(
                Vector3.Transform(new Vector3(-hx, -hy, 0f), world), Vector3.Transform(new Vector3(hx, -hy, 0f), world),
                Vector3.Transform(new Vector3(hx, hy, 0f), world), Vector3.Transform(new Vector3(-hx, hy, 0f), world),
                colour, colour, uvMin, uvMax);
        }
        return calls + Flush(batchTexture, frame);
    }

    private int Flush(EngineTexture? texture, long frame)
    {
        if (_quads.IsEmpty)
        {
            return 0;
        }
        _surface.SetSurface(Raylib_cs.Color.White, _textures.Sampled(texture, frame));
        return _quads.Flush(_surface.Material);
    }

    private static EngineTexture SoftDot()
    {
        const int size = 32;
        var pixels = new EngineColor[size * size];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Samples at pixel centres mapped to -1..1: x = 0 gives -0.96875 and x = 31 gives
                // 0.96875, so the dot is symmetrical.
                var dx = ((x + 0.5f) / size * 2f) - 1f;
                var dy = ((y + 0.5f) / size * 2f) - 1f;
                var fade = Math.Clamp(1f - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
                // Smoothstep of the fade: halfway out, 0.5 gives 0.25 × 2 = 0.5. From radius 1
                // outwards alpha is 0, which hides the quad's corners.
                pixels[(y * size) + x] = EngineColor.White.WithAlpha(fade * fade * (3f - (2f * fade)));
            }
        }
        return new EngineTexture("soft dot", size, size, pixels) { Repeat = false };
    }
}
