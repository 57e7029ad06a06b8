using System.Collections;
using Framework;

namespace Quarnel.App.Platform.UtilityLibrary.Dormant;

/// <summary>Saves the screen as a picture in the device's gallery.</summary>
public sealed class ScreenShotManager : CComponentSingleton<ScreenShotManager>
{
    private const string ScannerClass = "com.game.gamelib.Scanner.PhotoScanner";
    private const int WatermarkRightMargin = 10;
    private const int WatermarkBottomMargin = 8;

    // A phone's shared storage is what lies above its "Android" folder. Elsewhere that word means nothing in a path.
    private static string SharedStorage => Device.Kind == Device.Family.Android
        ? Application.DataDirectory.Split("Android")[0]
        : Application.DataDirectory;

    /// <summary>Captures this frame and writes it in the next. Without a name, the file is named by the time.</summary>
    public void CaptureScreenshot(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            var now = Time.Now;
            name = $"Screenshot_{now.Year}{now.Month}{now.Day}{now.Hour}{now.Minute}{now.Second}.jpg";
        }

        StartRoutine(Capture(name));
    }

    /// <summary>Blends the watermark into the background's bottom right corner.</summary>
    public Texture AddWatermark(Texture background, Texture watermark)
    {
        var left = background.Width - watermark.Width - WatermarkRightMargin;
        for (var row = 0; row < watermark.Height; row++)
        {
            for (var column = 0; column < watermark.Width; column++)
            {
                var (x, y) = (left + column, WatermarkBottomMargin + row);
                var mark = watermark.GetPixel(column, row);
                background.SetPixel(x, y, Color.Lerp(background.GetPixel(x, y), mark, mark.A));
            }
        }

        return background;
    }

    private static IEnumerator Capture(string name)
    {
        yield return Wait.EndOfFrame;
        var picture = Texture.CaptureScreen();
        yield return null;
        var jpeg = picture.EncodeToJpeg();
        picture.Destroy();

        var gallery = Directory.CreateDirectory(Path.Combine(SharedStorage, "DCIM", "Camera"));
        var path = Path.Combine(gallery.FullName, name);
        File.WriteAllBytes(path, jpeg);
        string[] paths = [path];
        string[] mediaTypes = ["image/jpeg"];
        JavaBridge.Call(ScannerClass, "ToScanner", JavaBridge.CurrentActivity, paths, mediaTypes);
    }
}
