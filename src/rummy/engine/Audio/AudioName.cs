/*
 * Holds resource names, which the AudioManager appends to its folder path to load a clip and also
 * uses as the key of its cache. A value must therefore match its resource, or nothing is played.
 */
namespace Rummy500;

/// <summary>The clips that <see cref="AudioManager"/> plays.</summary>
public static class AudioName
{
    public const string ButtonTap = "button_click";
    public const string CardFlip = "card_flip";
    /// <summary>
    /// Shares its clip with CardFlip, so replacing that resource changes both sounds.
    /// </summary>
    public const string CardSlide = "card_flip";
    public const string DealingCards = "add_card";
    public const string Lost = "Lost";
    public const string PieceMove = "PieceMove";
    public const string SndGin = "SndGin";
    public const string SndKnock = "SndKnock";
    public const string SndPlayerPass = "SndPlayerPass";
    public const string Won = "win";
    public const string LevelUp = "magic_flourish_05";
    public const string CoinShower = "CoinShower";
    public const string SlotAlert = "DominoAlert";
    public const string SlotPresent = "SlotPresent";
    public const string SlotSpin = "SlotSpinningTriggerOnSpinTap";
    public const string bgm_hall_lobby_bgm = "bg_lobby";
}
