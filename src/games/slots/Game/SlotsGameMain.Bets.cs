namespace SlotsGame.Commom;

public partial class SlotsGameMain<GM, RI>
{
    /// <summary>The default bet is the one at which the player's chips last about this many spins.</summary>
    private const long SpinsToAfford = 100;

    private const int NoBetIndex = -1;

    /// <summary>The bets per line on offer, in ascending order.</summary>
    public long[]? LineBetList { get; set; }

    public int LineBetIndex { get; protected set; }

    /// <summary>The chosen bet per line; 0 while none is on offer.</summary>
    public long LineBetCount => LineBetList is [_, ..] bets ? bets[LineBetIndex] : 0;

    private int MaxBetIndex => (LineBetList?.Length ?? 0) - 1;

    public virtual void SetDefaultLineBet(long playerChips, int lineCount)
    {
        if (LineBetList is not [_, ..] bets)
            return;

        var affordable = lineCount == 0 ? 0 : playerChips / (lineCount * SpinsToAfford);
        var target = MathHelper.Clamp(affordable, bets[0], bets[^1]);
        ChangeBet(NoBetIndex, bets.Index().MinBy(bet => (float)Math.Abs(bet.Item - target)).Index);
    }

    public virtual long GetTotalBetCount() => LineBetCount * RequiredMachine.Engine.PayLines.Count;

    /// <summary>Chooses another bet. An index outside the list is ignored.</summary>
    public virtual void UpdateLineBetIndex(int index)
    {
        if (index >= 0 && index <= MaxBetIndex && index != LineBetIndex)
            ChangeBet(LineBetIndex, index);
    }

    public virtual void DoAddBetAdd() => UpdateLineBetIndex(LineBetIndex + 1);

    public virtual void DoReduceBetAdd() => UpdateLineBetIndex(LineBetIndex - 1);

    public virtual void DoMaxBet() => UpdateLineBetIndex(MaxBetIndex);

    private void ChangeBet(int oldIndex, int newIndex)
    {
        LineBetIndex = newIndex;
        MessageManger.SendMessage(SGMEvent.BetChange, new[] { oldIndex, newIndex });
    }
}
