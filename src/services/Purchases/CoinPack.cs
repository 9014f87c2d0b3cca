namespace CFramework;

/// <summary>A product of the stores. The shop names it by its index in <see cref="All"/>.</summary>
public sealed record CoinPack(string IdSuffix, int Coins, int PriceInCents)
{
    public static readonly IReadOnlyList<CoinPack> All =
    [
        new(".300kcoins", 300_000, 9999),
        new(".120kcoins", 120_000, 4999),
        new(".40kcoins", 40_000, 1999),
        new(".15kcoins", 15_000, 999),
        new(".6kcoins", 6_000, 499),
        new(".3kcoins", 3_000, 299),
    ];

    /// <summary>The ids that the stores know, by index.</summary>
    public static List<string> myGoods => [.. All.Select(pack => pack.ProductId)];

    public string ProductId => Application.Options.Identifier + IdSuffix;

    /// <summary>The pack whose index the text spells, if there is one.</summary>
    public static CoinPack? At(string? index) => int.TryParse(index, out var number) ? All.ElementAtOrDefault(number) : null;
}
