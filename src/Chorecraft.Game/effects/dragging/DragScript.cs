/*
 * Runs the whole drag from Update: a press that PressedOnMe confirms stores the grip, a pointer no
 * longer held ends it, and in between the object is placed from the pointer and the stored grip.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Physics;
using Chorecraft.Engine.Rendering;

namespace Chorecraft.Game.effects.dragging;

/// <summary>Drags its object with the pointer at its screen depth, from a press on its own collider, keeping the grip offset.</summary>
public sealed class DragScript : Component
{
    private Vector3 dist;
    private float posX;
    private float posY;
    private bool _held;

    protected override void Update()
    {
        var camera = RenderRegistry.Of(World).MainCamera;
        var input = World.Input;
        if (camera is null)
        {
            return;
        }
        var pointer = input.PointerPosition;
        if (input.PointerDown && PressedOnMe(camera, pointer))
        {
            _held = true;
            // The grip is taken in screen space: with the object at X 100 and a press at 110, posX
            // is 10, so a pointer at 150 puts the object at 140, at the depth kept in dist.Z.
            dist = camera.WorldToScreenPoint(Transform.Position);
            posX = pointer.X - dist.X;
            posY = pointer.Y - dist.Y;
        }
        if (!input.PointerHeld)
        {
            _held = false;
        }
        if (_held)
        {
            Transform.Position = camera.ScreenToWorldPoint(new Vector3(pointer.X - posX, pointer.Y - posY, dist.Z));
        }
    }

    private bool PressedOnMe(Camera camera, Vector2 pointer)
    {
        var (origin, direction) = camera.ScreenPointToRay(pointer);
        // The hit collider must sit on this very object; one on a child does not start a drag.
        return World.Physics.Raycast(origin, direction, out var hit) && hit.Collider.GameObject == GameObject;
    }
}
