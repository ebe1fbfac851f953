/*
 * Paints icons and posters in code on a small RGBA canvas. Icon and Poster lay down a shaded
 * background and then share Emblem, which draws the same design at any place and scale. Every
 * shape ends up in Canvas.Fill, which asks a function for the colour of each pixel and leaves the
 * pixel alone on null. Shapes overwrite what is beneath them without blending, so the drawing
 * order decides what stays visible.
 */
namespace Chorecraft.PromoServer;

/// <summary>The promoted games' icons and house-ad posters, painted from a few shapes.</summary>
public static class Pictures
{
    private const int IconSide = 128;

    /// <summary>
    /// Colours are packed as 0xRRGGBB; alpha is added only when a pixel is set.
    /// </summary>
    private static readonly uint[] Backgrounds = [0x5E9E3E, 0x3E6E9E, 0x2E8E8A];

    /// <summary>
    /// The number counts from zero and repeats after three, so 3 looks like 0. It must not be
    /// negative, as the remainder would then be an invalid index.
    /// </summary>
    public static Picture Icon(int game)
    {
        var canvas = new Canvas(IconSide, IconSide);
        // Darkens downwards, from full brightness in the top row to about 0.65 in the bottom one.
        canvas.Fill((x, y) => Shade(Backgrounds[game % 3], 1f - (y / (float)IconSide * 0.35f)));
        Emblem(canvas, game, IconSide / 2f, IconSide / 2f, IconSide / 128f);
        return canvas.ToPicture();
    }

    /// <summary>A 480 × 270 poster: sky, hills and the game's emblem large on the left.</summary>
    public static Picture Poster(int game)
    {
        var canvas = new Canvas(480, 270);
        canvas.Fill((x, y) => Shade(0x8EC8F0, 1f - (y / 270f * 0.3f)));
        canvas.Circle(400, 60, 30, 0xFFE27A);
        // The hills' edge waves between y = 170 and y = 210. Null above it keeps the sky and sun
        // already painted.
        canvas.Fill((x, y) => y > 190 + (20 * MathF.Sin(x / 60f)) ? Shade(0x5E9E3E, 1f - ((y - 190) / 200f)) : (uint?)null);
        canvas.Circle(150, 140, 100, Backgrounds[game % 3]);
        Emblem(canvas, game, 150, 140, 1.4f);
        canvas.Rect(280, 120, 170, 14, 0xFFFFFF);
        canvas.Rect(280, 148, 130, 14, 0xFFFFFF);
        canvas.Rect(280, 176, 150, 14, 0xFFFFFF);
        return canvas.ToPicture();
    }

    /// <summary>
    /// Offsets and sizes are in units of s from the centre. No design reaches further than 56 units
    /// sideways, so at scale 1 it fits the icon's half width of 64.
    /// </summary>
    private static void Emblem(Canvas canvas, int game, float cx, float cy, float s)
    {
        switch (game % 3)
        {
            case 0: // an apple
                canvas.Circle(cx, cy + (6 * s), 38 * s, 0xD8342C);
                canvas.Circle(cx - (12 * s), cy - (6 * s), 10 * s, 0xF07060);
                canvas.Rect(cx - (3 * s), cy - (44 * s), 6 * s, 18 * s, 0x6B4020);
                canvas.Ellipse(cx + (14 * s), cy - (36 * s), 14 * s, 7 * s, 0x3FA03A);
                break;
            case 1: // a log end with its rings
                canvas.Rect(cx - (50 * s), cy - (26 * s), 80 * s, 52 * s, 0x8A5A30);
                // Centred on the trunk's right edge, so the disc hides the straight end; the
                // smaller rings must follow it.
                canvas.Circle(cx + (30 * s), cy, 26 * s, 0xE6C68A);
                canvas.Circle(cx + (30 * s), cy, 17 * s, 0xC8A068);
                canvas.Circle(cx + (30 * s), cy, 8 * s, 0xE6C68A);
                break;
            default: // a fish
                canvas.Ellipse(cx - (6 * s), cy, 36 * s, 20 * s, 0xF08A2C);
                canvas.Triangle(cx + (24 * s), cy, cx + (48 * s), cy - (20 * s), cx + (48 * s), cy + (20 * s), 0xF08A2C);
                canvas.Circle(cx - (26 * s), cy - (5 * s), 5 * s, 0x1E1E1E);
                break;
        }
    }

    /// <summary>
    /// Scales each channel by k, cutting off fractions and clamping to 255: 0x5E (94) at 0.65
    /// becomes 61.
    /// </summary>
    private static uint Shade(uint rgb, float k)
    {
        uint Part(int shift) => (uint)Math.Clamp((int)(((rgb >> shift) & 0xFF) * k), 0, 255) << shift;
        return Part(16) | Part(8) | Part(0);
    }

    private sealed class Canvas(int width, int height)
    {
        private readonly byte[] _rgba = new byte[width * height * 4];

        /// <summary>
        /// Hands over the canvas's own array without copying, so painting afterwards would change
        /// the picture too.
        /// </summary>
        public Picture ToPicture() => new(width, height, _rgba);

        public void Fill(Func<int, int, uint?> colour)
        {
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    if (colour(x, y) is { } c)
                    {
                        Set(x, y, c);
                    }
                }
            }
        }

        /// <summary>
        /// The cast to uint? selects the other overload; without it this method would call itself
        /// forever.
        /// </summary>
        public void Fill(Func<int, int, uint> colour) => Fill((x, y) => (uint?)colour(x, y));

        public void Circle(float cx, float cy, float r, uint c) => Ellipse(cx, cy, r, r, c);

        /// <summary>
        /// Measures from the pixel's centre, hence the added 0.5.
        /// </summary>
        public void Ellipse(float cx, float cy, float rx, float ry, uint c) =>
            Fill((x, y) => Square((x + 0.5f - cx) / rx) + Square((y + 0.5f - cy) / ry) <= 1f ? c : null);

        /// <summary>
        /// The right and bottom edges are excluded: x0 = 280 with w = 170 paints columns 280 to
        /// 449.
        /// </summary>
        public void Rect(float x0, float y0, float w, float h, uint c) =>
            Fill((x, y) => x >= x0 && x < x0 + w && y >= y0 && y < y0 + h ? c : null);

        public void Triangle(float ax, float ay, float bx, float by, float qx, float qy, uint c) =>
            Fill((x, y) =>
            {
                float px = x + 0.5f, py = y + 0.5f;
                var d1 = Side(px, py, ax, ay, bx, by);
                var d2 = Side(px, py, bx, by, qx, qy);
                var d3 = Side(px, py, qx, qy, ax, ay);
                // A point is inside when it lies on the same side of all three edges; accepting
                // both signs lets the corners be given in either direction.
                var inside = (d1 >= 0 && d2 >= 0 && d3 >= 0) || (d1 <= 0 && d2 <= 0 && d3 <= 0);
                return inside ? c : null;
            });

        private static float Square(float v) => v * v;

        private static float Side(float px, float py, float ax, float ay, float bx, float by) =>
            ((px - bx) * (ay - by)) - ((ax - bx) * (py - by));

        /// <summary>
        /// Does no bounds check of its own; Fill's loops keep x and y within the canvas.
        /// </summary>
        private void Set(int x, int y, uint c)
        {
            var o = ((y * width) + x) * 4;
            _rgba[o] = (byte)(c >> 16);
            _rgba[o + 1] = (byte)(c >> 8);
            _rgba[o + 2] = (byte)c;
            _rgba[o + 3] = 255;
        }
    }
}
