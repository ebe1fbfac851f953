/*
 * Draws the two image widgets into a window rectangle the caller has already worked out. A sprite
 * image falls back to a plain tinted rectangle when its sprite cannot be drawn, while raw images
 * get their textures through the one store held here, to which EndFrame and Unload pass straight
 * on.
 */
using System.Numerics;
using Chorecraft.Engine.UI;
using Raylib_cs;
using Image = Chorecraft.Engine.UI.Image;

namespace Chorecraft.Desktop.Ui;

/// <summary>Images (named sprites or tinted rectangles, filled from the left) and raw images (engine textures).</summary>
internal sealed class ImagePainter
{
    private readonly RawImageTextures _textures = new();

    public void Draw(Image image, Rectangle rect)
    {
        if (image.FillAmount <= 0f)
        {
            return;
        }
        var filled = image.FillAmount < 1f;
        if (image.Sprite is { } sprite)
        {
            if (filled)
            {
                // Clipping cuts the sprite instead of squeezing it: at 0.25, a 200-pixel-wide
                // sprite shows its left 50 pixels at normal scale.
                Raylib.BeginScissorMode((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width * image.FillAmount), (int)MathF.Ceiling(rect.Height));
            }
            var known = SpritePainter.Draw(sprite, rect, image.Color);
            if (filled)
            {
                Raylib.EndScissorMode();
            }
            if (known)
            {
                return;
            }
        }
        // The rectangle is a by-value copy, so narrowing it leaves the caller's untouched. Amounts
        // above 1 count as full.
        rect.Width *= Math.Clamp(image.FillAmount, 0f, 1f);
        Raylib.DrawRectangleRec(rect, Paint.ToRaylib(image.Color));
    }

    public void Draw(RawImage image, Rectangle rect)
    {
        var tint = Paint.ToRaylib(image.Color);
        if (image.Texture is not { } texture)
        {
            Raylib.DrawRectangleRec(rect, tint);
            return;
        }
        // With no texture from the store, nothing is drawn, not even the tint.
        if (_textures.Get(texture) is { } gpu)
        {
            var source = new Rectangle(0f, 0f, gpu.Width, gpu.Height);
            Raylib.DrawTexturePro(gpu, source, rect, Vector2.Zero, 0f, tint);
        }
    }

    public void EndFrame() => _textures.EndFrame();

    public void Unload() => _textures.Unload();
}
