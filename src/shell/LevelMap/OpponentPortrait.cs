namespace RummyGame.Common;

/// <summary>The face that stands for a difficulty, on the map and then across the table.</summary>
public static class OpponentPortrait
{
    private static readonly int[] Heads = [3, 5, 8, 10];

    public static Sprite Of(Difficulty difficulty) => HeadArt.Get(Heads[(int)difficulty]);
}
