/*
 * Checks the water mirror: its alpha and shader detail level, the hidden camera and texture it
 * creates, the reflection and projection mathematics, and what happens when it is switched off,
 * disabled or left without a camera. The tests build a MirrorWorld, whose Frames steps the game
 * and then runs the camera passes, since part of the mirror's work happens in those passes.
 * Positions are checked by inverting the hidden camera's view matrix, and depth clipping through
 * InsideDepth.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;
using Chorecraft.Game.effects;

namespace Chorecraft.Game.Tests.Effects;

public sealed class MirrorReflectionTests
{
    /// <summary>
    /// The detail level is 100 at full alpha or 150 below it, plus 100 when reflecting: alpha 0.5
    /// with the switch on gives 250. Out-of-range alpha is clamped first, so 1.3 counts as full and
    /// -0.2 as 0.
    /// </summary>
    [Theory]
    [InlineData(1.3f, true, 1f, 200)]
    [InlineData(1.3f, false, 1f, 100)]
    [InlineData(0.5f, true, 0.5f, 250)]
    [InlineData(0.5f, false, 0.5f, 150)]
    [InlineData(-0.2f, false, 0f, 150)]
    public void Alpha_is_clamped_and_picks_the_water_variant_with_the_switch(float alpha, bool reflect, float kept, int lod)
    {
        var w = new MirrorWorld();
        w.Mirror.alpha = alpha;
        w.Mirror.enableMirrorReflection = reflect;

        w.Frames(1);

        Assert.Equal(kept, w.Mirror.alpha);
        // The fallback of -1 cannot be mistaken for a clamped alpha, so a value that was never
        // written fails the check.
        Assert.Equal(kept, w.Material.GetFloat("_Alpha", -1f));
        Assert.Equal(lod, w.Material.ShaderLod);
    }

    [Fact]
    public void The_first_frame_makes_the_shared_texture_and_the_named_hidden_camera_behind_the_main_one()
    {
        var w = new MirrorWorld();
        w.Frames(1);

        var texture = w.SharedTexture!;
        Assert.Equal($"__MirrorReflection{w.Mirror.CreationOrder}", texture.Name);
        Assert.Equal((512, 512, 16, true), (texture.Width, texture.Height, texture.DepthBits, texture.IsRenderTarget));
        var camera = w.Mirror.ReflectionCamera!;
        Assert.Equal($"Mirror Refl Camera id{w.Mirror.CreationOrder} for {w.Camera!.CreationOrder}", camera.Name);
        // One less than the main camera's depth of 3, so the reflection is drawn before the view
        // that shows it.
        Assert.Equal(2f, camera.Depth);
        Assert.NotNull(camera.GetComponent<Skybox>());
        Assert.NotNull(camera.GetComponent<ReflectionCameraControl>());
        // The water layer is left out of the hidden camera's view, so the surface does not appear
        // in its own reflection.
        Assert.False(Layers.InMask(Layers.Water, camera.CullingMask));
        Assert.True(Layers.InMask(Layers.Default, camera.CullingMask));
        Assert.Same(texture, w.Material.GetTexture("_ReflectionTex"));
        Assert.Same(texture, camera.TargetTexture);
        Assert.False(camera.InvertCulling);
    }

    [Theory]
    [InlineData(0f, 4f)]
    [InlineData(2.5f, 7f)]
    [InlineData(-1f, 0.5f)]
    public void A_horizontal_water_plane_at_h_mirrors_a_camera_at_y_to_twice_h_plus_the_offset_less_y(float h, float y)
    {
        // The plane lies 0.1 above the water, at h + 0.1. For h = 2.5 and y = 7 the mirrored
        // height is 2 * 2.6 - 7 = -1.8.
        var plane = new Vector4(0f, 1f, 0f, -h - 0.1f);
        var mirrored = Vector3.Transform(new Vector3(3f, y, -5f), MirrorMath.Reflection(plane));
        Assert.Equal(3f, mirrored.X, 5);
        Assert.Equal((2f * (h + 0.1f)) - y, mirrored.Y, 4);
        Assert.Equal(-5f, mirrored.Z, 5);

        var w = new MirrorWorld(h);
        w.Frames(1);
        // A view matrix takes the world into eye space, so the translation of its inverse is the
        // eye's position in the world.
        Matrix4x4.Invert(w.Mirror.ReflectionCamera!.WorldToCameraMatrix, out var eyeToWorld);
        var main = w.Camera!.Transform.Position;
        Assert.Equal(main.X, eyeToWorld.Translation.X, 4);
        Assert.Equal((2f * (h + 0.1f)) - main.Y, eyeToWorld.Translation.Y, 4);
        Assert.Equal(main.Z, eyeToWorld.Translation.Z, 4);
    }

    [Fact]
    public void The_oblique_near_plane_drops_what_lies_below_the_surface_and_keeps_what_is_above()
    {
        var w = new MirrorWorld(1f);
        w.Frames(1);
        var camera = w.Mirror.ReflectionCamera!;

        // Ahead of the main camera, on both sides of the water plane at height 1.
        Assert.True(InsideDepth(camera, new Vector3(0f, 2.5f, 2f)));
        // Just above the clipping height of 1.1, which is the surface at 1 plus the 0.1 offset.
        Assert.True(InsideDepth(camera, new Vector3(0f, 1.2f, 0f)));
        Assert.False(InsideDepth(camera, new Vector3(0f, 0.5f, 2f)));
        Assert.False(InsideDepth(camera, new Vector3(0f, -1f, 0f)));
    }

    [Fact]
    public void The_projection_matrix_maps_a_surface_point_to_where_the_main_camera_sees_it_in_0_to_1()
    {
        var w = new MirrorWorld();
        w.Frames(1);
        var point = new Vector3(2f, 0f, 1f);
        var scale = w.Water.Transform.LossyScale;

        // The matrix is fed the point multiplied by the water's scale, so (2, 0, 1) goes in as
        // (20, 0, 6). It has to take that scale out again to land where the main camera sees (2,
        // 0, 1).
        var uv = Vector4.Transform(new Vector4(point * scale, 1f), w.Material.GetMatrix("_ProjMatrix"));
        var screen = w.Camera!.WorldToScreenPoint(point);
        var size = w.Camera.PixelSize;

        Assert.Equal(screen.X / size.X, uv.X / uv.W, 3);
        // Screen Y runs opposite to texture V, hence the flip.
        Assert.Equal(1f - (screen.Y / size.Y), uv.Y / uv.W, 3);
    }

    [Fact]
    public void Switched_off_it_still_writes_alpha_and_the_detail_level_and_leaves_camera_and_texture()
    {
        var w = new MirrorWorld();
        w.Frames(2);
        var camera = w.Mirror.ReflectionCamera;
        var texture = w.SharedTexture;
        var before = camera!.WorldToCameraMatrix;

        w.Mirror.enableMirrorReflection = false;
        w.Mirror.alpha = 0.4f;
        // Moving the main camera would change the mirrored view if the reflection were still being
        // updated; the matrix saved above must stay equal.
        w.Camera!.Transform.Position += new Vector3(0f, 3f, 0f);
        w.Frames(3);

        Assert.Equal(0.4f, w.Material.GetFloat("_Alpha"));
        Assert.Equal(150, w.Material.ShaderLod);
        Assert.Same(camera, w.Mirror.ReflectionCamera);
        Assert.False(camera.IsDestroyed);
        Assert.Same(texture, w.SharedTexture);
        Assert.False(texture!.IsReleased);
        Assert.Equal(before, camera.WorldToCameraMatrix);
    }

    [Fact]
    public void Disabling_destroys_texture_and_camera_and_re_enabling_makes_new_ones_whose_first_pass_goes_to_the_screen()
    {
        var w = new MirrorWorld();
        w.Frames(2);
        var oldCamera = w.Mirror.ReflectionCamera!;
        var oldTexture = w.SharedTexture!;

        // Deactivating the water releases the texture and takes the camera out of the registry at
        // once, but the camera's object is only found destroyed after the next frame.
        w.Water.SetActive(false);

        Assert.True(oldTexture.IsReleased);
        Assert.Null(w.SharedTexture);
        Assert.Null(oldCamera.TargetTexture);
        Assert.False(oldCamera.GameObject.ActiveInHierarchy);
        Assert.DoesNotContain(oldCamera, RenderRegistry.Of(w.World).Cameras);
        w.Frames(1);
        Assert.True(oldCamera.GameObject.IsDestroyed);

        w.Water.SetActive(true);
        // Steps the fixture directly and not through w.Frames, which would also run the camera
        // passes. This leaves the new camera visible in its state before the first pass, with no
        // target texture yet.
        w.Fixture.StepFrames(1);
        var newCamera = w.Mirror.ReflectionCamera!;
        Assert.NotSame(oldCamera, newCamera);
        Assert.NotSame(oldTexture, w.SharedTexture);
        Assert.Null(newCamera.TargetTexture);
        // The camera gets the shared texture during this pass, so later passes draw into it.
        RenderSchedule.RunWithoutDrawing(w.World, []);
        Assert.Same(w.SharedTexture, newCamera.TargetTexture);
    }

    [Fact]
    public void Without_a_camera_or_a_material_only_alpha_is_written_and_nothing_is_logged()
    {
        var w = new MirrorWorld(withCamera: false);
        w.Mirror.alpha = 0.6f;
        w.Frames(2);
        Assert.Equal(0.6f, w.Material.GetFloat("_Alpha"));
        Assert.Null(w.Mirror.ReflectionCamera);
        Assert.Null(w.SharedTexture);

        // This water has no renderer and therefore no material; the mirror must do nothing with it
        // and stay quiet.
        var bare = w.Fixture.Create("Bare water").AddComponent<MirrorReflection>();
        w.Frames(2);
        Assert.Null(bare.ReflectionCamera);
        Assert.Empty(w.Fixture.Log);
    }

    [Fact]
    public void When_the_mirrored_camera_is_destroyed_the_next_main_camera_is_mirrored()
    {
        var w = new MirrorWorld();
        w.Frames(1);
        w.World.Destroy(w.Camera!.GameObject);
        var next = w.Fixture.Create("Next Camera").AddComponent<Camera>();
        next.IsMain = true;
        next.Transform.Position = new Vector3(0f, 9f, -3f);
        w.Frames(2);

        Assert.Same(next, w.Mirror.cam);
        Matrix4x4.Invert(w.Mirror.ReflectionCamera!.WorldToCameraMatrix, out var eyeToWorld);
        // The water is at height 0, so the mirrored height is 2 * 0.1 - 9 = -8.8, which can only
        // come from the new camera at 9.
        Assert.Equal(0.2f - 9f, eyeToWorld.Translation.Y, 4);
    }

    [Fact]
    public void While_the_hidden_camera_draws_its_faces_are_turned()
    {
        var w = new MirrorWorld();
        w.Frames(1);
        var camera = w.Mirror.ReflectionCamera!;
        var control = camera.GetComponent<ReflectionCameraControl>()!;

        // The hooks are called by hand in drawing order. Mirroring reverses the winding of
        // triangles, so culling is inverted for this camera's drawing and must be put back
        // afterwards.
        control.OnPreRender();
        Assert.True(camera.InvertCulling);
        control.OnPostRender();
        Assert.False(camera.InvertCulling);
    }

    private static bool InsideDepth(Camera camera, Vector3 world)
    {
        // Goes from world to eye to clip space. A point passes when it is in front of the eye (W
        // above 0) and Z lies between -W and W; left, right, top and bottom are not tested.
        var clip = Vector4.Transform(Vector4.Transform(new Vector4(world, 1f), camera.WorldToCameraMatrix), camera.ProjectionMatrix);
        return clip.W > 0f && clip.Z >= -clip.W && clip.Z <= clip.W;
    }
}
