namespace CFramework;

/// <summary>Clip names. A caller puts its game's sound folder in front of one.</summary>
public static class SoundType
{
    public const string click = "button_click";
    public const string background = "bg_lobby";
    public const string menu_open = "menu_open";
    public const string menu_close = "menu_close";
    public const string collect_now = "collect_now";
    public const string hour_bonus = "hour_bonus";
    public const string add_card = "add_card";
    public const string bet_down = "bet_down";
    public const string bet_raise = "bet_raise";
    public const string card_flip = "card_flip";
    public const string sort_card = "sort_card";
    public const string win = "win";

    public const string blackJack_bg = "bg";
    public const string blackJack_bust = "bust";
    public const string blackJack_dealer_card = "dealer_card";
    public const string blackJack_dest_bet = "desk_bet";
    public const string blackJack_draw_cards = "draw_cards";
    public const string blackJack_fold = "fold";
    public const string blackJack_levelup = "levelup";
    public const string blackJack_shuffle = "shuffle";
    public const string blackJack_win = "win";
    public const string blackJack_hour_coins = "hour_coins";
    public const string blackJack_click = "click";

    public static readonly HashSet<string> NeedGender = [];
}
