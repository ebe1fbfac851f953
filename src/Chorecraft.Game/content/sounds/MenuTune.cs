namespace Chorecraft.Game.content.sounds;

/// <summary>A calm looping tune: soft bass notes under a slow pentatonic melody, eight seconds long.</summary>
internal static class MenuTune
{
    private const float Beat = 0.5f;

    public static float[] Build()
    {
        var b = Synth.Buffer(16 * Beat);
        float[] bass = [130.81f, 110f, 87.31f, 98f];
        for (var bar = 0; bar < bass.Length; bar++)
        {
            Synth.Note(b, bar * 4 * Beat, bass[bar], 0.35f, 0.6f, 0.05f, 0.3f);
            Synth.Note(b, ((bar * 4) + 2) * Beat, bass[bar] * 1.5f, 0.18f, 0.4f, 0.05f, 0.2f);
        }
        float[] melody = [523.25f, 587.33f, 659.25f, 783.99f, 659.25f, 587.33f, 523.25f, 440f, 523.25f, 587.33f, 659.25f, 587.33f, 523.25f, 440f, 392f, 440f];
        for (var i = 0; i < melody.Length; i++)
        {
            Synth.Note(b, i * Beat, melody[i], 0.22f, 0.22f, 0.02f, 0.15f);
        }
        // Let the end ring into the start, so that the loop has no seam.
        var tail = (int)(0.25f * Synth.Rate);
        for (var i = 0; i < tail; i++)
        {
            var fade = i / (float)tail;
            b[i] = (b[i] * fade) + (b[b.Length - tail + i] * (1f - fade));
        }
        return Synth.Finish(b, 0.5f);
    }
}
