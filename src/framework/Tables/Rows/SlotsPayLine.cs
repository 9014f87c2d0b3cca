namespace ExcelReadCode;

/// <summary>A pay line of a slot machine: <see cref="Line"/> holds the row that it crosses on each reel.</summary>
public class SlotsPayLine
{
    public int Id;
    public string LineType = "";
    public int LineIndex;
    public int ReelCount;
    public int[] Line = [];
}
