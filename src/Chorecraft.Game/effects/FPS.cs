using Chorecraft.Engine.Core;
using Chorecraft.Engine.UI;

namespace Chorecraft.Game.effects;

/// <summary>A frame-rate line: the mean of time scale ÷ frame time over each <see cref="updateInterval"/>.</summary>
public sealed class FPS : Component
{
    public float updateInterval = 0.5f;

    private float accum;
    private int frames;
    private float timeleft;
    private Text? _text;

    protected override void Start()
    {
        _text = GetComponent<Text>();
        if (_text is null)
        {
            World.Log.Write("FramesPerSecond needs a GUIText component!");
            Enabled = false;
            return;
        }
        World.Log.Write("FPS called");
        timeleft = updateInterval;
    }

    protected override void Update()
    {
        var frameTime = World.Clock.DeltaTime;
        // A paused clock gives frames of no length: they say nothing about the rate.
        if (frameTime <= 0f)
        {
            return;
        }
        timeleft -= frameTime;
        accum += World.Clock.TimeScale / frameTime;
        frames++;
        if (timeleft > 0f)
        {
            return;
        }
        _text!.Value = ":FPS = " + (accum / frames).ToString("F2", System.Globalization.CultureInfo.InvariantCulture);
        accum = 0f;
        frames = 0;
        timeleft = updateInterval;
    }
}
