using System.Runtime.InteropServices;
using SkiaSharp;
using static Quarnel.Bench.Outside.X11;

namespace Quarnel.Bench.Outside;

/// <summary>A top-level window of another program, and its size in pixels.</summary>
internal readonly record struct TopWindow(nint Id, int Width, int Height);

/// <summary>Looks at other programs' windows on the X display, and presses on them as a pointer would.</summary>
internal sealed unsafe class XDisplay : IDisposable
{
    /// <summary>The top byte of a pixel at depth 24 is not part of its colour.</summary>
    private const uint Colour = 0x00FF_FFFF;

    private readonly nint _display;
    private readonly nint _root;
    private readonly nint _processAtom;

    private XDisplay(nint display)
    {
        _display = display;
        _root = XDefaultRootWindow(display);
        _processAtom = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 0);
    }

    public static XDisplay Open()
    {
        XSetErrorHandler(&IgnoreError);
        var display = XOpenDisplay(0);
        return display == 0
            ? throw new InvalidOperationException("The X display cannot be opened. Is DISPLAY set?")
            : new XDisplay(display);
    }

    /// <summary>The largest window that a process has shown, if it has shown one yet.</summary>
    public TopWindow? FindWindow(int processId) => FindWindow(processId, _root, depth: 0);

    /// <summary>
    /// Whether every pixel of the window, as the screen shows it, has one colour, as an empty window has. Null while
    /// it cannot be read.
    /// </summary>
    public bool? IsBlank(TopWindow window) => Read(window, image =>
    {
        var first = *(uint*)image->Data & Colour;
        for (var y = 0; y < image->Height; y++)
        {
            foreach (var pixel in Row(image, y))
            {
                if ((pixel & Colour) != first)
                {
                    return false;
                }
            }
        }

        return true;
    });

    /// <summary>Equal for equal pixels, within this process. Null while the window cannot be read.</summary>
    public int? Fingerprint(TopWindow window) => Read(window, image =>
    {
        var fingerprint = new HashCode();
        for (var y = 0; y < image->Height; y++)
        {
            fingerprint.AddBytes(MemoryMarshal.AsBytes(Row(image, y)));
        }

        return fingerprint.ToHashCode();
    });

    /// <summary>Saves what the window shows as a PNG file.</summary>
    public void Save(TopWindow window, string path) => Read(window, image =>
    {
        using var bitmap = new SKBitmap(
            new SKImageInfo(image->Width, image->Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        bitmap.InstallPixels(bitmap.Info, (nint)image->Data, image->BytesPerLine);
        using var file = File.Create(path);
        return bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    });

    /// <summary>Moves the pointer to a point given as fractions of the window's size.</summary>
    public void Point(TopWindow window, Vector2 fraction)
    {
        XTranslateCoordinates(
            _display, window.Id, _root, (int)(fraction.X * window.Width), (int)(fraction.Y * window.Height),
            out var x, out var y, out _);
        XTestFakeMotionEvent(_display, screen: -1, x, y, delay: 0);
        XSync(_display, discard: 0);
    }

    /// <summary>Moves the pointer to the screen's far corner, away from the windows that open after.</summary>
    public void ParkPointer()
    {
        XGetWindowAttributes(_display, _root, out var whole);
        XTestFakeMotionEvent(_display, screen: -1, whole.Width - 1, whole.Height - 1, delay: 0);
        XSync(_display, discard: 0);
    }

    /// <summary>Presses and releases the first button where the pointer is.</summary>
    public void Click()
    {
        XTestFakeButtonEvent(_display, button: 1, isPress: 1, delay: 0);
        XSync(_display, discard: 0);
        Thread.Sleep(60);
        XTestFakeButtonEvent(_display, button: 1, isPress: 0, delay: 0);
        XSync(_display, discard: 0);
    }

    public void Dispose() => XCloseDisplay(_display);

    private delegate T Reading<T>(Image* image);

    private static ReadOnlySpan<uint> Row(Image* image, int y) =>
        new(image->Data + (y * image->BytesPerLine), image->Width);

    /// <summary>Reads the window's pixels as the screen shows them, and hands them over while they last.</summary>
    private T? Read<T>(TopWindow window, Reading<T> look)
        where T : struct
    {
        var image = XGetImage(
            _display, window.Id, 0, 0, (uint)window.Width, (uint)window.Height, AllPlanes, ZPixmap);
        if (image is null)
        {
            return null;
        }

        try
        {
            return image->BitsPerPixel == 32
                ? look(image)
                : throw new NotSupportedException($"The display has {image->BitsPerPixel} bits a pixel, not 32.");
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    /// <summary>Looks below the root's children too, since a window manager puts its frame around a window.</summary>
    private TopWindow? FindWindow(int processId, nint parent, int depth)
    {
        const int FramesDeep = 2;
        if (XQueryTree(_display, parent, out _, out _, out var children, out var count) == 0)
        {
            return null;
        }

        TopWindow? largest = null;
        for (var i = 0; i < count; i++)
        {
            var window = children[i];
            if (XGetWindowAttributes(_display, window, out var attributes) == 0 || attributes.MapState != IsViewable)
            {
                continue;
            }

            var found = ProcessOf(window) == processId
                ? new TopWindow(window, attributes.Width, attributes.Height)
                : depth < FramesDeep ? FindWindow(processId, window, depth + 1) : null;
            if (found is { } shown && shown.Width * shown.Height > (largest?.Width * largest?.Height ?? 0))
            {
                largest = shown;
            }
        }

        if (children is not null)
        {
            XFree(children);
        }

        return largest;
    }

    private long ProcessOf(nint window)
    {
        const nint Cardinal = 6;
        if (XGetWindowProperty(
                _display, window, _processAtom, 0, 1, delete: 0, Cardinal,
                out _, out var format, out var items, out _, out var value) != 0 || value is null)
        {
            return -1;
        }

        // Xlib hands out 32-bit properties as longs.
        var processId = format == 32 && items == 1 ? *value : -1;
        XFree(value);
        return processId;
    }
}
