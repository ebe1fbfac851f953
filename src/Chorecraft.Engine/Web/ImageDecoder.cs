using Chorecraft.Engine.Rendering;
using StbImageSharp;

namespace Chorecraft.Engine.Web;

/// <summary>Decodes PNG, JPEG and the other formats stb_image reads into a texture, refusing oversized pictures before decoding.</summary>
public static class ImageDecoder
{
    public static Texture? Decode(ReadOnlySpan<byte> bytes, int maxSide, string name, out string reason)
    {
        var data = bytes.ToArray();
        using (var header = new MemoryStream(data, writable: false))
        {
            if (ImageInfo.FromStream(header) is not { } info)
            {
                reason = "not an image";
                return null;
            }
            if (info.Width <= 0 || info.Height <= 0 || info.Width > maxSide || info.Height > maxSide)
            {
                reason = $"image {info.Width} × {info.Height} over {maxSide} × {maxSide}";
                return null;
            }
        }
        ImageResult decoded;
        try
        {
            decoded = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
        }
        // The decoder reports damaged data with different exception types; the bytes are outside input.
        catch (Exception ex)
        {
            reason = "damaged image: " + ex.Message;
            return null;
        }
        if (decoded.Data is null || decoded.Data.Length < decoded.Width * decoded.Height * 4)
        {
            reason = "damaged image";
            return null;
        }
        reason = "";
        return ToTexture(decoded, name);
    }

    private static Texture ToTexture(ImageResult image, string name)
    {
        var pixels = new Color[image.Width * image.Height];
        var rgba = image.Data;
        for (var i = 0; i < pixels.Length; i++)
        {
            var o = i * 4;
            pixels[i] = new Color(rgba[o] / 255f, rgba[o + 1] / 255f, rgba[o + 2] / 255f, rgba[o + 3] / 255f);
        }
        return new Texture(name, image.Width, image.Height, pixels) { Repeat = false };
    }
}
