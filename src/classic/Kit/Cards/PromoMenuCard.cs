namespace RummyGame.Classic;

/// <summary>A promotion. Nothing is promoted yet: a tap clicks and leaves a line in the log.</summary>
public sealed class PromoMenuCard : MainMenuCard
{
    public Image? promoIconImage;
    public Button? BtnTapSurface;

    protected override Button? TapSurface => BtnTapSurface;

    protected override bool ScalesOnCreate => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        EventHandler += OnPromoTapped;
    }

    private void OnPromoTapped(MainMenuCard sender)
    {
        AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
        Journal.Info("广告 推广 促销未接入");
    }
}
