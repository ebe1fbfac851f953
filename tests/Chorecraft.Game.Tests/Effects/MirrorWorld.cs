/*
 * Builds the scene the mirror and panel tests share and steps it the way a window would. The
 * constructor sets up camera, water, material and mirror; Frames then drives them, and the
 * properties let tests change or inspect each piece.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.effects;

namespace Chorecraft.Game.Tests.Effects;

/// <summary>A main camera looking at a water plane at <paramref name="height"/> that carries a <see cref="MirrorReflection"/>.</summary>
internal sealed class MirrorWorld
{
    private readonly List<Camera> _passes = [];

    /// <summary>
    /// Without a camera the Camera property stays null, so tests that ask for this must not use it.
    /// </summary>
    public MirrorWorld(float height = 0f, bool withCamera = true)
    {
        if (withCamera)
        {
            Camera = Fixture.Create("Main Camera").AddComponent<Camera>();
            Camera.IsMain = true;
            Camera.Depth = 3f;
            Camera.Transform.Position = new Vector3(1f, height + 4f, -8f);
            Camera.Transform.LookAt(new Vector3(0f, height, 0f));
        }
        Water = Fixture.Create("Water");
        Water.Layer = Layers.Water;
        Water.Transform.Position = new Vector3(0f, height, 0f);
        Water.Transform.LocalScale = new Vector3(10f, 1f, 6f);
        Material = new Material("water", Color.White) { Shader = Material.WaterShader };
        // The material is on the renderer before the mirror component is added, so the mirror can
        // find it from its first frame.
        Water.AddComponent<MeshRenderer>().Material = Material;
        Mirror = Water.AddComponent<MirrorReflection>();
    }

    public FixtureWorld Fixture { get; } = new();

    public World World => Fixture.World;

    public Camera? Camera { get; }

    public GameObject Water { get; }

    public Material Material { get; }

    public MirrorReflection Mirror { get; }

    public Texture? SharedTexture => World.Shared<MirrorReflectionTexture>().Texture;

    /// <summary>Frames with the camera passes a window runs after each.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Passes follow each single step, not the whole batch, because the mirror's texture
            // and matrices are updated between frames.
            Fixture.StepFrames(1);
            RenderSchedule.RunWithoutDrawing(World, _passes);
        }
    }
}
