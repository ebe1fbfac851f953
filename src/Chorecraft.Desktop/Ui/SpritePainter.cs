/*
 * Paints small icons from circles, rings, rectangles, triangles and strokes. Draw picks a centred
 * square in the box, wraps it with the tint in an Icon and passes that to the method for the name.
 * Those methods give positions and lengths as fractions of the square, and Icon turns them into
 * window pixels and tinted colours just before drawing. Shapes drawn later cover earlier ones, so
 * the order of calls within a sprite matters.
 */
using System.Numerics;
using Chorecraft.Game.shell.ui;
using Raylib_cs;
using EngineColor = Chorecraft.Engine.Rendering.Color;

namespace Chorecraft.Desktop.Ui;

/// <summary>
/// The named sprites, drawn from shapes into the largest square that fits the box, coloured by the
/// tint. Unknown names answer false so that the caller can fall back to a plain rectangle.
/// </summary>
internal static class SpritePainter
{
    public static bool Draw(string name, Rectangle box, EngineColor tint)
    {
        var side = MathF.Min(box.Width, box.Height);
        // The spare length is split evenly on both sides: a 100 by 40 box at (0, 0) gives a side
        // of 40 and an origin of (30, 0).
        var icon = new Icon(new Vector2(box.X + ((box.Width - side) * 0.5f), box.Y + ((box.Height - side) * 0.5f)), side, tint);
        switch (name)
        {
            case SpriteNames.Lock: Lock(icon); break;
            case SpriteNames.Tick: Tick(icon); break;
            case SpriteNames.Coin: Coin(icon); break;
            case SpriteNames.Star: Star(icon); break;
            case SpriteNames.SoundOn: Speaker(icon, on: true); break;
            case SpriteNames.SoundOff: Speaker(icon, on: false); break;
            case SpriteNames.Music: Music(icon); break;
            case SpriteNames.Play: icon.Triangle(new(0.3f, 0.2f), new(0.3f, 0.8f), new(0.82f, 0.5f), 0xFFFFFF); break;
            case SpriteNames.Pause: Pause(icon); break;
            case SpriteNames.Home: Home(icon); break;
            case SpriteNames.Restart: Restart(icon); break;
            case SpriteNames.Next: Next(icon); break;
            case SpriteNames.Close: Close(icon); break;
            case SpriteNames.Settings: Gear(icon); break;
            case SpriteNames.Clock: Clock(icon); break;
            case SpriteNames.ArrowUp: icon.Triangle(new(0.5f, 0.15f), new(0.12f, 0.8f), new(0.88f, 0.8f), 0xFFFFFF); break;
            case SpriteNames.ArrowDown: icon.Triangle(new(0.5f, 0.85f), new(0.12f, 0.2f), new(0.88f, 0.2f), 0xFFFFFF); break;
            case SpriteNames.ArrowLeft: icon.Triangle(new(0.15f, 0.5f), new(0.8f, 0.12f), new(0.8f, 0.88f), 0xFFFFFF); break;
            case SpriteNames.ArrowRight: icon.Triangle(new(0.85f, 0.5f), new(0.2f, 0.12f), new(0.2f, 0.88f), 0xFFFFFF); break;
            case SpriteNames.PlayerMarker: PlayerMarker(icon); break;
            case SpriteNames.TargetMarker: TargetMarker(icon); break;
            // This sprite fills the whole box instead of the centred square, so it can stretch;
            // only its corner radius, a quarter of the shorter side, depends on the square.
            case SpriteNames.Rounded: Paint.RoundedRect(box, side * 0.25f, Paint.ToRaylib(tint)); break;
            // Nothing has been drawn at this point, so the caller's fallback starts from an
            // untouched box.
            default: return false;
        }
        return true;
    }

    private static void Lock(Icon i)
    {
        // With y pointing down, 180 to 360 degrees is the upper half of the ring. It ends at y
        // 0.4, and the two small rectangles carry its legs, 0.24 to 0.33 and 0.67 to 0.76 across,
        // down behind the body that starts at 0.42.
        i.Ring(new(0.5f, 0.4f), 0.17f, 0.26f, 180f, 360f, 0xB8BCC6);
        i.Rect(0.24f, 0.39f, 0.09f, 0.05f, 0xB8BCC6);
        i.Rect(0.67f, 0.39f, 0.09f, 0.05f, 0xB8BCC6);
        i.RoundedRect(0.16f, 0.42f, 0.68f, 0.5f, 0.08f, 0xE0A43A);
        i.RoundedRect(0.16f, 0.42f, 0.68f, 0.12f, 0.05f, 0xF2C14E);
        i.Circle(new(0.5f, 0.63f), 0.075f, 0x4A3526);
        i.Rect(0.47f, 0.64f, 0.06f, 0.16f, 0x4A3526);
    }

    private static void Tick(Icon i)
    {
        // The larger, darker disc goes first, so that a rim 0.06 wide stays visible around the
        // lighter one. The two white strokes share the point (0.44, 0.68), which joins them into a
        // tick.
        i.Circle(new(0.5f, 0.5f), 0.48f, 0x4E9A36);
        i.Circle(new(0.5f, 0.5f), 0.42f, 0x6CC04A);
        i.Stroke(new(0.28f, 0.52f), new(0.44f, 0.68f), 0.11f, 0xFFFFFF);
        i.Stroke(new(0.44f, 0.68f), new(0.73f, 0.35f), 0.11f, 0xFFFFFF);
    }

    private static void Coin(Icon i)
    {
        i.Circle(new(0.5f, 0.5f), 0.48f, 0xC9962B);
        i.Circle(new(0.5f, 0.5f), 0.42f, 0xF2C14E);
        i.Ring(new(0.5f, 0.5f), 0.3f, 0.34f, 0f, 360f, 0xD9A63C);
        StarShape(i, new(0.5f, 0.5f), 0.2f, 0.09f, 0xFFE9A8);
    }

    private static void Star(Icon i)
    {
        // The centre sits below the middle because a five-pointed star reaches further up than
        // down: with radius 0.5 it spans about 0.04 to 0.94 vertically.
        StarShape(i, new(0.5f, 0.54f), 0.5f, 0.22f, 0xC9962B);
        StarShape(i, new(0.5f, 0.54f), 0.42f, 0.18f, 0xF2C14E);
    }

    private static void StarShape(Icon i, Vector2 center, float outer, float inner, uint rgb)
    {
        for (var k = 0; k < 10; k++)
        {
            // Ten triangles fan out from the centre, 36 degrees apart, with radii alternating
            // between outer and inner. Subtracting 90 puts the first tip at the top: k = 0 runs
            // from the outer radius at -90 degrees to the inner at -54, and k = 1 from there to
            // the outer at -18.
            var a0 = (k * 36f - 90f) * (MathF.PI / 180f);
            var a1 = ((k + 1) * 36f - 90f) * (MathF.PI / 180f);
            var r0 = k % 2 == 0 ? outer : inner;
            var r1 = k % 2 == 0 ? inner : outer;
            i.Triangle(center, center + (new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r0),
                center + (new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r1), rgb);
        }
    }

    private static void Speaker(Icon i, bool on)
    {
        i.Rect(0.12f, 0.37f, 0.18f, 0.26f, 0xFFFFFF);
        // The horn has four corners, so it is split into two triangles along the diagonal from
        // (0.28, 0.37) to (0.52, 0.84). It starts at 0.28, inside the box that ends at 0.30, which
        // leaves no seam.
        i.Triangle(new(0.28f, 0.37f), new(0.52f, 0.16f), new(0.52f, 0.84f), 0xFFFFFF);
        i.Triangle(new(0.28f, 0.37f), new(0.52f, 0.84f), new(0.28f, 0.63f), 0xFFFFFF);
        if (on)
        {
            // Angles of -50 to 50 degrees lie around 0, which points right, so both arcs open away
            // from the horn.
            i.Ring(new(0.52f, 0.5f), 0.13f, 0.19f, -50f, 50f, 0xFFFFFF);
            i.Ring(new(0.52f, 0.5f), 0.26f, 0.32f, -50f, 50f, 0xFFFFFF);
        }
        else
        {
            i.Stroke(new(0.64f, 0.36f), new(0.9f, 0.64f), 0.08f, 0xE0504A);
            i.Stroke(new(0.64f, 0.64f), new(0.9f, 0.36f), 0.08f, 0xE0504A);
        }
    }

    private static void Music(Icon i)
    {
        i.Circle(new(0.32f, 0.74f), 0.13f, 0xFFFFFF);
        // The stem runs down to the height of the note head's centre and overlaps its right side,
        // which ends at 0.45, so the two read as one shape.
        i.Rect(0.39f, 0.18f, 0.07f, 0.56f, 0xFFFFFF);
        i.Stroke(new(0.43f, 0.2f), new(0.74f, 0.36f), 0.08f, 0xFFFFFF);
    }

    private static void Pause(Icon i)
    {
        i.RoundedRect(0.24f, 0.2f, 0.17f, 0.6f, 0.05f, 0xFFFFFF);
        i.RoundedRect(0.59f, 0.2f, 0.17f, 0.6f, 0.05f, 0xFFFFFF);
    }

    private static void Home(Icon i)
    {
        i.Triangle(new(0.5f, 0.12f), new(0.1f, 0.5f), new(0.9f, 0.5f), 0xFFFFFF);
        // The walls begin at 0.48, just above the roof's lower edge at 0.5, to avoid a gap. Walls
        // and door both end at 0.86.
        i.Rect(0.22f, 0.48f, 0.56f, 0.38f, 0xFFFFFF);
        i.Rect(0.43f, 0.62f, 0.14f, 0.24f, 0x4A3526);
    }

    private static void Restart(Icon i)
    {
        // The arc covers 280 degrees and leaves its gap between 250 and 330, at the upper right,
        // where the triangle forms the arrowhead.
        i.Ring(new(0.5f, 0.52f), 0.24f, 0.33f, -30f, 250f, 0xFFFFFF);
        i.Triangle(new(0.62f, 0.1f), new(0.88f, 0.3f), new(0.58f, 0.42f), 0xFFFFFF);
    }

    private static void Next(Icon i)
    {
        i.Triangle(new(0.14f, 0.2f), new(0.14f, 0.8f), new(0.5f, 0.5f), 0xFFFFFF);
        i.Triangle(new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.86f, 0.5f), 0xFFFFFF);
    }

    private static void Close(Icon i)
    {
        i.Stroke(new(0.25f, 0.25f), new(0.75f, 0.75f), 0.13f, 0xFFFFFF);
        i.Stroke(new(0.25f, 0.75f), new(0.75f, 0.25f), 0.13f, 0xFFFFFF);
    }

    private static void Gear(Icon i)
    {
        for (var k = 0; k < 8; k++)
        {
            var a = k * 45f * (MathF.PI / 180f);
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Each tooth starts at radius 0.3, inside the ring's outer edge of 0.33, so the teeth
            // stay attached. The ring leaves radius 0.12 unpainted, and the background shows
            // through the hub.
            i.Stroke(new Vector2(0.5f, 0.5f) + (d * 0.3f), new Vector2(0.5f, 0.5f) + (d * 0.4f), 0.12f, 0xFFFFFF);
        }
        i.Ring(new(0.5f, 0.5f), 0.12f, 0.33f, 0f, 360f, 0xFFFFFF);
    }

    private static void Clock(Icon i)
    {
        i.Circle(new(0.5f, 0.5f), 0.46f, 0xFFFFFF);
        // The rim is painted over the edge of the face, so the hands that follow have a clear disc
        // of radius 0.38 to lie in.
        i.Ring(new(0.5f, 0.5f), 0.38f, 0.46f, 0f, 360f, 0x4A3526);
        i.Stroke(new(0.5f, 0.5f), new(0.5f, 0.24f), 0.07f, 0x4A3526);
        i.Stroke(new(0.5f, 0.5f), new(0.68f, 0.58f), 0.07f, 0x4A3526);
    }

    private static void PlayerMarker(Icon i)
    {
        i.Circle(new(0.5f, 0.5f), 0.4f, 0xFFFFFF);
        i.Circle(new(0.5f, 0.5f), 0.32f, 0x3D7BD9);
        i.Triangle(new(0.5f, 0.26f), new(0.34f, 0.66f), new(0.66f, 0.66f), 0xFFFFFF);
    }

    private static void TargetMarker(Icon i)
    {
        // The triangle's upper corners, 0.28 either side of the middle, fall just inside the
        // circle of radius 0.3 drawn next, which hides them and leaves a pin shape with its tip at
        // 0.95.
        i.Triangle(new(0.22f, 0.46f), new(0.78f, 0.46f), new(0.5f, 0.95f), 0xC0504A);
        i.Circle(new(0.5f, 0.38f), 0.3f, 0xC0504A);
        i.Circle(new(0.5f, 0.38f), 0.12f, 0xFFFFFF);
    }

    /// <summary>A square drawing area in unit coordinates (0–1, y down) and its tint.</summary>
    private readonly record struct Icon(Vector2 Origin, float Side, EngineColor Tint)
    {
        /// <summary>
        /// Only points go through here; lengths such as radii and thicknesses are multiplied by
        /// Side alone. With origin (30, 0) and side 40, the unit point (0.5, 0.5) becomes (50, 20).
        /// </summary>
        private Vector2 P(Vector2 unit) => Origin + (unit * Side);

        private Color C(uint rgb) => Paint.Tinted(Paint.Rgb(rgb), Tint);

        public void Circle(Vector2 center, float radius, uint rgb) => Raylib.DrawCircleV(P(center), radius * Side, C(rgb));

        /// <summary>
        /// Degrees start at the right and grow clockwise on screen, since y points down. The
        /// segment count of 0 lets raylib choose one that suits the radius.
        /// </summary>
        public void Ring(Vector2 center, float inner, float outer, float fromDegrees, float toDegrees, uint rgb) =>
            Raylib.DrawRing(P(center), inner * Side, outer * Side, fromDegrees, toDegrees, 0, C(rgb));

        public void Rect(float x, float y, float w, float h, uint rgb) =>
            Raylib.DrawRectangleRec(new Rectangle(P(new(x, y)), w * Side, h * Side), C(rgb));

        public void RoundedRect(float x, float y, float w, float h, float radius, uint rgb) =>
            Paint.RoundedRect(new Rectangle(P(new(x, y)), w * Side, h * Side), radius * Side, C(rgb));

        /// <summary>
        /// Callers pass corners in either winding: ArrowUp runs counter-clockwise on screen,
        /// ArrowDown clockwise. They rely on Paint.Triangle to accept both.
        /// </summary>
        public void Triangle(Vector2 a, Vector2 b, Vector2 c, uint rgb) => Paint.Triangle(P(a), P(b), P(c), C(rgb));

        public void Stroke(Vector2 from, Vector2 to, float thickness, uint rgb) => Paint.Stroke(P(from), P(to), thickness * Side, C(rgb));
    }
}
