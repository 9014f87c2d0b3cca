using ClientServerLib;

namespace ClientServerCodes;

public static partial class BlackJackPukerDataManager
{
    internal const int BestTotal = 21;
    internal const int AceValue = 1;
    internal const int TenValue = 10;

    private const int DeckSize = 52;
    private const int HighAceBonus = 10;
    private const string SuitLetters = "abcd";

    /// <summary>The deck of this round, top first.</summary>
    public static List<int>? s_NowCanUsePukers;

    public static void ClearnCanUsePukers() => s_NowCanUsePukers?.Clear();

    /// <summary>The codes of those ranks and suits, upper bounds excluded; null when the ranges make no cards.</summary>
    public static List<int>? CreateNumberPuker(int min, int max, int typemin, int typemax) =>
        min >= max || typemin >= typemax || typemax - typemin >= PukerExtent.RankStep
            ? null
            : [.. from rank in Enumerable.Range(min, max - min)
                  from suit in Enumerable.Range(typemin, typemax - typemin)
                  select rank * PukerExtent.RankStep + suit];

    /// <summary>Takes up to that many cards off the deck. An empty deck is first replaced by a shuffled one.</summary>
    public static int[]? GetPuker(int count)
    {
        if (count is < 1 or > DeckSize)
            return null;

        if (s_NowCanUsePukers is null or [])
        {
            s_NowCanUsePukers = CreateNumberPuker(CardArt.Ace, CardArt.King + 1, 1, SuitLetters.Length + 1)!;
            s_NowCanUsePukers.Confuse();
        }

        int[] taken = [.. s_NowCanUsePukers.Take(count)];
        s_NowCanUsePukers.RemoveRange(0, taken.Length);
        return taken;
    }

    /// <summary>What the card counts, with an ace as 1.</summary>
    public static int GetPukerIndex(int puker) => Math.Min(PukerExtent.GetPukerIndex(puker), TenValue);

    public static int GetMinPoint(int[]? pukers) => pukers?.Sum(GetPukerIndex) ?? 0;

    /// <summary>The total with every ace as 11.</summary>
    public static int GetMaxPoint(int[]? pukers) => GetMinPoint(pukers) + HighAceBonus * (pukers?.Count(IsAce) ?? 0);

    /// <summary>Counts aces as 1 instead of 11, one by one, while the total is over 21.</summary>
    public static int GetCanUseMaxPoint(int point, int aceCount)
    {
        for (; point > BestTotal && aceCount > 0; aceCount--)
            point -= HighAceBonus;
        return point;
    }

    public static Sprite? LoadPukerSprite(int puker) => ResourceManager.I.LoadMulitSprite(
        BlackJackCF.AtlasPath, "Poker", $"{PukerExtent.GetPukerIndex(puker)}_{TypeToIndex(puker.GetPukerType())}");

    /// <summary>The letter by which the card pictures name a suit.</summary>
    public static string TypeToIndex(int type) => type >= 1 && type <= SuitLetters.Length ? SuitLetters[(type - 1)..type] : "";

    internal static bool IsAce(int puker) => GetPukerIndex(puker) == AceValue;
}
