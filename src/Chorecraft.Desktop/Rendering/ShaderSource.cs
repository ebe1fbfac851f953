using System.Reflection;
using System.Text.RegularExpressions;

namespace Chorecraft.Desktop.Rendering;

/// <summary>GLSL sources shipped inside the program; <c>#include "NAME"</c> pulls in another one.</summary>
internal static partial class ShaderSource
{
    public static string Load(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Shaders/" + name)
            ?? throw new InvalidOperationException($"shader source {name} is not built into the program");
        using var reader = new StreamReader(stream);
        var text = reader.ReadToEnd();
        return Include().Replace(text, m => Load(m.Groups[1].Value));
    }

    /// <summary>The source with <paramref name="defines"/> (whole <c>#define</c> lines) put right after its <c>#version</c> line, where GLSL wants them.</summary>
    public static string Load(string name, string defines)
    {
        var text = Load(name);
        if (defines.Length == 0)
        {
            return text;
        }
        var version = Version().Match(text);
        var at = version.Success ? version.Index + version.Length : 0;
        return text[..at] + defines + text[at..];
    }

    [GeneratedRegex("^#include \"([^\"]+)\"\\s*$", RegexOptions.Multiline)]
    private static partial Regex Include();

    [GeneratedRegex("^#version[^\\n]*\\n", RegexOptions.Multiline)]
    private static partial Regex Version();
}
