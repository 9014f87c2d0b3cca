namespace Corvane.Theme;

/// <summary>The built-in head pictures: round, 128 x 128.</summary>
public static class HeadArt
{
    public const int Count = 12;

    private static readonly Sprite[] Heads = [.. Enumerable.Range(1, Count).Select(number => SvgArt.Load($"Heads/{number:00}"))];

    /// <param name="number">From 1, which a new player gets, to <see cref="Count"/>.</param>
    public static Sprite Get(int number) => Heads[number - 1];
}
