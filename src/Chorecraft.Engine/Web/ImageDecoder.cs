using System.Buffers.Binary;
using Chorecraft.Engine.Rendering;
using StbImageSharp;

namespace Chorecraft.Engine.Web;

/// <summary>Decodes PNG, JPEG and the other formats stb_image reads into a texture, refusing oversized pictures before decoding.</summary>
public static class ImageDecoder
{
    private static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static Texture? Decode(ReadOnlySpan<byte> bytes, int maxSide, string name, out string reason)
    {
        var data = bytes.ToArray();
        if (Size(data) is not var (width, height))
        {
            reason = "not an image";
            return null;
        }
        if (width <= 0 || height <= 0 || width > maxSide || height > maxSide)
        {
            reason = $"image {width} × {height} over {maxSide} × {maxSide}";
            return null;
        }
        ImageResult decoded;
        try
        {
            decoded = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
        }
        // The decoder reports damaged data with different exception types; the bytes are outside input.
        catch (Exception)
        {
            reason = "damaged image";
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

    /// <summary>
    /// The size a picture claims. A PNG's comes from its header as written, because the decoder's
    /// own probe gives up on huge sizes without saying how large; other formats ask the decoder.
    /// </summary>
    private static (int Width, int Height)? Size(byte[] data)
    {
        if (data.AsSpan().StartsWith(PngSignature) && data.Length >= 24)
        {
            return (BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(20)));
        }
        using var header = new MemoryStream(data, writable: false);
        return ImageInfo.FromStream(header) is { } info ? (info.Width, info.Height) : null;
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
