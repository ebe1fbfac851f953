using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Chorecraft.Engine.Scenarios;

/// <summary>
/// Reads a scenario file: only a regular file of at most <see cref="ScenarioLimits.MaxFileBytes"/>.
/// The kind of file is looked at before it is opened, since opening a pipe for reading waits for a
/// writer for ever and a device such as /dev/zero never ends.
/// </summary>
public static class ScenarioSource
{
    /// <summary>The file's text, or false with the reason it cannot be read.</summary>
    public static bool TryRead(string path, [NotNullWhen(true)] out string? text, [NotNullWhen(false)] out string? reason)
    {
        text = null;
        reason = FileKind.WhyNotRegular(path) ?? TooLarge(path);
        if (reason is not null)
        {
            return false;
        }
        try
        {
            text = ReadCapped(path, out var complete);
            if (!complete)
            {
                text = null;
                reason = LargerThanAllowed;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            reason = ex.Message;
        }
        return reason is null;
    }

    private static string LargerThanAllowed => $"it is larger than {ScenarioLimits.MaxFileBytes / (1 << 20)} MB";

    private static string? TooLarge(string path)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists && info.Length > ScenarioLimits.MaxFileBytes ? $"{LargerThanAllowed} ({info.Length} bytes)" : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return ex.Message;
        }
    }

    /// <summary>Reads at most one byte past the limit, so that a file that grew since it was looked at is still refused.</summary>
    private static string ReadCapped(string path, out bool complete)
    {
        using var stream = File.OpenRead(path);
        var buffer = new byte[ScenarioLimits.MaxFileBytes + 1];
        var count = 0;
        int read;
        while (count < buffer.Length && (read = stream.Read(buffer, count, buffer.Length - count)) > 0)
        {
            count += read;
        }
        complete = count <= ScenarioLimits.MaxFileBytes;
        using var reader = new StreamReader(new MemoryStream(buffer, 0, count), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
