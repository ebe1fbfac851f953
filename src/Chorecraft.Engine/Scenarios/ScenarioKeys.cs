using Chorecraft.Engine.Input;

namespace Chorecraft.Engine.Scenarios;

/// <summary>Key names of scenario scripts: the <see cref="Key"/> names in any case, digits, and a few common aliases.</summary>
internal static class ScenarioKeys
{
    private static readonly Dictionary<string, Key> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Esc"] = Key.Escape,
        ["Return"] = Key.Enter,
        ["Shift"] = Key.LeftShift,
        ["Ctrl"] = Key.LeftControl,
        ["Control"] = Key.LeftControl,
        ["Alt"] = Key.LeftAlt,
        ["0"] = Key.Alpha0,
        ["1"] = Key.Alpha1,
        ["2"] = Key.Alpha2,
        ["3"] = Key.Alpha3,
        ["4"] = Key.Alpha4,
        ["5"] = Key.Alpha5,
        ["6"] = Key.Alpha6,
        ["7"] = Key.Alpha7,
        ["8"] = Key.Alpha8,
        ["9"] = Key.Alpha9,
    };

    public static bool TryParse(string name, out Key key)
    {
        if (Aliases.TryGetValue(name, out key))
        {
            return true;
        }
        // Only names: Enum.TryParse would also take "5" as the fifth key.
        return name.Length > 0 && char.IsLetter(name[0])
            && Enum.TryParse(name, ignoreCase: true, out key) && key != Key.None;
    }

    public static Key Parse(string name) =>
        TryParse(name, out var key) ? key : throw new ScenarioFailure($"unknown key '{Quoted.Word(name)}'");
}
