namespace RummyGame.Corvane;

/// <summary>How a <see cref="JokerType"/> is put to the player.</summary>
/// <param name="Example">The codes of the cards that illustrate it.</param>
internal sealed record JokerRule(string Name, string Text, params string[] Example)
{
    public static readonly JokerRule Wild = new("Wild", "A joker stands for any card in a meld.", "5H", "0J", "7H");

    public static readonly JokerRule Double =
        new("Double", "A joker added to a full meld doubles its points and closes it.", "KS", "KD", "KC", "0J");

    public static readonly JokerRule Split =
        new("Split", "Give up a joker as you take from the pile, and the cards below leave play.", "9C", "QD", "0J");

    /// <summary>In the order of <see cref="JokerType"/>.</summary>
    public static readonly JokerRule[] All = [Wild, Double, Split];
}
