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

    [GeneratedRegex("^#include \"([^\"]+)\"\\s*$", RegexOptions.Multiline)]
    private static partial Regex Include();
}
