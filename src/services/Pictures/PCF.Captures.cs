using System.Collections;
using SkiaSharp;

namespace CFramework;

// Pictures of the screen, as temporary JPEG files.
public static partial class PCF
{
    private const int CaptureNameLength = 15;
    private const int CaptureQuality = 75;

    /// <summary>Captures the screen at the end of this frame. The callback takes the capture's name.</summary>
    /// <param name="container">Runs the routine.</param>
    public static void CaptureScreen(Component? container, Action<string>? callback) =>
        container?.StartRoutine(IECaptureScreen(Util.Md5String(Clock.Now.Ticks.ToString())[..CaptureNameLength], callback));

    public static IEnumerator IECaptureScreen(string fileName, Action<string>? callback)
    {
        yield return Wait.EndOfFrame;

        using var renderer = new Renderer();
        using var screen = renderer.Snapshot();
        using var jpeg = screen.Encode(SKEncodedImageFormat.Jpeg, CaptureQuality);
        Directory.CreateDirectory(ProjectDefine.CapturePath);
        SafeFile.Write(CaptureFile(fileName), jpeg.Span);

        // The snapshot counts as a drawing, but the window has not had this frame yet.
        Display.Invalidate();
        callback?.Invoke(fileName);
    }

    public static void LoadCaptureScreenImage(string fileName, Action<Sprite?>? callback) =>
        WWWResouceMannager.I.LoadSprite(FileAddress(CaptureFile(fileName)), callback, isFile: true);

    public static void DeleteCaptureScreenImage(string fileName)
    {
        if (File.Exists(CaptureFile(fileName)))
            File.Delete(CaptureFile(fileName));
    }

    private static string CaptureFile(string name) => $"{ProjectDefine.CapturePath}{name}.jpg";
}
