/*
 * Draws both controls straight into the window, back to front, so each shape covers the one before
 * it. Both methods first map the control's canvas rectangle to window pixels and derive their
 * shapes from it; only outline widths and the handle's shadow offset come from the canvas scale.
 * Nothing is kept between calls.
 */
using System.Numerics;
using Chorecraft.Engine.UI;
using Raylib_cs;

namespace Chorecraft.Desktop.Ui;

/// <summary>Sliders (track, fill and handle) and the on-screen joystick (base and knob).</summary>
internal static class ControlPainter
{
    public static void DrawSlider(Slider slider, CanvasTransform canvas)
    {
        var rect = Paint.ToWindow(canvas, slider.CanvasRect);
        // The track is the middle 40% of the height: a 40-pixel-high slider gets a 16-pixel track
        // starting 12 pixels down.
        var track = new Rectangle(rect.X, rect.Y + (rect.Height * 0.3f), rect.Width, rect.Height * 0.4f);
        var back = Paint.ToRaylib(slider.BackColor);
        var fill = Paint.ToRaylib(slider.FillColor);
        // Only a slider with a handle is greyed when disabled; one without keeps its fill colour.
        if (!slider.Interactable && slider.ShowHandle)
        {
            fill = Paint.Greyed(fill);
        }
        var t = Math.Clamp(slider.NormalizedValue, 0f, 1f);
        var radius = track.Height * 0.5f;
        Paint.RoundedRect(track, radius, back);
        if (t > 0f)
        {
            // The fill is never narrower than the track is high, which keeps its ends round: 2% of
            // a 200 by 16 track would be 4 pixels and is drawn as 16. The test for zero above
            // keeps an empty slider from showing that minimum.
            Paint.RoundedRect(new Rectangle(track.X, track.Y, MathF.Max(track.Width * t, track.Height), track.Height), radius, fill);
        }
        Paint.RoundedOutline(track, radius, MathF.Max(1f, 1.5f * canvas.Scale), Paint.Darker(back, 0.7f));
        if (slider.ShowHandle)
        {
            var knob = rect.Height * 0.45f;
            // The handle's centre stays one radius inside each end, so the circle does not
            // overhang the track. Math.Clamp throws if its lower bound exceeds the upper, so a
            // slider with a handle must be at least 0.9 times as wide as it is high.
            var x = Math.Clamp(track.X + (track.Width * t), track.X + knob, track.X + track.Width - knob);
            var center = new Vector2(x, rect.Y + (rect.Height * 0.5f));
            Raylib.DrawCircleV(center + new Vector2(0f, 2f * canvas.Scale), knob, Paint.Rgb(0x000000, 0.3f));
            Raylib.DrawCircleV(center, knob, slider.Interactable ? Paint.Rgb(0xFFF4D6) : Paint.Rgb(0xBDBDBD));
            Raylib.DrawCircleV(center, knob * 0.45f, fill);
        }
    }

    public static void DrawJoystick(Joystick stick, CanvasTransform canvas)
    {
        var rect = Paint.ToWindow(canvas, stick.CanvasRect);
        var center = rect.Center;
        var radius = MathF.Min(rect.Width, rect.Height) * 0.5f;
        var knob = radius * 0.42f;
        Raylib.DrawCircleV(center, radius, Paint.Rgb(0x000000, 0.28f));
        Raylib.DrawRing(center, radius - MathF.Max(2f, 3f * canvas.Scale), radius, 0f, 360f, 0, Paint.Rgb(0xFFFFFF, 0.55f));
        // Window y grows downwards, hence the minus on Vertical. Travel is radius less knob, so at
        // full deflection the knob's edge just meets the base's: radius 100 gives a knob of 42 and
        // a travel of 58.
        var at = center + (new Vector2(stick.Horizontal, -stick.Vertical) * (radius - knob));
        Raylib.DrawCircleV(at, knob, Paint.Rgb(0xFFF4D6, 0.9f));
        Raylib.DrawRing(at, knob * 0.8f, knob, 0f, 360f, 0, Paint.Rgb(0xC9962B, 0.9f));
    }
}
