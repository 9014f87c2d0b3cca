/*
 * Ui.Text starts from such a size and lets a label shrink no further than Smallest.
 */
namespace Corvane.Theme;

/// <summary>Font sizes in stage units.</summary>
public static class TypeSize
{
    public const float Smallest = 14;
    public const float Caption = 17;
    public const float Body = 22;
    public const float Heading = 26;
    public const float Title = 34;
    public const float Banner = 54;
}
