/*
 * Maps resource paths to the functions that render their samples, and registers them all with
 * Resources. The tables hold the functions themselves and call none of them; Register wraps each
 * in a factory that makes a SoundClip from the file name and the function. Effects end in
 * Mix.Render and Loops in Mix.RenderLoop, and Register treats both alike.
 */
namespace Corvane.Theme;

/// <summary>Every sound and music loop of the game, under the path that it is loaded from.</summary>
public static class SoundAssets
{
    private const string Rummy = SoundNames.Folder;
    private const string Blackjack = "BlackJack/Sound/";

    /// <summary>
    /// One function may serve several paths, as Click, LevelUp and Bonus do. A path must not be
    /// repeated, though: this form of initialiser throws no error, and the later entry silently
    /// replaces the earlier.
    /// </summary>
    internal static readonly Dictionary<string, Func<float[]>> Effects = new()
    {
        [Rummy + SoundNames.ButtonClick] = TableSounds.Click,
        [Rummy + SoundNames.Switch] = TableSounds.Switch,
        [Rummy + SoundNames.MenuOpen] = TableSounds.MenuOpen,
        [Rummy + SoundNames.MenuClose] = TableSounds.MenuClose,
        [Rummy + SoundNames.BetRaise] = TableSounds.BetRaise,
        [Rummy + SoundNames.BetLower] = TableSounds.BetLower,
        [Rummy + SoundNames.ReelStop] = TableSounds.ReelStop,
        [Rummy + SoundNames.Collect] = Jingles.Collect,
        [Rummy + "add_card"] = TableSounds.Deal,
        [Rummy + "card_flip"] = TableSounds.CardFlip,
        [Rummy + "sort_card"] = TableSounds.Sort,
        [Rummy + "PieceMove"] = TableSounds.PieceMove,
        [Rummy + "SndKnock"] = TableSounds.Knock,
        [Rummy + "SndPlayerPass"] = TableSounds.Pass,
        [Rummy + "SndGin"] = Jingles.HandOver,
        [Rummy + "win"] = Jingles.GameWon,
        [Rummy + "Lost"] = Jingles.GameLost,
        [Rummy + "magic_flourish_05"] = Jingles.LevelUp,
        [Rummy + "hour_bonus"] = Jingles.Bonus,
        [Rummy + "CoinShower"] = Jingles.CoinShower,
        [Rummy + "DominoAlert"] = Jingles.Alert,
        [Rummy + "SlotPresent"] = Jingles.Present,

        [Blackjack + "click"] = TableSounds.Click,
        [Blackjack + "desk_bet"] = TableSounds.Bet,
        [Blackjack + "draw_cards"] = TableSounds.CardDraw,
        [Blackjack + "dealer_card"] = TableSounds.CardReveal,
        [Blackjack + "fold"] = TableSounds.Fold,
        [Blackjack + "shuffle"] = TableSounds.Shuffle,
        [Blackjack + "bust1"] = Jingles.Bust,
        [Blackjack + "win1"] = Jingles.RoundWon,
        [Blackjack + "win2"] = Jingles.RoundWonWithCoins,
        [Blackjack + "levelup"] = Jingles.LevelUp,
        [Blackjack + "hour_coins"] = Jingles.Bonus,
    };

    /// <summary>
    /// A sound belongs here if its end must run into its start, which is why the reel's ratchet
    /// stands among the music.
    /// </summary>
    internal static readonly Dictionary<string, Func<float[]>> Loops = new()
    {
        [Rummy + SoundNames.LobbyMusic] = Tunes.Lobby,
        [Rummy + "SlotSpinningTriggerOnSpinTap"] = TableSounds.ReelSpin,
        [Blackjack + "bg1"] = Tunes.Swing,
        [Blackjack + "bg2"] = Tunes.Bossa,
        [Blackjack + "bg3"] = Tunes.Waltz,
    };

    /// <summary>Registers the clips. Nothing is synthesised until a clip is first used.</summary>
    public static void Register()
    {
        // Each pass has its own path and render, so each factory keeps the right pair.
        // "BlackJack/Sound/win1" gives a clip named "win1".
        foreach (var (path, render) in Effects.Concat(Loops))
            Resources.Register(path, () => new SoundClip(Path.GetFileName(path), render));
    }
}
