namespace Corvane.Theme;

/// <summary>The clips that a template may choose for its widgets. All lie in <see cref="Folder"/>.</summary>
public static class SoundNames
{
    public const string Folder = "Corvane/Sound/";

    public const string ButtonClick = "button_click";
    public const string Switch = "switch";
    public const string MenuOpen = "menu_open";
    public const string MenuClose = "menu_close";
    public const string Collect = "collect_now";
    public const string BetRaise = "bet_raise";
    public const string BetLower = "bet_down";
    public const string ReelStop = "reel_stop";
    public const string LobbyMusic = "bg_lobby";
}
