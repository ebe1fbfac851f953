using Raylib_cs;

namespace Chorecraft.Desktop.Tests.Window;

/// <summary>A saved PNG read back (raylib decodes it; no window needed), with the questions a picture test asks.</summary>
internal sealed class Picture
{
    private readonly Color[] _pixels;

    private Picture(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static Picture Load(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            if (image.Width <= 0 || image.Height <= 0)
            {
                throw new InvalidDataException($"{path} is not a readable picture");
            }
            var pixels = new Color[image.Width * image.Height];
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                {
                    pixels[(y * image.Width) + x] = Raylib.GetImageColor(image, x, y);
                }
            }
            return new Picture(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Colours that differ in the top four bits of some channel.</summary>
    public int DistinctColours => _pixels.Select(c => (c.R >> 4) | ((c.G >> 4) << 4) | ((c.B >> 4) << 8)).Distinct().Count();

    /// <summary>Share of the picture taken by its most common colour (as <see cref="DistinctColours"/> counts them).</summary>
    public double LargestColourShare =>
        _pixels.GroupBy(c => (c.R >> 4) | ((c.G >> 4) << 4) | ((c.B >> 4) << 8)).Max(g => g.Count()) / (double)_pixels.Length;

    public int Count(Func<Color, bool> match) => _pixels.Count(match);

    /// <summary>Mean of (R + G + B) / 3 over the pixels from (<paramref name="left"/>, <paramref name="top"/>) up to, not including, (<paramref name="right"/>, <paramref name="bottom"/>).</summary>
    public double MeanBrightness(int left, int top, int right, int bottom)
    {
        var sum = 0.0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var c = _pixels[(y * Width) + x];
                sum += (c.R + c.G + c.B) / 3.0;
            }
        }
        return sum / ((right - left) * (bottom - top));
    }

    /// <summary>Where the matching pixels lie, x from the left and y from the top.</summary>
    public List<(int X, int Y)> Where(Func<Color, bool> match) =>
        [.. _pixels.Select((c, i) => (c, i)).Where(p => match(p.c)).Select(p => (p.i % Width, p.i / Width))];

    /// <summary>Pixels whose colour differs from the same pixel of <paramref name="other"/>, a picture of the same size.</summary>
    public int CountDifferences(Picture other) => _pixels.Where((c, i) => !c.Equals(other._pixels[i])).Count();
}
