namespace CFramework;

/// <summary>Keeps the camera on its object fitted to a reference shape as the window changes.</summary>
public class CameraViewAdjust : Component
{
    public float RefenceWidth = 750;
    public float RefenceHeight = 1334;

    private Camera? curentCamera;
    private float cameraOldorthographicSize;
    private Vector2 fittedScreen;

    protected override void OnStart()
    {
        curentCamera = SceneObject.Get<Camera>();
        cameraOldorthographicSize = curentCamera?.OrthographicSize ?? 0;
        Fit();
    }

    protected override void OnFrame()
    {
        if (Display.PixelSize != fittedScreen)
            Fit();
    }

    private void Fit()
    {
        fittedScreen = Display.PixelSize;

        // Above 1 on a screen that is narrower than the reference.
        var narrowness = RefenceWidth / RefenceHeight / (fittedScreen.X / fittedScreen.Y);
        if (curentCamera is null || !float.IsNormal(narrowness))
            return;

        if (curentCamera.IsOrthographic)
            curentCamera.OrthographicSize = cameraOldorthographicSize * Math.Max(narrowness, 1);
        else
            curentCamera.Viewport = Rect.Around(new Vector2(0.5f), Vector2.Min(new(narrowness, 1 / narrowness), Vector2.One));
    }
}
