/*
 * Opens the daily bonus dialog in a headless game, spins its slot machine and compares the money
 * paid with the drawn configuration and the winnings shown. MeetTheSlotMachine comes first where
 * the wait between bonuses matters, and StartDailyBonusCountDown where the dialog should offer
 * paid and video spins instead of the free one; both must precede OpenDailyBonus. Balances is read
 * before and after a spin, and Prize from the configuration of that very spin, since a paid spin
 * draws a new one. Money carries coins, chips and experience together, so one comparison covers
 * all three.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Corvane.Classic.Tests;

public sealed class DailyBonusTests
{
    private const string SlotMachineIntroduced = "MainMenu.DisplayedSlotFTUE";
    /// <summary>
    /// The key of the next bonus's time inside the "localSettings" text, and also what the log
    /// entry about a damaged time is found by.
    /// </summary>
    private const string NextBonus = "CurrencyManager.NextDailyBonus";

    [Fact]
    public void ADailySpinPaysWhatLandsAndStartsTheWaitThenAPaidSpinPaysDouble()
    {
        using var game = HeadlessGame.AtLevelMap();
        MeetTheSlotMachine();
        var dialog = game.OpenDailyBonus();
        Assert.True(dialog.isDailyBonus);
        Assert.False(Shows(game, "Done"));

        var before = Balances();
        // Read before the spin, as the daily landing is already drawn when the dialog opens.
        var prize = Prize(dialog.config!);
        game.SpinDailyBonus("DailySpin");

        Assert.Equal(before + prize, Balances());
        Assert.Equal(prize, Shown(dialog));
        // winResult is where the reels came to rest; the paid spin below checks winTarget instead,
        // as its reels are still turning then.
        Assert.Equal(dialog.config!.reels.Select(reel => reel.targetIndex), dialog.slotMachine!.reels.Select(reel => reel.winResult));
        Assert.False(CurrencyManager.ShouldDisplayDailyBonus());

        // The dialog changes over to the next spins only after ReloadSeconds; the extra tenth of a
        // second takes the run safely past that moment.
        game.Run(DailyBonusAlert.ReloadSeconds + 0.1f);
        Assert.False(Shows(game, "DailySpin"));
        Assert.True(Shows(game, "PaidSpin") && Shows(game, "Done"));
        // The wait is 22 hours, and the spin and reload have used up a little of it. The lower
        // bound leaves 0.01 hours, which is 36 seconds.
        Assert.InRange(Countdown(game), TimeSpan.FromHours(21.99), TimeSpan.FromHours(22));

        // The paid spin draws its own landing, by its own odds, when it is paid for.
        before = Balances();
        game.Click(Part("PaidSpin"));
        // Must follow the click: until then the configuration still holds the daily spin's
        // landing.
        prize = Prize(dialog.config!);
        // The price of 10 is taken on the click, before the reels stop and the winnings are paid.
        Assert.Equal(before.Coins - 10, CurrencyManager.coinBalance);
        Assert.Equal(prize * 2, Shown(dialog));
        Assert.Equal(dialog.config!.reels.Select(reel => reel.targetIndex), dialog.slotMachine!.reels.Select(reel => reel.winTarget));
        game.RunUntil(() => Shows(game, "Winnings"));

        // A prize of 40 coins on a balance of 100 would give 100 + 80 - 10 = 170: the prize is
        // doubled, the price is not.
        Assert.Equal(before + prize * 2 - (10, 0, 0), Balances());
        game.Restart();
        game.ReachLevelMap();
        // The time is stored, so the restart neither loses nor renews it. The 6 minutes allowed
        // here cover the spins and the restart.
        Assert.InRange(CountdownAfterRestart(), TimeSpan.FromHours(21.9), TimeSpan.FromHours(22));
    }

    /// <summary>
    /// The values are pieces of JSON: a text that is no number, a number where a text is stored,
    /// and the largest and smallest long, which parse but give no usable time.
    /// </summary>
    [Theory]
    [InlineData("\"abc\"")]
    [InlineData("5")]
    [InlineData("\"9223372036854775807\"")]
    [InlineData("\"-9223372036854775808\"")]
    public void ADamagedTimeOfTheNextBonusIsKeptAsideAndOffersNoFreeSpin(string damage)
    {
        using var game = HeadlessGame.AtLevelMap();
        MeetTheSlotMachine();
        game.Quit();
        var path = Path.Combine(game.DataFolder, Settings.FileName);
        var file = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // "localSettings" is a string that holds JSON of its own, so it is parsed a second time
        // and has to be written back as text.
        var values = JsonNode.Parse((string)file["localSettings"]!)!.AsObject();
        values[NextBonus] = JsonNode.Parse(damage);
        file["localSettings"] = values.ToJsonString();
        File.WriteAllText(path, file.ToJsonString());

        game.Start();
        game.ReachLevelMap();
        var dialog = game.OpenDailyBonus();

        // A damaged time must not read as a bonus that is due, or damaging the file would earn a
        // free spin.
        Assert.False(dialog.isDailyBonus || Shows(game, "DailySpin"));
        Assert.Single(game.Log, entry => entry.Message.Contains(NextBonus));
        // The copy holds the whole settings file as it was, not just the damaged value.
        Assert.Equal(file.ToJsonString(), File.ReadAllText(path + ".damaged"));
        game.Restart();
        game.ReachLevelMap();
        // A full new wait was stored in place of the damaged time, and the second start reads it
        // without trouble.
        Assert.InRange(CountdownAfterRestart(), TimeSpan.FromHours(21.9), TimeSpan.FromHours(22));
    }

    [Fact]
    public void ADialogOffersOneDailySpinEvenWhenTheBonusFallsDueAgain()
    {
        // MeetTheSlotMachine is left out on purpose, so that the bonus still reads as due after
        // the spin.
        using var game = HeadlessGame.AtLevelMap();
        var dialog = game.OpenDailyBonus();
        game.SpinDailyBonus("DailySpin");

        // Before the player has met the machine, the bonus always reads as due.
        game.Time.Advance(TimeSpan.FromHours(23));
        // Makes sure that the bonus is due, so that the checks below show the dialog's own limit
        // of one daily spin.
        Assert.True(CurrencyManager.ShouldDisplayDailyBonus());
        game.Run(DailyBonusAlert.ReloadSeconds + 0.1f);

        Assert.False(dialog.isDailyBonus);
        Assert.False(Shows(game, "DailySpin"));
        Assert.True(Shows(game, "PaidSpin"));
    }

    [Fact]
    public void AVideoClosedEarlyGivesTheButtonsBackAndSpinsNothing()
    {
        // With this channel a test video can be loaded; the test after this one keeps the default
        // channel and gets the alert that there are no videos.
        using var game = HeadlessGame.AtLevelMap(configure: start => start.channel = GameChannel.Google);
        MeetTheSlotMachine();
        CurrencyManager.StartDailyBonusCountDown();
        // The video must be loaded before the click, or the click would open that alert instead.
        game.RunUntil(AdsSuperManager.I.VideoAdIsLoadOk);
        var dialog = game.OpenDailyBonus();
        var before = Balances();

        game.Click(Part("VideoSpin"));
        // The buttons are locked while the video runs, so a second spin cannot be started behind
        // it.
        Assert.False(dialog.slotMachine!.paidSpinButton!.Interactable);
        game.ClickAndWait("TestAd/Content/Close");

        Assert.True(dialog.slotMachine.paidSpinButton.Interactable && dialog.slotMachine.freeSpinButton!.Interactable);
        // Gives a spin that was started by mistake the time to show its winnings or change the
        // balances.
        game.Run(3);
        Assert.False(Shows(game, "Winnings"));
        Assert.Equal(before, Balances());
    }

    [Fact]
    public void WithoutAVideoTheNoVideosAlertOpensAndGoesAgain()
    {
        using var game = HeadlessGame.AtLevelMap();
        MeetTheSlotMachine();
        CurrencyManager.StartDailyBonusCountDown();
        game.OpenDailyBonus();

        game.Click(Part("VideoSpin"));
        game.Run(0.5f);
        game.Click("NoVideosAlert/Content/btnOk");
        game.Run(1);

        Assert.Null(game.TryFind("NoVideosAlert"));
        // The alert must hand the buttons back, or the player would be stuck in the dialog.
        Assert.True(game.Find(Part("PaidSpin")).Require<Button>().Interactable);
    }

    [Fact]
    public void APaidSpinShortOfCoinsOpensTheCoinStoreAndSpendsNothing()
    {
        using var game = HeadlessGame.AtLevelMap();
        MeetTheSlotMachine();
        CurrencyManager.StartDailyBonusCountDown();
        // One coin less than the price of 10.
        CurrencyManager.SetCurrency(9);
        game.OpenDailyBonus();

        game.Click(Part("PaidSpin"));
        game.Run(0.5f);

        Assert.Equal(DailyBonusAlert.StoreSource, Scene.FindAll<CurrencyStoreDialog>().Single().source);
        Assert.Equal(9, CurrencyManager.coinBalance);
        Assert.False(Shows(game, "Winnings"));
    }

    [Fact]
    public void ATutorialSpinUnlocksCoinsAndChipsAndPays()
    {
        using var game = HeadlessGame.AtLevelMap();
        CurrencyManager.IsCurrencyUnlocked = false;
        var dialog = game.OpenDailyBonus(tutorial: true);
        // Chips are unlocked as soon as the tutorial dialog is open; coins are checked after the
        // spin. Balances is read after this line, so that unlocking is not mistaken for winnings.
        Assert.True(CurrencyManager.IsChipsCurrencyUnlocked);
        Assert.True(dialog.isDailyBonus);
        var before = Balances();
        var prize = Prize(dialog.config!);

        game.SpinDailyBonus("DailySpin");

        Assert.True(CurrencyManager.IsCurrencyUnlocked);
        Assert.Equal(before + prize, Balances());
    }

    [Fact]
    public void TheLaterSymbolOfATypeAndSizeNamesItsPrize()
    {
        using var game = HeadlessGame.AtLevelMap();
        var dialog = game.OpenDailyBonus();
        // Both symbols are coins of size 1, which share the medium coin label, so the later
        // quantity of 75 must replace the 40.
        SlotItem Medium(int quantity) => new(SlotItemType.Coins) { size = 1, quantity = quantity };

        dialog.LoadConfigPayouts(new SlotConfiguration { reels = [new SlotReel { items = [Medium(40), Medium(75)] }] });

        Assert.Equal("75", dialog.mediumCoinLabel!.Text);
    }

    private static string Part(string path) => $"DailyBonusAlert/Content/{path}";

    private static bool Shows(HeadlessGame game, string path) => game.TryFind(Part(path)) is not null;

    // The player's experience lies where a spin's experience cannot reach the next level, whose coins would blur the sums.
    private static void MeetTheSlotMachine()
    {
        StorageManager.SetLocalFlag(SlotMachineIntroduced, true);
        StatisticsAccessLayer.RecordExperience(1700);
    }

    /// <summary>The stored balances, which the player record that the other screens count with must follow.</summary>
    private static Money Balances()
    {
        Assert.Equal((CurrencyManager.coinBalance, CurrencyManager.chipsBalance), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount));
        return new(CurrencyManager.coinBalance, CurrencyManager.chipsBalance, StatisticsAccessLayer.GetExperience());
    }

    private static Money Prize(SlotConfiguration configuration) => new(
        Quantity(configuration, SlotItemType.Coins),
        Quantity(configuration, SlotItemType.Chips),
        Quantity(configuration, SlotItemType.Experience));

    /// <summary>
    /// Rewards of one type add up, and a type without a reward gives 0, so Prize always fills all
    /// three amounts.
    /// </summary>
    private static long Quantity(SlotConfiguration configuration, SlotItemType type) =>
        configuration.rewards.Where(reward => reward.Type == type).Sum(reward => reward.quantity);

    /// <summary>The winnings that the machine shows; a prize that it hides counts 0.</summary>
    private static Money Shown(DailyBonusAlert dialog)
    {
        var machine = dialog.slotMachine!;
        return new(Amount(machine.coinTransform!, machine.coinLabel!), Amount(machine.chipsTransform!, machine.chipsLabel!),
            Amount(machine.xpTransform!, machine.xpLabel!));
    }

    /// <summary>
    /// Reads "1,250" as 1250 in any culture. Only digits and separators are accepted, so a label
    /// with a sign or other text throws and fails the test.
    /// </summary>
    private static long Amount(SceneObject part, Label label) =>
        part.Active ? long.Parse(label.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture) : 0;

    private static TimeSpan Countdown(HeadlessGame game) =>
        TimeSpan.Parse(game.Find(Part("FreeSpin/Timer")).Require<Label>().Text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Asks the manager instead of the label, so no dialog has to be opened after a restart.
    /// </summary>
    private static TimeSpan CountdownAfterRestart() =>
        TimeSpan.Parse(CurrencyManager.TimeLeftForDailyBonus(), CultureInfo.InvariantCulture);

    private readonly record struct Money(long Coins, long Chips, long Experience)
    {
        public static Money operator +(Money a, Money b) => new(a.Coins + b.Coins, a.Chips + b.Chips, a.Experience + b.Experience);

        /// <summary>
        /// Takes a plain tuple so that a price can be written in place, as (10, 0, 0) for ten
        /// coins.
        /// </summary>
        public static Money operator -(Money a, (long Coins, long Chips, long Experience) b) =>
            new(a.Coins - b.Coins, a.Chips - b.Chips, a.Experience - b.Experience);

        public static Money operator *(Money a, long factor) => new(a.Coins * factor, a.Chips * factor, a.Experience * factor);
    }
}
