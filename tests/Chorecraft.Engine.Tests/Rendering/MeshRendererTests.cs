/*
 * Checks that a renderer's visual scale changes only the matrix used for drawing, by sending
 * points through it and comparing the object's transform before and after.
 */
using System.Numerics;
using Chorecraft.Engine.Audio;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.Preferences;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Engine.Tests.Rendering;

public sealed class MeshRendererTests
{
    [Fact]
    public void A_visual_scale_stretches_the_picture_in_the_objects_own_axes_and_leaves_its_transform()
    {
        var world = new World(new WorldServices(new ScriptedInput(), new SilentAudioBackend(), new MemoryPreferenceStore()));
        var target = world.CreateObject("Target");
        target.Transform.Position = new Vector3(3f, 1f, -2f);
        target.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var renderer = target.AddComponent<MeshRenderer>();
        var rest = target.Transform.LocalToWorld;
        // Until a visual scale is set, the draw matrix equals the object's own matrix.
        Assert.Equal(rest, renderer.DrawMatrix);

        renderer.VisualScale = new Vector3(1.1f, 0.8f, 1.1f);
        var top = Vector3.Transform(new Vector3(0f, 1f, 0f), renderer.DrawMatrix);
        var side = Vector3.Transform(new Vector3(1f, 0f, 0f), renderer.DrawMatrix);
        // The point one unit up shrinks to 0.8 and is lifted by the object's height of 1, giving
        // 1.8.
        Assert.Equal(1.8f, top.Y, 4);
        // The quarter turn points the local X axis along world Z, so the stretch is measured as a
        // distance from the object's position.
        Assert.Equal(1.1f, Vector3.Distance(side, target.Transform.Position), 4);
        Assert.Equal(rest, target.Transform.LocalToWorld);
    }
}
