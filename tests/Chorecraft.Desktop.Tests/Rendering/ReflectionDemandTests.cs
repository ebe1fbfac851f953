/*
 * Checks when a reflection texture is wanted, from the water's shader level and the main camera's
 * direction. Each case builds a camera aimed at a small water triangle at the origin, gathers
 * demand once from the registry, then asks about two render targets.
 */
using System.Numerics;
using Chorecraft.Desktop.Rendering;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Desktop.Tests.Rendering;

/// <summary>A mirror camera draws only while water in the main camera's view shows its reflection.</summary>
public sealed class ReflectionDemandTests
{
    /// <summary>
    /// Levels 200 and 250 reflect, 150 and 100 do not; the last case keeps level 200 but turns the
    /// camera half round, leaving the water behind it.
    /// </summary>
    [Theory]
    [InlineData(250, 0f, true)]
    [InlineData(200, 0f, true)]
    [InlineData(150, 0f, false)]
    [InlineData(100, 0f, false)]
    [InlineData(200, 180f, false)]
    public void The_reflection_is_drawn_while_water_in_view_reflects(int lod, float turnAway, bool drawn)
    {
        var fixture = new FixtureWorld();
        var main = fixture.Create("Main").AddComponent<Camera>();
        main.IsMain = true;
        main.Transform.Position = new Vector3(0f, 3f, -10f);
        main.Transform.LookAt(Vector3.Zero);
        main.Transform.RotateAroundUp(turnAway);
        var reflection = Texture.RenderTarget("reflection", 64, 64);
        var water = new Material("water", Color.White) { Shader = Material.WaterShader, ShaderLod = lod };
        water.SetTexture("_ReflectionTex", reflection);
        water.SetMatrix("_ProjMatrix", Matrix4x4.Identity);
        var surface = fixture.Create("Water").AddComponent<MeshRenderer>();
        surface.Mesh = new Mesh("plane", [new(-1f, 0f, -1f), new(1f, 0f, -1f), new(1f, 0f, 1f)], [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY], [Vector2.Zero, Vector2.UnitX, Vector2.One], [0, 1, 2]);
        surface.Material = water;
        var other = Texture.RenderTarget("map", 64, 64);
        var demand = new ReflectionDemand();

        demand.Gather(RenderRegistry.Of(fixture.World), main);

        Assert.Equal(drawn, demand.Wants(reflection));
        // No water material uses this target, so it stays wanted in every case, even when the
        // reflection is not.
        Assert.True(demand.Wants(other));
    }
}
