namespace RummyGame.Corvane;

/// <summary>The seconds that the table's motions take at one game speed.</summary>
internal sealed record Pace(float Flight, float Discard, float BetweenDealtCards)
{
    private static readonly Pace Normal = new(0.8f, 1, 0.08f);
    private static readonly Pace Fast = new(0.5f, 0.7f, 0.05f);
    private static readonly Pace Zippy = new(0.3f, 0.5f, 0.03f);

    public static Pace Of(GameSpeed speed) => speed switch
    {
        GameSpeed.Normal => Normal,
        GameSpeed.Zippy => Zippy,
        _ => Fast,
    };
}
