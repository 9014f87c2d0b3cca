/// <summary>The numbers under which the guides are stored and their screens are found.</summary>
public static class GuideIndex
{
    public const int None = -1;
    public const int Meld = 1;
    public const int Draw = 2;
    public const int Joker = 3;
    public const int Discard = 4;
    public const int StartPrompt = 7;
}
