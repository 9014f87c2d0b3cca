/*
 * Registers card faces, jokers and head pictures under the paths that the games ask for. Register
 * passes functions that make the art, not finished sprites. Each card face goes under two paths,
 * because the two card sets number the ace and mark the suits differently.
 */
namespace Corvane.Theme;

/// <summary>Offers the art under the resource paths by which the games load it.</summary>
public static class ArtAssets
{
    private const string RummyCards = "Corvane/Sprite/Poker/";
    private const string BlackjackCards = "BlackJack/Sprite/Atlas/Poker/";
    private const string HeadPictures = "CommonAssets/Sprite/HeadPic/";
    /// <summary>
    /// Indexed by the suit's distance from Spades, so Spades is "a". The suits must follow one
    /// another from there, four at most.
    /// </summary>
    private const string BlackjackSuitLetters = "abcd";

    // By joker number; the first two are crossed.
    private static readonly string[] JokerNames = ["15_2", "15_1", "15_3", "15_4", "15_5"];

    public static void Register()
    {
        foreach (var suit in Enum.GetValues<DeckSuit>())
        {
            // The second argument is a count, not an end: King serves as the number of ranks,
            // which holds while Ace is 1.
            foreach (var rank in Enumerable.Range(CardArt.Ace, CardArt.King))
                RegisterFace(rank, suit);
        }

        // Index counts from 0, so joker 0 is registered as 15_2 and joker 1 as 15_1.
        foreach (var (number, name) in JokerNames.Index())
            Resources.Register(RummyCards + name, () => CardArt.Joker(number));

        foreach (var number in Enumerable.Range(1, HeadArt.Count))
            Resources.Register(HeadPictures + number, () => HeadArt.Get(number));

        Resources.Register("shared/Player/DefaultCameo", () => HeadArt.Get(1));
        Resources.Register("shared/Player/LoadingCameo", () => Icons.Clock);
    }

    private static void RegisterFace(int rank, DeckSuit suit)
    {
        var rummyRank = rank == CardArt.Ace ? CardArt.HighAce : rank;
        var letter = BlackjackSuitLetters[suit - DeckSuit.Spades];
        Resources.Register($"{RummyCards}{rummyRank}_{(int)suit}", () => CardArt.Face(rank, suit));
        Resources.Register($"{BlackjackCards}{rank}_{letter}", () => CardArt.Face(rank, suit));
    }
}
