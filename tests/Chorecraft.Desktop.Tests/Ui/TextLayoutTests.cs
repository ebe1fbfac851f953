/*
 * Checks where TextLayout breaks text and what width it reports, with glyph widths simple enough
 * to work out by hand. Each test calls SetText, Measure and Wrap in that order, then rebuilds the
 * lines through Line from the layout's codepoints, line starts and line lengths. One test runs the
 * sequence twice on the same layout to show that nothing of the first text remains.
 */
using System.Text;
using Chorecraft.Desktop.Ui;

namespace Chorecraft.Desktop.Tests.Ui;

public class TextLayoutTests
{
    /// <summary>Every glyph half a font size wide, W a whole one: easy widths to reckon with.</summary>
    private sealed class HalfWidths : IGlyphAdvances
    {
        public float Advance(int codepoint) => codepoint == 'W' ? 1f : 0.5f;
    }

    /// <summary>Lines are split by '|'; the width is the widest line's, in font sizes.</summary>
    [Theory]
    [InlineData("ab cd", 1f, "ab|cd", 1f)]
    [InlineData("ab cd", 2.5f, "ab cd", 2.5f)]
    [InlineData("one two three", 2f, "one|two|three", 2.5f)]
    [InlineData("abc", 1f, "abc", 1.5f)]
    [InlineData("Wa b", 1.5f, "Wa|b", 1.5f)]
    [InlineData("a\nb", float.PositiveInfinity, "a|b", 0.5f)]
    [InlineData("a\r\nb\n", float.PositiveInfinity, "a|b|", 0.5f)]
    [InlineData("ab   ", float.PositiveInfinity, "ab", 1f)]
    [InlineData("a\tb", 1f, "a|b", 0.5f)]
    [InlineData("a\tb", 2f, "a b", 1.5f)]
    [InlineData("", 1f, "", 0f)]
    [InlineData("\U0001F600 x", float.PositiveInfinity, "\U0001F600 x", 1.5f)]
    public void Text_breaks_at_spaces_to_fit_the_width_and_at_line_breaks(string text, float maxWidth, string lines, float width)
    {
        var layout = new TextLayout();
        layout.SetText(text);
        layout.Measure(new HalfWidths());

        // In the "one two three" row, "one two" would take 7 * 0.5 = 3.5 against a limit of 2, so
        // each word gets its own line. "three" is 2.5 wide and has no space to break at, so it
        // stays whole and sets the width.
        layout.Wrap(maxWidth);

        Assert.Equal(lines, string.Join('|', Enumerable.Range(0, layout.LineCount).Select(l => Line(layout, l))));
        Assert.Equal(width, layout.Width, 5);
    }

    [Fact]
    public void A_layout_reused_for_a_shorter_text_forgets_the_longer_one()
    {
        var layout = new TextLayout();
        // The 500 letters make one unbroken word 250 font sizes wide, so this text leaves two
        // lines and a large width for the second one to replace.
        layout.SetText(new string('x', 500) + " tail");
        layout.Measure(new HalfWidths());
        layout.Wrap(10f);

        layout.SetText("ok");
        layout.Measure(new HalfWidths());
        layout.Wrap(10f);

        Assert.Equal(1, layout.LineCount);
        Assert.Equal("ok", Line(layout, 0));
        Assert.Equal(1f, layout.Width, 5);
    }

    /// <summary>
    /// Starts and lengths count codepoints, not chars; Rune turns each one back into text, so an
    /// emoji outside the basic plane comes out whole.
    /// </summary>
    private static string Line(TextLayout layout, int line)
    {
        var text = new StringBuilder();
        for (var i = 0; i < layout.LineLength(line); i++)
        {
            text.Append(new Rune(layout.Codepoints[layout.LineStart(line) + i]).ToString());
        }
        return text.ToString();
    }
}
