using System.Globalization;
using System.Runtime.InteropServices;

namespace Drellwick.Desktop.Tests.Driver;

/// <summary>Sends a window what a window manager sends when its close button is clicked.</summary>
public static class CloseButton
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void CloseWindow(this VirtualDisplay display)
    {
        var window = nint.Parse(display.Window, CultureInfo.InvariantCulture);
        var server = XOpenDisplay(display.Name);

        // An XEvent is 24 words: here the type, the window, the kind of message, its format and its first datum.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(server, "WM_PROTOCOLS", 0), XInternAtom(server, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(server, window, 0, 0, message);
        _ = XCloseDisplay(server);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint server, string name, int onlyIfItExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint server, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint server);
}
