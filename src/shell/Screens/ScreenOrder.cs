namespace RummyGame.Common;

/// <summary>The drawing orders of the overlays, all above the bands that the screen stack hands out.</summary>
internal static class ScreenOrder
{
    public const int Welcome = 5000;
    public const int Loading = 6000;
    public const int Tips = 8000;
}
