using CFramework;
using ClientServerLib;

namespace RummyGame.Common;

/// <summary>The product's resource folders, and helpers that its screens share.</summary>
public static class RummyCF
{
    public const string ConfigPath = "Corvane/Config/";
    public const string PokerSpritePath = "Corvane/Sprite/Poker/";
    public const string SoundPath = "Corvane/Sound/";

    private const int RoundsPerInterstitial = 2;

    /// <summary>By the joker's rank. The last is the power-up joker of a Persian game.</summary>
    private static readonly string[] JokerFaces = ["15_2", "15_1", "15_3", "15_4", "15_5"];

    /// <summary>Sprite names number the suits from 1, in this order.</summary>
    private static readonly CardSuit[] SpriteSuits = [CardSuit.Spades, CardSuit.Hearts, CardSuit.Diamonds, CardSuit.Clubs];

    /// <summary>The name of the card's face sprite under <see cref="PokerSpritePath"/>.</summary>
    public static string PokerFaceName(PlayingCard card) => card.IsJoker
        ? JokerFaces.ElementAtOrDefault(card.Rank) ?? ""
        : $"{(card.Rank == Ranks.Ace ? Ranks.HighAce : card.Rank)}_{Array.IndexOf(SpriteSuits, card.Suit) + 1}";

    public static Sprite? LoadPokerFace(PlayingCard card) =>
        ResourceManager.I.LoadAsset<Sprite>(PokerSpritePath, PokerFaceName(card));

    /// <summary>
    /// Counts a round and shows an interstitial after every second one. The callback runs once: as the advertisement
    /// starts, or at once when none is shown.
    /// </summary>
    public static void CheckPlayInnerAd(Action? callback)
    {
        var isDue = ++AdsSuperManager.RounderTime % RoundsPerInterstitial == 0;
        if (!PlayerGD.r.IsBuyRemoveAd)
        {
            var ads = AdsSuperManager.I;
            if (!ads.InterAdIsLoad())
            {
                ads.LoadVideoAD(null);
            }
            else if (isDue)
            {
                ads.ShowInterAd(() => callback.SafeInvoke());
                return;
            }
        }

        callback.SafeInvoke();
    }

    public static void PlayMusic(string name) => SoundManager.I.PlaySound(SoundPath + name, isLoop: true, isStop: false);

    public static void StopMusic(string name) => SoundManager.I.PlaySound(SoundPath + name, isLoop: true, isStop: true);

    public static void PlaySound(string name) => SoundManager.I.PlaySound(SoundPath + name, isLoop: false, isStop: false);
}
