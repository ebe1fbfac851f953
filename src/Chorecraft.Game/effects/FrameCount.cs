/*
 * Shows a frame rate and lets the user tune the water scene while it runs. The bars drawn in OnGui
 * edit private fields, and every Update copies light colour, shore line and reflection intensity
 * from those fields to the light and the material, overwriting values set there by other code.
 * Opacity and the reflection switch go to the MirrorReflection instead, which applies them to its
 * own material in LateUpdate. A routine begun in Start refreshes the rate.
 */
using Chorecraft.Engine.Rendering;
using Chorecraft.Engine.Routines;
using Chorecraft.Engine.UI;
using Chorecraft.Engine.UI.Immediate;

namespace Chorecraft.Game.effects;

/// <summary>
/// The water panel: frames per second, counted once a second, and controls for the light's colour,
/// the water's shore line and opacity, the mirror reflection switch and its intensity. One column
/// at the top left, drawn with the immediate-mode interface.
/// </summary>
public sealed class FrameCount : ImmediateGui
{
    public const string MissingLight = "FrameCount has no directLight: the light bars change nothing";
    public const string MissingMaterial = "FrameCount has no oceanMat: the shore line and intensity bars change nothing";
    public const string MissingReflection = "FrameCount found no MirrorReflection: the alpha bar and the switch change nothing";

    private const float Left = 10f;
    private const float BarWidth = 200f;
    private const float TextWidth = 620f;
    private const float LineHeight = 24f;
    private const float BarHeight = 18f;

    public Light? directLight;

    public MirrorReflection? mirrorReflection;

    public Material? oceanMat;

    private float frameCount;
    private int lastFrameCount;
    private int currenFrameCount;
    /// <summary>
    /// Both the wait and the divisor in CountFrames, so the two stay in step.
    /// </summary>
    private readonly float intevalTime = 1f;
    private Color lightColor;
    private GuiStyle? style;
    /// <summary>
    /// This and the shore line value replace what the material holds at the first Update, before
    /// any bar is moved.
    /// </summary>
    private float reflectionIntensity = 0.3f;
    private float shoreLineIntensity = 4.8f;
    private float alpha = 0.7f;
    private bool _reflectionOn;

    /// <summary>Frames per second over the last counting interval.</summary>
    public float FramesPerSecond => frameCount;

    /// <summary>What the water material holds now (for scenarios): "lod N alpha A reflection R shore S", or "none".</summary>
    public string WaterShows => oceanMat is not { } m ? "none" : FormattableString.Invariant(
        $"lod {m.ShaderLod} alpha {m.GetFloat("_Alpha")} reflection {m.GetFloat("_ReflectionIntensity")} shore {m.GetFloat("_ShoreLineIntensity")}");

    /// <summary>
    /// Runs before Start, so a missing mirror is reported only after this search; a configured
    /// mirror is kept.
    /// </summary>
    protected override void Awake() => mirrorReflection ??= World.FindObjectOfType<MirrorReflection>();

    protected override void Start()
    {
        if (directLight is null)
        {
            World.Log.Write(MissingLight);
        }
        if (oceanMat is null)
        {
            World.Log.Write(MissingMaterial);
        }
        if (mirrorReflection is null)
        {
            World.Log.Write(MissingReflection);
        }
        // Taken from the light so that the first Update writes back the same colour.
        lightColor = directLight?.Color ?? Color.White;
        style = new GuiStyle { FontSize = 25f, TextColor = Color.White };
        StartRoutine(CountFrames());
    }

    protected override void Update()
    {
        if (directLight is not null)
        {
            directLight.Color = lightColor;
        }
        oceanMat?.SetFloat("_ReflectionIntensity", reflectionIntensity);
        oceanMat?.SetFloat("_ShoreLineIntensity", shoreLineIntensity);
    }

    protected override void OnGui(Gui gui)
    {
        var y = 10f;
        gui.Label(Line(ref y, 32f), "frame:", frameCount, style);
        gui.Label(Line(ref y, LineHeight), "press w,s,a,d to move.");
        gui.Label(Line(ref y, LineHeight), "press UpArrow,LeftArrow,RightArrow,DownArrow to rotate.");
        gui.Label(Line(ref y, LineHeight), "light red");
        var red = Bar(gui, ref y, lightColor.R, 0.1f, 1f);
        gui.Label(Line(ref y, LineHeight), "light green");
        var green = Bar(gui, ref y, lightColor.G, 0.1f, 1f);
        gui.Label(Line(ref y, LineHeight), "light blue");
        var blue = Bar(gui, ref y, lightColor.B, 0.1f, 1f);
        // Only the field changes here, its alpha channel kept; Update carries it to the light.
        lightColor = lightColor with { R = red, G = green, B = blue };
        gui.Label(Line(ref y, LineHeight), "Shore line intensity:");
        shoreLineIntensity = Bar(gui, ref y, shoreLineIntensity, 0.2f, 5f);
        gui.Label(Line(ref y, LineHeight), "alpha:");
        alpha = Bar(gui, ref y, alpha, 0.1f, 1f);
        // The mirror's own switch is read first, so a change made elsewhere shows here. Without a
        // mirror the field remembers the choice, which still shows or hides the intensity bar.
        _reflectionOn = gui.Toggle(Line(ref y, 28f), mirrorReflection?.enableMirrorReflection ?? _reflectionOn, "Mirror reflection");
        if (mirrorReflection is not null)
        {
            mirrorReflection.enableMirrorReflection = _reflectionOn;
        }
        if (_reflectionOn)
        {
            gui.Label(Line(ref y, LineHeight), "Reflection intensity:");
            reflectionIntensity = Bar(gui, ref y, reflectionIntensity, 0.1f, 1f);
        }
        if (mirrorReflection is not null)
        {
            // Below 1 the mirror adds 50 to the shader level: 0.7 with reflection on gives 250.
            mirrorReflection.alpha = alpha;
        }
    }

    private IEnumerator<Wait> CountFrames()
    {
        while (true)
        {
            var now = (int)World.Clock.FrameCount;
            // Divides by the nominal interval, not by measured time: a count going from 120 to 180
            // gives 60. The first pass compares with 0, so it shows the whole frame count so far.
            frameCount = (now - lastFrameCount) / intevalTime;
            lastFrameCount = now;
            currenFrameCount = now;
            yield return Wait.ForSeconds(intevalTime);
        }
    }

    private static float Bar(Gui gui, ref float y, float value, float thumb, float max) =>
        gui.HorizontalScrollbar(Line(ref y, BarHeight, BarWidth), value, thumb, 0f, max);

    /// <summary>The next row of the column, <paramref name="height"/> tall.</summary>
    private static Rect Line(ref float y, float height, float width = TextWidth)
    {
        var rect = new Rect(Left, y, width, height);
        // Leaves a gap of 4 below the row, so call order sets the layout: the first row, at 10 and
        // 32 tall, puts the next at 46.
        y += height + 4f;
        return rect;
    }
}
