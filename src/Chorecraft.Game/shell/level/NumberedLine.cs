using System.Globalization;

namespace Chorecraft.Game.shell.level;

/// <summary>A log line of a fixed text followed by a number, made again only when the number changes.</summary>
public sealed class NumberedLine(string text)
{
    private int _number;
    private string? _line;

    public string For(int number)
    {
        if (_line is null || number != _number)
        {
            _number = number;
            _line = text + number.ToString(CultureInfo.InvariantCulture);
        }
        return _line;
    }
}
