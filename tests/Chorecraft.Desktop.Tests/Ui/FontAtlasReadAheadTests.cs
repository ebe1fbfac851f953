/*
 * Checks FontAtlasReadAhead, which loads the atlas files named in a list before the cache asks for
 * them. Begin starts the reading, Take hands over one file's bytes, and FirstFrameDrawn writes the
 * names used so far as the list for the next start. Most tests prepare the folder and list by
 * hand, call Begin, and then change the files on disk or count builds to tell whether bytes came
 * from memory or from disk.
 */
using Chorecraft.Desktop.Ui;

namespace Chorecraft.Desktop.Tests.Ui;

/// <summary>The atlas files of the last first frame, read ahead from the list kept beside them.</summary>
public sealed class FontAtlasReadAheadTests : IDisposable
{
    private static readonly int[] Codepoints = ['A', 'B'];

    private readonly string _root = Directory.CreateTempSubdirectory("chorecraft-readahead-").FullName;
    private readonly List<string> _log = [];
    private int _builds;

    public FontAtlasReadAheadTests()
    {
        Folder = Path.Combine(_root, "fonts");
        // Created here because tests write the list and atlas files into it before any cache has
        // run.
        Directory.CreateDirectory(Folder);
        FontPath = Path.Combine(_root, "Face.ttf");
        File.WriteAllBytes(FontPath, new byte[321]);
    }

    private string Folder { get; }

    private string FontPath { get; }

    private string ListPath => Path.Combine(Folder, FontAtlasReadAhead.ListName);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void The_listed_atlases_are_used_without_reading_them_again_and_an_unchanged_list_is_left_alone()
    {
        // These two loads, without a read-ahead, leave real atlas files on disk. They account for
        // both builds counted at the end.
        Load(new FontAtlasCache(Folder, _log.Add), 20);
        Load(new FontAtlasCache(Folder, _log.Add), 30);
        File.WriteAllLines(ListPath, ["Face-30.atlas", "Face-20.atlas"]);
        var listWritten = File.GetLastWriteTimeUtc(ListPath);
        var readAhead = FontAtlasReadAhead.Begin(Folder, _log.Add);
        Assert.Null(readAhead.Take(Path.Combine(Folder, "Face-99.atlas"))); // waits for the reading
        // With the files gone, the loads below can succeed without building only from the bytes
        // already in memory.
        File.Delete(Path.Combine(Folder, "Face-20.atlas"));
        File.Delete(Path.Combine(Folder, "Face-30.atlas"));

        var cache = new FontAtlasCache(Folder, _log.Add, readAhead);
        // Loaded in the order of the list, 30 before 20, so the names used equal the list and
        // FirstFrameDrawn has no reason to write it.
        var thirty = Load(cache, 30);
        var twenty = Load(cache, 20);
        readAhead.FirstFrameDrawn();

        Assert.Equal(2, _builds); // the two that made the files, none since
        Assert.Equal((30, 20), (thirty.Size, twenty.Size));
        Assert.Equal(listWritten, File.GetLastWriteTimeUtc(ListPath));
        Assert.Empty(_log);
    }

    [Fact]
    public void The_first_frames_atlases_make_the_next_list_in_the_order_used_and_later_ones_do_not()
    {
        File.WriteAllLines(ListPath, ["Face-20.atlas"]);
        var readAhead = FontAtlasReadAhead.Begin(Folder, _log.Add);
        var cache = new FontAtlasCache(Folder, _log.Add, readAhead);

        // Size 40 is used twice but listed once, at its first use, which puts it ahead of 20
        // although the old list named only 20.
        Load(cache, 40);
        Load(cache, 20);
        Load(cache, 40);
        readAhead.FirstFrameDrawn();
        // Loaded after the first frame, so it stays out of the list, and the second
        // FirstFrameDrawn call changes nothing.
        Load(cache, 50);
        readAhead.FirstFrameDrawn();

        Assert.Equal(["Face-40.atlas", "Face-20.atlas"], File.ReadAllLines(ListPath));
    }

    /// <summary>Lines no list of ours holds: each names a file that exists (ROOT: the folder above), and none may be read.</summary>
    public static TheoryData<string> HostileLines => new()
    {
        "../outside.atlas",
        "ROOT/outside.atlas",
        "sub/Face-20.atlas",
        "Face-20.txt",
        ".atlas",
    };

    [Theory]
    [MemberData(nameof(HostileLines))]
    public void A_list_naming_anything_but_an_atlas_file_of_the_folder_reads_nothing(string line)
    {
        // All the files the lines can name are created, so a null from Take means the line was
        // refused and not that the file was missing.
        File.WriteAllBytes(Path.Combine(_root, "outside.atlas"), [1, 2, 3]);
        Directory.CreateDirectory(Path.Combine(Folder, "sub"));
        File.WriteAllBytes(Path.Combine(Folder, "sub", "Face-20.atlas"), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(Folder, "Face-20.txt"), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(Folder, ".atlas"), [1, 2, 3]);
        line = line.Replace("ROOT", _root, StringComparison.Ordinal);
        File.WriteAllLines(ListPath, [line]);

        var readAhead = FontAtlasReadAhead.Begin(Folder, _log.Add);

        // For the ROOT line the second argument is an absolute path, and Path.Combine then returns
        // it unchanged, so the question is about that very file.
        Assert.Null(readAhead.Take(Path.Combine(Folder, line)));
    }

    [Fact]
    public void A_list_too_long_or_naming_more_bytes_than_an_atlas_may_have_is_read_only_so_far()
    {
        // Just over half the limit: one file fits, two together exceed it. With a limit of 100
        // each would have 51 bytes, and 102 is too many, so reading stops after the first.
        var big = new byte[(FontAtlasFile.MaxBytes / 2) + 1];
        foreach (var n in new[] { 1, 2, 3 })
        {
            File.WriteAllBytes(Path.Combine(Folder, $"Face-{n}.atlas"), big);
        }
        File.WriteAllLines(ListPath, ["Face-1.atlas", "Face-2.atlas", "Face-3.atlas"]);

        var readAhead = FontAtlasReadAhead.Begin(Folder, _log.Add);

        Assert.NotNull(readAhead.Take(Path.Combine(Folder, "Face-1.atlas")));
        Assert.Null(readAhead.Take(Path.Combine(Folder, "Face-2.atlas")));
        Assert.Null(readAhead.Take(Path.Combine(Folder, "Face-1.atlas"))); // taken once
        File.WriteAllText(ListPath, new string('x', 5000));
        Assert.Null(FontAtlasReadAhead.Begin(Folder, _log.Add).Take(Path.Combine(Folder, "Face-1.atlas")));
    }

    [Fact]
    public void A_damaged_file_read_ahead_is_read_again_from_the_disk()
    {
        Load(new FontAtlasCache(Folder, _log.Add), 20);
        var good = File.ReadAllBytes(Path.Combine(Folder, "Face-20.atlas"));
        // One byte short, so the copy read ahead is damaged while the intact bytes are held back
        // in good.
        File.WriteAllBytes(Path.Combine(Folder, "Face-20.atlas"), good[..^1]);
        File.WriteAllLines(ListPath, ["Face-20.atlas"]);
        var readAhead = FontAtlasReadAhead.Begin(Folder, _log.Add);
        // Asking for an unlisted file waits until the reading is over. Without it the file could
        // be restored first, and the read-ahead would pick up good bytes.
        Assert.Null(readAhead.Take(Path.Combine(Folder, "Face-99.atlas")));
        File.WriteAllBytes(Path.Combine(Folder, "Face-20.atlas"), good);

        Load(new FontAtlasCache(Folder, _log.Add, readAhead), 20);

        // Still the one build from the start: the damaged copy was passed over for the file on
        // disk, and nothing was logged about it.
        Assert.Equal(1, _builds);
        Assert.Empty(_log);
    }

    /// <summary>
    /// The size goes into both the key and the built picture, and names the file: size 20 of
    /// Face.ttf is kept as Face-20.atlas.
    /// </summary>
    private FontAtlasPicture Load(FontAtlasCache cache, int size) =>
        cache.Load(FontPath, FontAtlasKey.For(FontPath, size, Codepoints), () => Build(size));

    private FontAtlasPicture Build(int size)
    {
        _builds++;
        var glyphs = Codepoints.Select((c, i) => new AtlasGlyph(c, 0, 0, 4, i * 4f, 0f, 4f, 4f)).ToArray();
        // Two glyphs, each 4 wide and 4 high, fill the 8 × 4 picture exactly, hence 32 coverage
        // bytes.
        return new FontAtlasPicture(size, 1, glyphs, 8, 4, Enumerable.Range(0, 32).Select(i => (byte)i).ToArray());
    }
}
