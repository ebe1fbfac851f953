namespace Chorecraft.Desktop.Ui;

/// <summary>How far each codepoint moves the pen, as a fraction of the font size.</summary>
internal interface IGlyphAdvances
{
    float Advance(int codepoint);
}
