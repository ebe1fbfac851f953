using Chorecraft.Engine.Core;

namespace Chorecraft.Engine.Rendering;

/// <summary>
/// The order in which a frame's cameras draw: every enabled camera on an active object, by
/// <see cref="Camera.Depth"/> and then creation order. A camera with a target texture draws into it;
/// one without draws to the window (the main camera among them). Hosts without a window call
/// <see cref="RunWithoutDrawing"/> so that camera callbacks run as they do on screen.
/// </summary>
public static class RenderSchedule
{
    /// <summary>Fills <paramref name="into"/> with the cameras in drawing order; allocates nothing once the list has grown.</summary>
    public static void CollectCameras(RenderRegistry registry, List<Camera> into)
    {
        into.Clear();
        var cameras = registry.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            var at = into.Count;
            into.Add(camera);
            while (at > 0 && DrawsAfter(into[at - 1], camera))
            {
                into[at] = into[at - 1];
                at--;
            }
            into[at] = camera;
        }
    }

    /// <summary>Tells the camera's object that its pass begins.</summary>
    public static void PreRender(Camera camera) => Notify(camera, before: true);

    /// <summary>Tells the camera's object that its pass ended.</summary>
    public static void PostRender(Camera camera) => Notify(camera, before: false);

    /// <summary>A frame's camera passes with nothing drawn: the callbacks only, in drawing order.</summary>
    public static void RunWithoutDrawing(World world, List<Camera> scratch)
    {
        CollectCameras(RenderRegistry.Of(world), scratch);
        foreach (var camera in scratch)
        {
            PreRender(camera);
            PostRender(camera);
        }
    }

    private static bool DrawsAfter(Camera a, Camera b) =>
        a.Depth > b.Depth || (a.Depth == b.Depth && a.CreationOrder > b.CreationOrder);

    private static void Notify(Camera camera, bool before)
    {
        if (camera.IsDestroyed)
        {
            return;
        }
        var components = camera.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ICameraRenderCallbacks listener || components[i].IsDestroyed)
            {
                continue;
            }
            try
            {
                if (before)
                {
                    listener.OnPreRender();
                }
                else
                {
                    listener.OnPostRender();
                }
            }
            catch (Exception ex)
            {
                camera.World.Log.Fault(components[i].GetType().Name, before ? nameof(ICameraRenderCallbacks.OnPreRender) : nameof(ICameraRenderCallbacks.OnPostRender), ex);
            }
        }
    }
}
