/*
 * Turns a Picture into the bytes of a PNG file. Encode writes the signature and then the chunks in
 * the order the format requires, and WriteChunk frames each one with its length, type and CRC.
 * Nothing touches the disk; the file is built in memory.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Chorecraft.PromoServer;

/// <summary>An RGBA picture, row by row from the top.</summary>
public sealed record Picture(int Width, int Height, byte[] Rgba);

/// <summary>Writes 8-bit RGBA PNG files: signature, IHDR, one zlib IDAT, IEND, each chunk with its CRC.</summary>
public static class PngEncoder
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>
    /// Rgba must hold at least Width × Height × 4 bytes, or writing the rows throws.
    /// </summary>
    public static byte[] Encode(Picture picture)
    {
        using var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, "IHDR", Header(picture.Width, picture.Height));
        WriteChunk(file, "IDAT", Compress(picture));
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>The IHDR content: size, 8 bits a channel, colour type 6 (RGBA), no interlace.</summary>
    public static byte[] Header(int width, int height)
    {
        // The last three bytes stay zero: standard compression, standard filtering, no interlace.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = 6;
        return header;
    }

    public static void WriteChunk(Stream file, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        // The length counts the data only, whereas the CRC below covers type and data.
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);
        var crc = Crc(0xFFFFFFFFu, typeBytes);
        crc = Crc(crc, data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        file.Write(word);
    }

    private static byte[] Compress(Picture picture)
    {
        using var data = new MemoryStream();
        // The inner block closes the zlib stream before the bytes are read, since closing writes
        // out the remaining data and checksum.
        using (var zlib = new ZLibStream(data, CompressionLevel.Optimal, leaveOpen: true))
        {
            var row = picture.Width * 4;
            for (var y = 0; y < picture.Height; y++)
            {
                // Each row starts with its filter type; 0 means the bytes are stored unfiltered.
                zlib.WriteByte(0);
                zlib.Write(picture.Rgba, y * row, row);
            }
        }
        return data.ToArray();
    }

    /// <summary>
    /// Leaves the inversion before and after to the caller, so one CRC can run on over several
    /// pieces.
    /// </summary>
    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // One step per bit, lowest first: 128 shifts down to 1 in seven steps, and the
                // eighth yields 0xEDB88320.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
