namespace Chorecraft.Engine.Rendering;

/// <summary>
/// Implemented by a component on a camera's object to hear about that camera's pass. Called by the
/// host's renderer after the frame's updates (or by <see cref="RenderSchedule.RunWithoutDrawing"/> in
/// headless runs), once per camera and frame. An exception is logged and the frame goes on.
/// </summary>
public interface ICameraRenderCallbacks
{
    /// <summary>Just before the camera draws; settings changed here (culling, target) apply to this pass.</summary>
    void OnPreRender();

    /// <summary>Just after the camera drew.</summary>
    void OnPostRender();
}
