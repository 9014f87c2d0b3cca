namespace ClientServerCodes;

/// <summary>The blackjack table's asset folders, and its way to the balances, the sound player and the shop.</summary>
public static class BlackJackCF
{
    public const string BetSelectSritePath = "BlackJack/Sprite/BetCoin/";
    public const string AtlasPath = "BlackJack/Sprite/Atlas/";
    public const string BackGroundPath = "BlackJack/Sprite/Background/";
    public const string SoundPath = "BlackJack/Sound/";

    internal const float SlideInTime = 0.5f;

    private const int CoinPage = 0;

    public static void PlaySound(string name) => SoundManager.I.PlaySound(SoundPath + name);

    public static void PlayMusic(string name) => SoundManager.I.PlaySound(SoundPath + name, isLoop: true);

    public static void StopMusic(string name) => SoundManager.I.PlaySound(SoundPath + name, isLoop: true, isStop: true);

    /// <summary>False, and nothing changes, when the coins would go below zero.</summary>
    public static bool ChangeCoin(long count) => PDM.ChangeCoin(count, true);

    public static void ChangeDiamon(long count) => PDM.ChangeDiamon(count, true);

    public static void ShowCharge() => GameChargeUICtrl.Show(CoinPage);

    /// <summary>Opens a screen, slides it down into place and then calls back.</summary>
    public static void AniOpenUI(GameAsset ui, Action? callback = null) => UIManager.I.OpenUI(ui, callback: screen =>
    {
        screen.Transform.LocalPosition = new Vector3(0, Display.StageSize.Y, 0);
        screen.Transform.MoveLocalTo(Vector3.Zero, SlideInTime).Then(callback);
    });
}
