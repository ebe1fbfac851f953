/*
 * Builds buttons and panels in a headless FixtureWorld and feeds that world pointer and key input.
 * The input helpers change the input state first and then step a frame, so a test can assert on
 * the result as soon as the call returns. A press and its release go through separate frames,
 * except in QuickTap, which puts whole taps before a single frame. Each button comes back wrapped
 * in a ButtonProbe, which counts its events from then on.
 */
using System.Numerics;
using Chorecraft.Engine.Core;
using Chorecraft.Engine.Hosting;
using Chorecraft.Engine.Input;
using Chorecraft.Engine.UI;

namespace Chorecraft.Engine.Tests.UI;

/// <summary>A headless world with helpers to build widgets and to drive the pointer in window pixels.</summary>
public sealed class UiScene
{
    public UiScene(float windowWidth = 1280, float windowHeight = 720)
    {
        // Fixture is set by its property initializer, which runs before this body. The size goes
        // in ahead of the first frame, so that frame already runs with it.
        Fixture.Input.WindowSize = new Vector2(windowWidth, windowHeight);
        Fixture.StepFrames(1);
    }

    public FixtureWorld Fixture { get; } = new();

    public World World => Fixture.World;

    public UiSystem Ui => World.Ui;

    public ButtonProbe Button(string name, float x, float y, float width = 160, float height = 60, GameObject? parent = null)
    {
        var button = World.CreateObject(name, parent).AddComponent<Button>();
        button.Position = new Vector2(x, y);
        button.Size = new Vector2(width, height);
        return new ButtonProbe(button);
    }

    public Panel Panel(string name, float x, float y, float width, float height, GameObject? parent = null)
    {
        var panel = World.CreateObject(name, parent).AddComponent<Panel>();
        panel.Position = new Vector2(x, y);
        panel.Size = new Vector2(width, height);
        return panel;
    }

    /// <summary>Moves the pointer to a window pixel and runs a frame.</summary>
    public void MoveTo(float x, float y)
    {
        Fixture.Input.MovePointer(new Vector2(x, y));
        Fixture.StepFrames(1);
    }

    public void Down(float x, float y)
    {
        // The move comes before the press, so the one frame below sees the button go down at the
        // new point and not at the old one.
        Fixture.Input.MovePointer(new Vector2(x, y));
        Fixture.Input.SetPointerHeld(true);
        Fixture.StepFrames(1);
    }

    public void Up(float x, float y)
    {
        Fixture.Input.MovePointer(new Vector2(x, y));
        Fixture.Input.SetPointerHeld(false);
        Fixture.StepFrames(1);
    }

    public void Tap(float x, float y)
    {
        // This takes two frames: the first sees the press, the second the release at the same
        // point.
        Down(x, y);
        Up(x, y);
    }

    /// <summary>A click that goes down and up between two frames (a touchpad's tap), then one frame.</summary>
    public void QuickTap(float x, float y, int times = 1)
    {
        Fixture.Input.MovePointer(new Vector2(x, y));
        for (var i = 0; i < times; i++)
        {
            // No frame runs inside the loop, so times = 3 leaves three complete taps for one frame
            // to deal with.
            Fixture.Input.TapPointer();
        }
        Fixture.StepFrames(1);
    }

    /// <summary>Taps the canvas point, wherever it lands in the window.</summary>
    public void TapCanvas(Vector2 canvasPoint)
    {
        var p = Ui.ToWindow(canvasPoint);
        Tap(p.X, p.Y);
    }

    public void KeyDown(Key key)
    {
        Fixture.Input.Hold(key);
        Fixture.StepFrames(1);
    }

    public void KeyUp(Key key)
    {
        Fixture.Input.Release(key);
        Fixture.StepFrames(1);
    }

    public void TapKey(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }
}

/// <summary>Counts what a button sent.</summary>
public sealed class ButtonProbe
{
    public ButtonProbe(Button button)
    {
        Button = button;
        // Counting starts here, so events sent before the probe was made are not in the totals.
        button.OnPress(() => Presses++);
        button.OnRelease(() => Releases++);
        button.OnClick(() => Clicks++);
    }

    public Button Button { get; }

    public GameObject GameObject => Button.GameObject;

    public int Presses { get; private set; }

    public int Releases { get; private set; }

    public int Clicks { get; private set; }

    /// <summary>
    /// Lets one assertion compare all three counts, for example (1, 1, 1) after a plain tap.
    /// </summary>
    public (int Presses, int Releases, int Clicks) Events => (Presses, Releases, Clicks);
}
