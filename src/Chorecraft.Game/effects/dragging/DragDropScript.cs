using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects.dragging;

/// <summary>
/// Picks up a flower (tagged "Flower") under the pointer and drags it at its screen depth. Once this
/// object stands higher than <see cref="otherOne"/> (dragged up onto it), <see cref="nextOne"/>
/// shows in its place and this object goes.
/// </summary>
public sealed class DragDropScript : Component
{
    public const string FlowerTag = "Flower";

    public GameObject? otherOne;
    public GameObject? nextOne;

    private GameObject? getTarget;
    private bool isMouseDragging;
    private Vector3 offsetValue;
    private Vector3 positionOfScreen;
    private bool _toldUnpaired;

    protected override void Update()
    {
        var camera = RenderRegistry.Of(World).MainCamera;
        var input = World.Input;
        if (camera is not null && input.PointerDown)
        {
            Pick(camera, input.PointerPosition);
        }
        Swap();
        if (input.PointerUp)
        {
            isMouseDragging = false;
        }
        else if (isMouseDragging && camera is not null && getTarget is { IsDestroyed: false })
        {
            var pointer = input.PointerPosition;
            getTarget.Transform.Position = camera.ScreenToWorldPoint(new Vector3(pointer, positionOfScreen.Z)) + offsetValue;
        }
    }

    private void Pick(Camera camera, Vector2 pointer)
    {
        var (origin, direction) = camera.ScreenPointToRay(pointer);
        if (!World.Physics.Raycast(origin, direction, out var hit) || !hit.Collider.GameObject.CompareTag(FlowerTag))
        {
            return;
        }
        World.Log.Write("FlowerPicker");
        getTarget = hit.Collider.GameObject;
        isMouseDragging = true;
        positionOfScreen = camera.WorldToScreenPoint(getTarget.Transform.Position);
        offsetValue = getTarget.Transform.Position - camera.ScreenToWorldPoint(new Vector3(pointer, positionOfScreen.Z));
    }

    /// <summary>Dragged above its partner, this object gives way to the next one; without a partner the step is skipped.</summary>
    private void Swap()
    {
        if (otherOne is null || nextOne is null)
        {
            if (!_toldUnpaired)
            {
                _toldUnpaired = true;
                World.Log.Write($"DragDropScript on '{Name}' has no {(otherOne is null ? "otherOne" : "nextOne")}: it never swaps");
            }
            return;
        }
        if (Transform.Position.Y > otherOne.Transform.Position.Y)
        {
            nextOne.SetActive(true);
            World.Destroy(GameObject);
        }
    }
}
