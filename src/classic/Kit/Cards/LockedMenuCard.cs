namespace RummyGame.Classic;

/// <summary>A variant not yet bought. Its page opens the unlock store on a tap.</summary>
public sealed class LockedMenuCard : MainMenuCard
{
    public Image? baseImage;
    public Sprite[] baseSprites = [];
    public Image? gameTypeImage;
    public Sprite[] gameTypeSprites = [];
    public GameMode variant;
    public Button? BtnTapSurface;

    protected override Button? TapSurface => BtnTapSurface;

    public void SetGameMode(GameMode gameMode)
    {
        variant = gameMode;
        baseImage?.Sprite = baseSprites[(int)gameMode];
        gameTypeImage?.Sprite = gameTypeSprites[(int)gameMode];
    }
}
