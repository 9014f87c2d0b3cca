/*
 * Fixed widths and heights to pass as the size of a dialog.
 */
namespace Corvane.Theme;

public static class DialogSize
{
    public static readonly Vector2 Small = new(580, 340);
    public static readonly Vector2 Medium = new(760, 520);
    public static readonly Vector2 Large = new(1080, 660);
}
