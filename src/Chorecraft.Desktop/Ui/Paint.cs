using System.Numerics;
using Chorecraft.Engine.UI;
using Raylib_cs;
using EngineColor = Chorecraft.Engine.Rendering.Color;

namespace Chorecraft.Desktop.Ui;

/// <summary>Colour conversion and the basic shapes every widget painter uses, in window pixels.</summary>
internal static class Paint
{
    public static Color ToRaylib(EngineColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Color Rgb(uint rgb, float alpha = 1f) => ToRaylib(EngineColor.FromHex(rgb, alpha));

    /// <summary>A colour multiplied by a tint, as sprites are coloured by their image's colour.</summary>
    public static Color Tinted(Color c, EngineColor tint) =>
        new(Byte(c.R / 255f * tint.R), Byte(c.G / 255f * tint.G), Byte(c.B / 255f * tint.B), Byte(c.A / 255f * tint.A));

    public static Color Darker(Color c, float factor) =>
        new(Byte(c.R / 255f * factor), Byte(c.G / 255f * factor), Byte(c.B / 255f * factor), c.A);

    public static Color Lighter(Color c, float amount) =>
        new(Byte(Lerp(c.R / 255f, 1f, amount)), Byte(Lerp(c.G / 255f, 1f, amount)), Byte(Lerp(c.B / 255f, 1f, amount)), c.A);

    public static Color Faded(Color c, float alpha) => new(c.R, c.G, c.B, Byte(c.A / 255f * alpha));

    /// <summary>The look of something that cannot be used: washed towards grey and a little transparent.</summary>
    public static Color Greyed(Color c)
    {
        var grey = ((c.R * 0.3f) + (c.G * 0.59f) + (c.B * 0.11f)) / 255f;
        var g = Lerp(grey, 0.62f, 0.4f);
        return new Color(Byte(g), Byte(g), Byte(g), Byte(c.A / 255f * 0.8f));
    }

    public static Rectangle ToWindow(CanvasTransform canvas, Rect rect)
    {
        var r = canvas.ToWindow(rect);
        return new Rectangle(r.X, r.Y, r.Width, r.Height);
    }

    /// <summary>A filled rectangle with corners of the given radius in pixels (0 for square corners).</summary>
    public static void RoundedRect(Rectangle r, float radius, Color color)
    {
        if (r.Width <= 0f || r.Height <= 0f || color.A == 0)
        {
            return;
        }
        var roundness = Roundness(r, radius);
        if (roundness <= 0f)
        {
            Raylib.DrawRectangleRec(r, color);
        }
        else
        {
            Raylib.DrawRectangleRounded(r, roundness, 0, color);
        }
    }

    public static void RoundedOutline(Rectangle r, float radius, float thickness, Color color)
    {
        if (r.Width <= 0f || r.Height <= 0f || color.A == 0)
        {
            return;
        }
        Raylib.DrawRectangleRoundedLinesEx(r, Roundness(r, radius), 0, thickness, color);
    }

    /// <summary>A filled triangle in any winding (raylib culls clockwise ones).</summary>
    public static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var cross = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
        if (cross > 0f)
        {
            (b, c) = (c, b);
        }
        Raylib.DrawTriangle(a, b, c, color);
    }

    /// <summary>A thick line with round ends.</summary>
    public static void Stroke(Vector2 from, Vector2 to, float thickness, Color color)
    {
        Raylib.DrawLineEx(from, to, thickness, color);
        Raylib.DrawCircleV(from, thickness * 0.5f, color);
        Raylib.DrawCircleV(to, thickness * 0.5f, color);
    }

    private static float Roundness(Rectangle r, float radius) =>
        Math.Clamp(radius / (MathF.Min(r.Width, r.Height) * 0.5f), 0f, 1f);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static byte Byte(float unit) => (byte)Math.Clamp((int)MathF.Round(unit * 255f), 0, 255);
}
