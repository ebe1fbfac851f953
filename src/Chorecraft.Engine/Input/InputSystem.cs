using System.Numerics;

namespace Chorecraft.Engine.Input;

/// <summary>
/// Input as the game reads it: keys held, pressed this frame and released this frame; named axes
/// ("Horizontal", "Vertical", "Mouse X") and buttons ("Jump", "Fire1"); the pointer; the back key.
/// An axis can be held at a value from outside (scenario runner), which wins over the keys.
/// </summary>
public sealed class InputSystem
{
    private readonly IInputSource _source;
    private readonly InputFrame _current = new();
    private readonly InputFrame _previous = new();
    private readonly Dictionary<string, float> _axisOverrides = new(StringComparer.Ordinal);
    private Vector2 _pointerDelta;
    private bool _polledBefore;
    private readonly Key[] _bindings = new Key[InputFrame.KeyCount];

    internal InputSystem(IInputSource source)
    {
        _source = source;
        for (var i = 0; i < _bindings.Length; i++)
        {
            _bindings[i] = (Key)i;
        }
    }

    public Vector2 PointerPosition => _current.Pointer;

    public Vector2 PointerDelta => _pointerDelta;

    public bool PointerHeld => _current.PointerHeld;

    public bool PointerDown => _current.PointerHeld && !_previous.PointerHeld;

    public bool PointerUp => !_current.PointerHeld && _previous.PointerHeld;

    /// <summary>Clicks that went down and up between the last frame and this one, at <see cref="PointerPosition"/>.</summary>
    public int PointerTaps => _current.PointerTaps;

    public Vector2 WindowSize => _current.WindowSize;

    /// <summary>Mouse wheel notches turned since the last frame (away from the player is positive).</summary>
    public float Wheel => _current.Wheel;

    /// <summary>The platform's back key (Escape on desktop) went down this frame.</summary>
    public bool BackPressed => GetKeyDown(Key.Escape);

    /// <summary>The key the player presses for <paramref name="key"/>: itself unless the player remapped it.</summary>
    public Key BoundTo(Key key) => _bindings[(int)key];

    /// <summary>Makes <paramref name="physical"/> stand for <paramref name="key"/>; <see cref="Key.None"/> puts it back.</summary>
    public void Bind(Key key, Key physical) => _bindings[(int)key] = physical == Key.None ? key : physical;

    /// <summary>True from the gamepad's first use until a key or the pointer is used again: key hints show the pad's buttons.</summary>
    public bool UsingGamepad { get; private set; }

    public bool GetKey(Key key) => Held(_current, key);

    public bool GetKeyDown(Key key) => Held(_current, key) && !Held(_previous, key);

    public bool GetKeyUp(Key key) => !Held(_current, key) && Held(_previous, key);

    private bool Held(InputFrame frame, Key key) => frame.IsHeld(BoundTo(key)) || PadKeys.Holds(frame, key);

    /// <summary>The first key, as pressed and not as bound, that went down this frame; <see cref="Key.None"/> when none did.</summary>
    public Key PhysicalKeyDown
    {
        get
        {
            for (var i = 1; i < InputFrame.KeyCount; i++)
            {
                if (_current.KeysHeld[i] && !_previous.KeysHeld[i])
                {
                    return (Key)i;
                }
            }
            return Key.None;
        }
    }

    public bool AnyKeyDown
    {
        get
        {
            for (var i = 1; i < InputFrame.KeyCount; i++)
            {
                if (_current.KeysHeld[i] && !_previous.KeysHeld[i])
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>A named axis in [-1, 1]; unknown names read 0.</summary>
    public float GetAxis(string name)
    {
        if (_axisOverrides.TryGetValue(name, out var value))
        {
            return value;
        }
        return name switch
        {
            "Horizontal" => KeyAxis(Key.D, Key.Right) - KeyAxis(Key.A, Key.Left),
            "Vertical" => KeyAxis(Key.W, Key.Up) - KeyAxis(Key.S, Key.Down),
            "Mouse X" => _pointerDelta.X * 0.1f,
            "Mouse Y" => -_pointerDelta.Y * 0.1f,
            _ => 0f,
        };
    }

    /// <summary>
    /// A named button: "Jump" (Space), "Fire1" (pointer or left control), "Fire3" (left shift). A tap
    /// of the pointer holds "Fire1" for its frame.
    /// </summary>
    public bool GetButton(string name) => name switch
    {
        "Jump" => GetKey(Key.Space),
        "Fire1" => _current.PointerHeld || PointerTaps > 0 || GetKey(Key.LeftControl),
        "Fire3" => GetKey(Key.LeftShift),
        _ => false,
    };

    public bool GetButtonDown(string name) => name switch
    {
        "Jump" => GetKeyDown(Key.Space),
        "Fire1" => PointerDown || PointerTaps > 0 || GetKeyDown(Key.LeftControl),
        "Fire3" => GetKeyDown(Key.LeftShift),
        _ => false,
    };

    /// <summary>Holds an axis at a value until cleared with null.</summary>
    public void SetAxisOverride(string name, float? value)
    {
        if (value is { } v)
        {
            _axisOverrides[name] = Math.Clamp(v, -1f, 1f);
        }
        else
        {
            _axisOverrides.Remove(name);
        }
    }

    internal void BeginFrame()
    {
        _current.CopyTo(_previous);
        _source.Poll(_current);
        // The first poll has no earlier pointer: where it starts is not a movement.
        _pointerDelta = _polledBefore ? _current.Pointer - _previous.Pointer : Vector2.Zero;
        _polledBefore = true;
        if (PadKeys.Moved(_current, _previous))
        {
            UsingGamepad = true;
        }
        else if (AnyKeyDown || PointerDown || _current.PointerTaps > 0)
        {
            UsingGamepad = false;
        }
    }

    private float KeyAxis(Key a, Key b) => GetKey(a) || GetKey(b) ? 1f : 0f;
}
