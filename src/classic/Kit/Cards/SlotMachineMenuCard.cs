namespace RummyGame.Classic;

/// <summary>The daily-bonus slot machine: a mark while the bonus is due, else the time left to the next one.</summary>
public sealed class SlotMachineMenuCard : MainMenuCard
{
    public Button? BtnTapSurface;
    public SceneObject? timerTransform;
    public SceneObject? dailyTransform;
    public Label? timerLabel;

    protected override Button? TapSurface => BtnTapSurface;

    protected override void OnStart()
    {
        base.OnStart();
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var due = CurrencyManager.ShouldDisplayDailyBonus();
        dailyTransform?.Active = due;
        timerTransform?.Active = !due;
        if (!due)
            timerLabel?.Text = CurrencyManager.TimeLeftForDailyBonus();
    }
}
