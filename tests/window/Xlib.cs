/*
 * Calls libX11 directly to copy a window's pixels and to send it a close request. Both run inside
 * Connected, which opens a connection of their own, swaps the error handler for the length of the
 * work and then undoes both. The structs at the end declare just the fields used here, at the
 * offsets that Xlib's C layout gives them.
 */
using System.Drawing;
using System.Runtime.InteropServices;

namespace Tarnvale.Tests.Window;

/// <summary>The two things that xdotool cannot do to a window: look at it, and ask it to close.</summary>
internal static unsafe partial class Xlib
{
    private const string Library = "libX11.so.6";
    /// <summary>
    /// Xlib's ZPixmap: each pixel's bits lie together rather than in separate planes.
    /// </summary>
    private const int WholePixels = 2;
    private const int ClientMessage = 33;
    private const int BitsInAnItem = 32;

    public static Screenshot Capture(nint window) => Connected(display =>
    {
        _ = XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _);
        // The largest mask asks for every bit plane.
        var image = XGetImage(display, window, 0, 0, width, height, nuint.MaxValue, WholePixels);
        // With errors ignored, a vanished window shows as a null image instead of ending the
        // process.
        Assert.True(image is not null, "The window is gone.");

        // Copied before XDestroyImage frees the memory. Rows are taken as unpadded with four bytes
        // to a pixel: 540 by 960 makes 2,073,600 bytes.
        var pixels = new Span<byte>(image->Data, width * height * Screenshot.BytesInAPixel).ToArray();
        _ = XDestroyImage(image);
        return new Screenshot(pixels, new Size(width, height));
    });

    /// <summary>Sends what a window manager sends for the close button.</summary>
    public static void AskToClose(nint window) => Connected(display =>
    {
        var message = new Message
        {
            Type = ClientMessage,
            Window = window,
            Subject = XInternAtom(display, "WM_PROTOCOLS", 0),
            Format = BitsInAnItem,
            FirstItem = XInternAtom(display, "WM_DELETE_WINDOW", 0),
        };
        // This merely queues the event; closing the connection in Connected sends it off.
        return XSendEvent(display, window, 0, 0, &message);
    });

    // By default an error ends the process, and with it every other test.
    private static T Connected<T>(Func<nint, T> work)
    {
        // A null name makes Xlib use DISPLAY.
        var display = XOpenDisplay(0);
        Assert.True(display != 0, "The X server does not answer.");
        // The handler belongs to the whole process and not to one connection, so the usual one is
        // kept and put back.
        var usualHandler = XSetErrorHandler(&IgnoreError);
        try
        {
            return work(display);
        }
        finally
        {
            // Closing also collects errors still on their way, so it must come before the usual
            // handler returns.
            _ = XCloseDisplay(display);
            XSetErrorHandler(usualHandler);
        }
    }

    /// <summary>
    /// Xlib calls this through a plain function pointer and ignores the result.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Library)]
    private static partial int XGetGeometry(nint display, nint window, out nint root, out int x, out int y, out int width, out int height, out int border, out int depth);

    [LibraryImport(Library)]
    private static partial Image* XGetImage(nint display, nint window, int x, int y, int width, int height, nuint planes, int format);

    [LibraryImport(Library)]
    private static partial int XDestroyImage(Image* image);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfKnown);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint mask, Message* message);

    // Both are laid out as on a 64-bit machine.
    [StructLayout(LayoutKind.Explicit)]
    private struct Image
    {
        /// <summary>
        /// Four 32-bit integers come before the pointer, hence 16.
        /// </summary>
        [FieldOffset(16)] public byte* Data;
    }

    /// <summary>
    /// XSendEvent takes a pointer to the XEvent union, which is as large as 24 longs, so the struct
    /// must be 192 bytes although its own fields end at 64.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Message
    {
        [FieldOffset(0)] public int Type;
        /// <summary>
        /// Type, serial number, sent flag and display come first, each taking 8 bytes with padding.
        /// </summary>
        [FieldOffset(32)] public nint Window;
        [FieldOffset(40)] public nint Subject;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nint FirstItem;
    }
}
