using System.Runtime.InteropServices;

namespace Chorecraft.Desktop.Input;

/// <summary>
/// The mouse buttons as the X server sends them, on a connection of our own: raylib keeps only the
/// button's state at each frame, so a press and release that arrive together (a touchpad's tap)
/// never reach it. XInput2 raw events are given to every client that asks, beside raylib's own.
/// Raw buttons are physical ones; the pointer mapping says which is the primary (left) button.
/// </summary>
internal sealed unsafe class X11RawButtons : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int PrimaryButton = 1;
    private const int EventSize = 192;
    private const int MaskLength = 4;
    private const int MappingSize = 256;

    private readonly IntPtr _display;
    private readonly int _opcode;
    private readonly byte[] _mapping;
    private readonly byte* _event;

    private X11RawButtons(IntPtr display, int opcode, byte[] mapping)
    {
        _display = display;
        _opcode = opcode;
        _mapping = mapping;
        _event = (byte*)NativeMemory.AllocZeroed(EventSize);
    }

    /// <summary>
    /// Lets this listener be opened on a worker while the window's own connection is being made: Xlib
    /// must be told before its first call in the process. Call it first on the main thread.
    /// </summary>
    public static void AllowThreads()
    {
        if (!HasXDisplay)
        {
            return;
        }
        try
        {
            NativeMethods.XInitThreads();
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // No Xlib: no listener will be opened either.
        }
    }

    /// <summary>A listener on the display raylib uses, or null where there is no X server with XInput 2.2.</summary>
    public static X11RawButtons? Open()
    {
        if (!HasXDisplay)
        {
            return null;
        }
        try
        {
            return OpenDisplay();
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static bool HasXDisplay => OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Feeds the presses and releases of the primary button since the last call to <paramref name="log"/>.</summary>
    /// <param name="acceptPress">Whether a press now belongs to this window (releases always do, so that no press stays held).</param>
    public void Drain(PointerButtonLog log, bool acceptPress)
    {
        while (NativeMethods.XPending(_display) > 0)
        {
            NativeMethods.XNextEvent(_display, _event);
            var cookie = (Cookie*)_event;
            if (cookie->Type != GenericEvent || cookie->Extension != _opcode || NativeMethods.XGetEventData(_display, cookie) == 0)
            {
                continue;
            }
            var kind = cookie->EventType;
            var button = ((RawEvent*)cookie->Data)->Detail;
            NativeMethods.XFreeEventData(_display, cookie);
            if (!IsPrimary(button))
            {
                continue;
            }
            if (kind == RawButtonPress && acceptPress)
            {
                log.Press();
            }
            else if (kind == RawButtonRelease)
            {
                log.Release();
            }
        }
    }

    public void Dispose()
    {
        NativeMethods.XCloseDisplay(_display);
        NativeMemory.Free(_event);
    }

    private static X11RawButtons? OpenDisplay()
    {
        var display = NativeMethods.XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero)
        {
            return null;
        }
        int major = 2, minor = 2;
        if (NativeMethods.XQueryExtension(display, "XInputExtension\0"u8.ToArray(), out var opcode, out _, out _) == 0
            || NativeMethods.XIQueryVersion(display, ref major, ref minor) != 0
            || !Select(display))
        {
            NativeMethods.XCloseDisplay(display);
            return null;
        }
        var mapping = new byte[MappingSize];
        fixed (byte* map = mapping)
        {
            var count = NativeMethods.XGetPointerMapping(display, map, MappingSize);
            Array.Resize(ref mapping, Math.Clamp(count, 0, MappingSize));
        }
        return new X11RawButtons(display, opcode, mapping);
    }

    private static bool Select(IntPtr display)
    {
        var bits = stackalloc byte[MaskLength];
        bits[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
        bits[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = MaskLength, Bits = bits };
        var selected = NativeMethods.XISelectEvents(display, NativeMethods.XDefaultRootWindow(display), &mask, 1) == 0;
        NativeMethods.XFlush(display);
        return selected;
    }

    /// <summary>Physical button to logical one through the pointer mapping (left-handed setups swap them).</summary>
    private bool IsPrimary(int physical) =>
        physical >= 1 && (physical > _mapping.Length ? physical : _mapping[physical - 1]) == PrimaryButton;

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    /// <summary>XGenericEventCookie.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EventType;
        public uint Id;
        public void* Data;
    }

    /// <summary>The head of XIRawEvent, up to the button number.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    private static class NativeMethods
    {
        [DllImport("libX11.so.6")]
        public static extern int XInitThreads();

        [DllImport("libX11.so.6")]
        public static extern IntPtr XOpenDisplay(IntPtr name);

        [DllImport("libX11.so.6")]
        public static extern int XCloseDisplay(IntPtr display);

        [DllImport("libX11.so.6")]
        public static extern nuint XDefaultRootWindow(IntPtr display);

        [DllImport("libX11.so.6")]
        public static extern int XQueryExtension(IntPtr display, byte[] name, out int opcode, out int firstEvent, out int firstError);

        [DllImport("libX11.so.6")]
        public static extern int XPending(IntPtr display);

        [DllImport("libX11.so.6")]
        public static extern int XNextEvent(IntPtr display, byte* xevent);

        [DllImport("libX11.so.6")]
        public static extern int XGetEventData(IntPtr display, Cookie* cookie);

        [DllImport("libX11.so.6")]
        public static extern void XFreeEventData(IntPtr display, Cookie* cookie);

        [DllImport("libX11.so.6")]
        public static extern int XFlush(IntPtr display);

        [DllImport("libX11.so.6")]
        public static extern int XGetPointerMapping(IntPtr display, byte* map, int count);

        [DllImport("libXi.so.6")]
        public static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);

        [DllImport("libXi.so.6")]
        public static extern int XISelectEvents(IntPtr display, nuint window, EventMask* masks, int count);
    }
}
