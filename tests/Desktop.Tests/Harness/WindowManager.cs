/*
 * Speaks to the X server through libX11 to close or minimise the game's window. Both methods go
 * through WithWindow, which opens a connection of its own, has xdotool find the window, runs the
 * action and closes the connection. Both leave without waiting for the game to respond.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brindlecove.Desktop.Tests.Harness;

/// <summary>Does to the game's window what the buttons of a title bar would. A virtual display has none.</summary>
internal static class WindowManager
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int Iconic = 3;
    private const int BitsPerItem = 32;

    public static void Close(VirtualDisplay display) =>
        WithWindow(
            display,
            (server, window) =>
            {
                // The message is a C struct, each field of which takes up one word.
                var message = new nint[24];
                (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
                // This pair of atoms asks the program to close its window by itself, so that it
                // can go through its own ending.
                message[5] = XInternAtom(server, "WM_PROTOCOLS", 0);
                message[7] = XInternAtom(server, "WM_DELETE_WINDOW", 0);
                // With an empty mask the event goes to the client that created the window.
                XSendEvent(server, window, propagate: 0, mask: 0, message);
            }
        );

    public static void Minimise(VirtualDisplay display) =>
        WithWindow(
            display,
            (server, window) =>
            {
                var state = XInternAtom(server, "WM_STATE", 0);
                // The property has its own name as its type. Xlib takes items of 32 bits as C
                // longs, hence the array of nint.
                XChangeProperty(server, window, state, state, BitsPerItem, mode: 0, [Iconic, 0], count: 2);
            }
        );

    private static void WithWindow(VirtualDisplay display, Action<nint, nint> act)
    {
        var server = XOpenDisplay(display.Name);
        // Parsing allows the line break after the number, but only one window may be found.
        act(server, nint.Parse(display.Do(VirtualDisplay.FindWindow), CultureInfo.InvariantCulture));
        // Xlib may hold requests back; closing the connection sends them.
        XCloseDisplay(server);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern void XCloseDisplay(nint server);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint server, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern void XSendEvent(nint server, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern void XChangeProperty(
        nint server,
        nint window,
        nint property,
        nint type,
        int format,
        int mode,
        nint[] items,
        int count
    );
}
