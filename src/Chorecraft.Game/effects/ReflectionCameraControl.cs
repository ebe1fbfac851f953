using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects;

/// <summary>
/// On a mirror's hidden camera: its view is mirrored, so front and back faces swap while it draws.
/// After each pass it points the camera at the shared reflection texture, so a new camera's very
/// first pass goes to the screen, under the main camera's image, and every later one into the texture.
/// </summary>
public sealed class ReflectionCameraControl : Component, ICameraRenderCallbacks
{
    private Camera? _camera;

    public void OnPreRender()
    {
        if (Own is { } camera)
        {
            camera.InvertCulling = true;
        }
    }

    public void OnPostRender()
    {
        if (Own is { } camera)
        {
            camera.TargetTexture = World.Shared<MirrorReflectionTexture>().Texture;
            camera.InvertCulling = false;
        }
    }

    protected override void OnDestroy()
    {
        if (_camera is not null)
        {
            _camera.InvertCulling = false;
        }
    }

    // Kept once found: by the time this component is destroyed the camera beside it may be gone.
    private Camera? Own => _camera ??= GetComponent<Camera>();
}
