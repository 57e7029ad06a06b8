/*
 * Declares the Xlib and XTest functions through which XDisplay finds a process's window, reads its
 * pixels, and moves and presses the pointer. XOpenDisplay gives the connection that the calls on
 * the display take until XCloseDisplay ends it. What Xlib allocates is the caller's to release: an
 * image with XDestroyImage, lists and property values with XFree.
 */
using System.Runtime.InteropServices;

namespace Quarnel.Bench.Outside;

/// <summary>The few calls of Xlib and its test extension that watch and press another program's window.</summary>
internal static unsafe partial class X11
{
    public const int ZPixmap = 2;
    public const int IsViewable = 2;
    public static readonly nuint AllPlanes = nuint.MaxValue;

    private const string Xlib = "libX11.so.6";
    private const string XTest = "libXtst.so.6";

    [LibraryImport(Xlib)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    public static partial nint XDefaultRootWindow(nint display);

    /// <summary>
    /// One handler serves the whole process. Xlib's default one exits the process on a protocol
    /// error.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    /// <summary>
    /// Gives zero on failure. The list of children is null when there are none, and otherwise goes
    /// to XFree.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint* children, out uint count);

    [LibraryImport(Xlib)]
    public static partial int XGetWindowAttributes(nint display, nint window, out WindowAttributes attributes);

    [LibraryImport(Xlib)]
    public static partial int XTranslateCoordinates(
        nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

    /// <summary>
    /// Gives zero on success, unlike XQueryTree. Offset and length count units of 32 bits, so 0 and
    /// 1 ask for a single process id.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint type,
        out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint* value);

    [LibraryImport(Xlib)]
    public static partial Image* XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport(Xlib)]
    public static partial int XDestroyImage(Image* image);

    [LibraryImport(Xlib)]
    public static partial int XFree(void* data);

    /// <summary>
    /// Sends the buffered requests and waits until the server has handled them, so that a press is
    /// through before the pause and release that follow.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(XTest)]
    public static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(XTest)]
    public static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);

    /// <summary>A window that goes away while it is looked at is no reason to end the bench.</summary>
    [UnmanagedCallersOnly]
    public static int IgnoreError(nint display, nint error) => 0;

    /// <summary>The head of Xlib's <c>XWindowAttributes</c>, as laid out on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 136)]
    public struct WindowAttributes
    {
        /// <summary>
        /// Xlib fills the whole structure, so its size must stay 136 though few fields are named.
        /// The window's position takes the 8 bytes before this.
        /// </summary>
        [FieldOffset(8)] public int Width;
        [FieldOffset(12)] public int Height;
        [FieldOffset(92)] public int MapState;
    }

    /// <summary>The head of Xlib's <c>XImage</c>, as laid out on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Image
    {
        [FieldOffset(0)] public int Width;
        [FieldOffset(4)] public int Height;
        [FieldOffset(16)] public byte* Data;
        /// <summary>
        /// The step from one row to the next, which padding may make larger than the row's pixels.
        /// </summary>
        [FieldOffset(44)] public int BytesPerLine;
        [FieldOffset(48)] public int BitsPerPixel;
    }
}
