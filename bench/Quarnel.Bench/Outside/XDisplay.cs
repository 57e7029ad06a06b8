using System.Runtime.InteropServices;
using SkiaSharp;
using static Quarnel.Bench.Outside.X11;

namespace Quarnel.Bench.Outside;

/// <summary>A top-level window of another program, and its size in pixels.</summary>
internal readonly record struct TopWindow(nint Id, int Width, int Height);

/// <summary>What a window shows at one moment.</summary>
/// <param name="IsBlank">Whether every pixel has one colour, as an empty window has.</param>
/// <param name="Fingerprint">Equal for equal pixels, within this process.</param>
internal readonly record struct Look(bool IsBlank, int Fingerprint);

/// <summary>Looks at other programs' windows on the X display, and presses on them as a pointer would.</summary>
internal sealed unsafe class XDisplay : IDisposable
{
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
    public TopWindow? FindWindow(int processId)
    {
        if (XQueryTree(_display, _root, out _, out _, out var children, out var count) == 0)
        {
            return null;
        }

        TopWindow? largest = null;
        for (var i = 0; i < count; i++)
        {
            var window = children[i];
            if (XGetWindowAttributes(_display, window, out var attributes) != 0
                && attributes.MapState == IsViewable
                && ProcessOf(window) == processId
                && attributes.Width * attributes.Height > (largest?.Width * largest?.Height ?? 0))
            {
                largest = new TopWindow(window, attributes.Width, attributes.Height);
            }
        }

        if (children is not null)
        {
            XFree(children);
        }

        return largest;
    }

    /// <summary>Reads the window's pixels as the screen shows them. Null while it cannot be read.</summary>
    public Look? LookAt(TopWindow window)
    {
        var image = XGetImage(
            _display, window.Id, 0, 0, (uint)window.Width, (uint)window.Height, AllPlanes, ZPixmap);
        if (image is null)
        {
            return null;
        }

        try
        {
            if (image->BitsPerPixel != 32)
            {
                throw new NotSupportedException($"The display has {image->BitsPerPixel} bits a pixel, not 32.");
            }

            // The top byte of a pixel at depth 24 is not part of its colour.
            const uint Colour = 0x00FF_FFFF;
            var first = *(uint*)image->Data & Colour;
            var isBlank = true;
            var fingerprint = new HashCode();
            for (var y = 0; y < image->Height; y++)
            {
                var row = new ReadOnlySpan<uint>(image->Data + (y * image->BytesPerLine), image->Width);
                foreach (var pixel in row)
                {
                    isBlank &= (pixel & Colour) == first;
                }

                fingerprint.AddBytes(MemoryMarshal.AsBytes(row));
            }

            return new Look(isBlank, fingerprint.ToHashCode());
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    /// <summary>Saves what the window shows as a PNG file.</summary>
    public void Save(TopWindow window, string path)
    {
        var image = XGetImage(
            _display, window.Id, 0, 0, (uint)window.Width, (uint)window.Height, AllPlanes, ZPixmap);
        if (image is null)
        {
            return;
        }

        try
        {
            using var bitmap = new SKBitmap(
                new SKImageInfo(image->Width, image->Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
            bitmap.InstallPixels(bitmap.Info, (nint)image->Data, image->BytesPerLine);
            using var file = File.Create(path);
            bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    /// <summary>Moves the pointer to a point given as fractions of the window's size.</summary>
    public void Point(TopWindow window, Vector2 fraction)
    {
        XTranslateCoordinates(
            _display, window.Id, _root, (int)(fraction.X * window.Width), (int)(fraction.Y * window.Height),
            out var x, out var y, out _);
        XTestFakeMotionEvent(_display, screen: -1, x, y, delay: 0);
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
