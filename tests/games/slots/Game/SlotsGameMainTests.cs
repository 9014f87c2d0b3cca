/*
 * Tests the core of a slot game without a screen or reels: choosing a bet, moving through the spin
 * states, counting spin groups and registering instances. BareGame supplies only what the base
 * class needs, plus two handles to refuse a spin and to force the stopping state. MessageLog
 * records what the game announces, and AssertHeard compares and empties that record, so each call
 * covers only the messages since the previous one.
 */
namespace Corvane.Slots.Tests;

public class SlotsGameMainTests : HostedTest
{
    private readonly MessageLog log;
    private readonly BareGame game;

    public SlotsGameMainTests()
    {
        // The log comes first, so a message sent by InitGameMain would turn up in a test's first
        // AssertHeard.
        log = new MessageLog();
        game = new BareGame { LineBetList = [10, 20, 40, 100] };
        game.InitGameMain();
    }

    [Theory]
    [InlineData(80_000, 20, 2)]
    [InlineData(1_000, 20, 0)]
    [InlineData(10_000_000_000, 20, 3)]
    [InlineData(61_999, 20, 1)]
    [InlineData(62_000, 20, 2)]
    [InlineData(80_000, 0, 0)]
    public void TheDefaultBetIsTheFirstOfThoseNearestToAHundredthOfTheChips(long chips, int lines, int index)
    {
        // The expected indexes follow from a whole amount per line: 61,999 / 100 / 20 gives 30,
        // equally far from 20 and 40, so the earlier bet wins. 62,000 gives 31, which is nearer to
        // 40. With zero lines the first bet is taken.
        game.SetDefaultLineBet(chips, lines);

        Assert.Equal(index, game.LineBetIndex);
        // The old index is announced as -1, so a default of 0 is heard as a change too.
        AssertHeard($"BetChange -1 {index}");
    }

    [Fact]
    public void OnlyARealChangeOfBetIsAnnounced()
    {
        // The index starts at 0, so stepping down, choosing 0 again and asking for index 4 of four
        // bets all do nothing. Only the first jump to the maximum counts.
        game.DoReduceBetAdd();
        game.UpdateLineBetIndex(0);
        game.UpdateLineBetIndex(4);
        game.DoMaxBet();
        game.DoMaxBet();
        game.DoAddBetAdd();

        AssertHeard("BetChange 0 3");
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new long[0])]
    public void WithoutBetsOnOfferNothingIsChosen(long[]? bets)
    {
        game.LineBetList = bets;

        game.SetDefaultLineBet(1000, 5);
        game.DoMaxBet();
        game.DoAddBetAdd();

        Assert.Equal((0, 0, 0), (game.LineBetIndex, game.GetTotalBetCount(), game.GetResultsPayOutSum()));
        AssertHeard();
    }

    [Fact]
    public void ASpinFinishesOnlyOnceTheGameIsStopping()
    {
        game.OnSpinButtonClick();
        Host.Run(1);
        game.OnSpinButtonClick();
        game.OnSpinButtonHold();
        Assert.Equal(SGMState.Spining, game.GameMainState);
        AssertHeard("SpinStart");

        // The click alone does not bring this game to its end here, so the test sets the state by
        // hand. The finish then comes more than 0.4 seconds later.
        game.OnClickStopSpin();
        game.EnterStopping();
        Host.Run(0.4f);
        AssertHeard();
        Host.Run(0.2f);

        Assert.Equal(SGMState.ReadingSpin, game.GameMainState);
        AssertHeard("SpinFinish", "UserSpinTaskStart", "UserSpinTaskFinish");
    }

    [Fact]
    public void ARefusedSpinChangesNothingAndSuspendsAutoSpin()
    {
        game.Refuses = true;

        game.OnSpinButtonClick();
        AssertHeard("SpinFail");
        game.OnSpinButtonHold();

        AssertHeard("AutoSpinGroupStart", "AutoSpinGroupSuspend", "SpinFail");
        // A refused automatic spin suspends the group but does not end it: IsAutoSpin stays true,
        // and no input is kept as the last spin.
        Assert.Equal((true, SGMState.ReadingSpin, null), (game.IsAutoSpin, game.GameMainState, game.LastSpinInput));
    }

    [Fact]
    public void EachGroupCountsItsOwnSpinsAndAReSpinCountsForNoOther()
    {
        SpinInput spin = new(SlotSpinType.Free, 0) { IsAuto = true, IsReSpin = true };
        game.StartFreeSpinGroup(spin, 2);
        game.StartAutoSpin(spin, 1);
        AssertHeard("SpinTypeChange Cost Free", "FreeSpinGroupStart", "SpinStart", "AutoSpinGroupStart");

        // The re-spin uses up only ReSpinCount. The next update takes the automatic count from 1
        // to 0 and the free count from 2 to 1, and the last one ends the free group.
        game.ReSpinCount = 1;
        game.UpdateSpinTypeCount(spin);
        AssertHeard("ReSpinGroupFinish");
        spin.IsReSpin = false;
        game.UpdateSpinTypeCount(spin);
        AssertHeard("AutoSpinGroupFinish");
        spin.IsAuto = false;
        game.UpdateSpinTypeCount(spin);
        AssertHeard("FreeSpinGroupFinish");

        // Counting down to zero announces the end but leaves the mode and the spin type as they
        // were.
        Assert.Equal((true, SlotSpinType.Free), (game.IsAutoSpin, game.SpinType));
    }

    [Fact]
    public void DestroyingAGameLeavesTheOthersRegistered()
    {
        var (second, third) = (new BareGame(), new BareGame());

        second.Destroy();
        // The newest game still registered is the current one, so removing the middle one changes
        // nothing and removing the last falls back to the first.
        Assert.Same(third, BareGame.I);
        third.Destroy();
        Assert.Same(game, BareGame.I);
        Host.Restart();
        Assert.Null(BareGame.I);
    }

    private void AssertHeard(params string[] messages)
    {
        // One frame passes before the log is read, so messages delivered with the next frame are
        // included.
        Host.Step();
        Assert.Equal(messages, log.Take());
    }

    private sealed class BareGame() : SlotsGameMain<BareGame, ReelItem>("Bare", MessageManger.I)
    {
        public bool Refuses { get; set; }

        public void EnterStopping() => GameMainState = SGMState.Stoping;

        protected override void CreateMachine() => Machine = new SlotsMachine<ReelItem>(MachineId);

        protected override bool CheckCanSpin(SpinInput input) => !Refuses;
    }
}
