using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindlecove.Engine.Input;

namespace Brindlecove.Desktop.Input;

/// <summary>
/// The window library keeps only the last state of a mouse button, and so misses a click that is over within a frame,
/// such as a tap on a touchpad. Under X11 this hears every change, as the window's own connection decodes it.
/// </summary>
internal sealed unsafe class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    private static readonly ConcurrentQueue<ButtonChange> Changes = new();
    private static delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> _decode;

    private X11Buttons(nint display)
    {
        // The library decodes both kinds of event with one function.
        _decode = XESetWireToEvent(display, ButtonPress, &Hear);
        XESetWireToEvent(display, ButtonRelease, &Hear);
    }

    /// <summary>Call once, with the window open.</summary>
    public static X11Buttons? TryListen() =>
        OperatingSystem.IsLinux() && glXGetCurrentDisplay() is var display and not 0 ? new X11Buttons(display) : null;

    public bool TryTake(out ButtonChange change) => Changes.TryDequeue(out change);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Hear(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Button is LeftButton or RightButton)
        {
            var button = wire->Button == LeftButton ? Key.MouseLeft : Key.MouseRight;
            Changes.Enqueue(new ButtonChange(button, wire->IsPress, new Vector2(wire->X, wire->Y)));
        }
        return _decode(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display,
        int eventType,
        delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> decode
    );

    [StructLayout(LayoutKind.Explicit)]
    private readonly struct WireEvent
    {
        [FieldOffset(0)]
        public readonly byte Type;

        [FieldOffset(1)]
        public readonly byte Button;

        [FieldOffset(24)]
        public readonly short X;

        [FieldOffset(26)]
        public readonly short Y;

        // The top bit only says that another program sent the event.
        public bool IsPress => (Type & 0x7f) == ButtonPress;
    }
}
