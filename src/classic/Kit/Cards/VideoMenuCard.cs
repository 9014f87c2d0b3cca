namespace RummyGame.Classic;

/// <summary>A free reward for watching a video.</summary>
public sealed class VideoMenuCard : MainMenuCard
{
    public Label? typeLabel;
    public Button? BtnTapSurface;

    protected override Button? TapSurface => BtnTapSurface;

    /// <summary>Names the reward after the card kind: <see cref="MenuCardType.Chips"/> reads "Free Chips".</summary>
    public void UpdateRewardType(MenuCardType rewardType) => typeLabel?.Text = $"Free {rewardType}";
}
