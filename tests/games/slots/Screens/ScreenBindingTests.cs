/*
 * Checks that the base classes of four screen parts find their controls by path and pass clicks
 * and value changes to the right handler. Template builds a bare object tree from lists of paths,
 * and a small subclass is then added to it, which looks up its controls on creation. The two bars
 * write the path of the expected button into a shared list from each handler, so the list must
 * equal the paths that were clicked. The two text panels expose their fields for comparison by
 * name.
 */
using SlotsGame.Brisquel;
using SlotsGame.Ostrel;

namespace Corvane.Slots.Tests;

public class ScreenBindingTests : HostedTest
{
    [Fact]
    public void TheTopBarHearsEachOfItsControls()
    {
        // Each path serves twice: as the place where the button is built and as the word its
        // handler must report. A handler wired to the wrong button therefore shows up as a wrong
        // word.
        string[] buttons = ["Diamond/DiamonAdd", "Set", "BuyCoin", "Bank", "Vip", "JackPart/BuyCoin2", "Home"];
        var bar = Template(
            ["PlayerLevel/PlayerLevelText", "Coin/CoinCount", "Diamond/DiamonCount", "JackPart/NowJackpotCount"],
            buttons,
            ["Coin/CoinIcon", "Diamond/DiamonIcon", "PlayerLevel/LevelProgress"]);
        // The template makes LevelProgress as a plain object, so its slider has to be added before
        // the bar, which searches for its controls when it is created.
        var progress = bar.Child("PlayerLevel/LevelProgress").Add<Slider>();

        bar.Add(new TopBar(Calls));
        ClickAll(bar, buttons);
        progress.Value = 0.5f;

        // The buttons come first, in click order, followed by the one slider change.
        Assert.Equal([.. buttons, "0.5"], Calls);
    }

    [Fact]
    public void TheOperationBarHearsEachOfItsButtons()
    {
        string[] buttons = ["StopAuto", "TotalBet/BetAdd", "TotalBet/BetReduce", "TotalBet/MaxBet", "TotalWin/PayTableBtn"];
        // SpinButton is only a plain object here and is not clicked, as the list of expected calls
        // does not contain it.
        var bar = Template(
            ["TotalBet/TotalBetText", "TotalBet/LineBetText", "TotalWin/TotalWinText", "MegaJackpot/MegaJackpotText"],
            buttons,
            ["SpinButton"]);

        bar.Add(new OperationBar(Calls));
        ClickAll(bar, buttons);

        Assert.Equal(buttons, Calls);
    }

    [Fact]
    public void TheFreeSpinTipAndTheStatisticsFindEachOfTheirTexts()
    {
        string[] tipTexts = ["FreeSpinSurplus", "FreeSpinWin"];
        string[] figures = ["AllBet", "AllWin", "RewardRate", "HitRate", "SpinTimes", "LargeWin10", "StartCoins", "MaxCoins"];

        // HiddenPos carries no label and is built only because the tip's tree includes it.
        var tip = Template(tipTexts, [], ["HiddenPos"]).Add<FreeSpinTip>();
        var statistics = Template([.. figures.Select(name => $"Content/InfoList/{name}")], [], []).Add<Statistics>();

        // Both sides are in the same order, so two fields bound to each other's label would be
        // noticed. The name compared is the last part of the path.
        Assert.Equal(tipTexts, tip.Texts.Select(text => text.SceneObject.Name));
        Assert.Equal(figures, statistics.Texts.Select(text => text.SceneObject.Name));
    }

    /// <summary>
    /// Builds one object per path with a label, a button or nothing on it, all under a new root in
    /// the scene.
    /// </summary>
    private static SceneObject Template(string[] texts, string[] buttons, string[] objects)
    {
        var root = Scene.Create("Screen");
        Array.ForEach(texts, path => Make(path).Add<Label>());
        Array.ForEach(buttons, path => Make(path).Add<Button>());
        Array.ForEach(objects, path => Make(path));
        return root;

        // Walks down the path from the root and creates only the steps that are missing.
        // TotalBet/BetAdd and TotalBet/BetReduce thus end up under one TotalBet, where a second
        // parent of the same name would hide its children from a lookup by path.
        SceneObject Make(string path) => path.Split('/')
            .Aggregate(root, (parent, name) => parent.Find(name) ?? parent.Holding(new SceneObject(name)).Child(name));
    }

    /// <summary>
    /// Looks each button up by its full path and clicks it in the order given, which fixes the
    /// order of the expected calls.
    /// </summary>
    private static void ClickAll(SceneObject screen, string[] buttons) =>
        Array.ForEach(buttons, path => screen.Child<Button>(path).Click());

    /// <summary>
    /// Writes into the list it is given, which the test shares, so the order of calls across all
    /// handlers is kept.
    /// </summary>
    private sealed class TopBar(List<string> heard) : SlotsTopBarCtrl_Base
    {
        public override void OnLevelProgressValueChanged(float value) => heard.Add($"{value}");

        public override void OnDiamonAddClick() => heard.Add("Diamond/DiamonAdd");

        public override void OnSetClick() => heard.Add("Set");

        public override void OnBuyCoinClick() => heard.Add("BuyCoin");

        public override void OnBankClick() => heard.Add("Bank");

        public override void OnVipClick() => heard.Add("Vip");

        public override void OnBuyCoin2Click() => heard.Add("JackPart/BuyCoin2");

        public override void OnHomeClick() => heard.Add("Home");

        protected override void OnCreate()
        {
            // The controls have to be found before handlers can be attached to them, so this order
            // must stay.
            FindObjs();
            InitUIEvent();
        }
    }

    /// <summary>
    /// Works like TopBar: a handler reports the path of the button it belongs to, spelled exactly
    /// as in the test's list.
    /// </summary>
    private sealed class OperationBar(List<string> heard) : OstrelOprationCtrlCtrl_Base
    {
        public override void OnStopAutoClick() => heard.Add("StopAuto");

        public override void OnBetAddClick() => heard.Add("TotalBet/BetAdd");

        public override void OnBetReduceClick() => heard.Add("TotalBet/BetReduce");

        public override void OnMaxBetClick() => heard.Add("TotalBet/MaxBet");

        public override void OnPayTableBtnClick() => heard.Add("TotalWin/PayTableBtn");

        protected override void OnCreate()
        {
            FindObjs();
            InitUIEvent();
        }
    }

    private sealed class FreeSpinTip : FreeSpinTipCtrl_Base
    {
        /// <summary>
        /// Opens the inherited fields to the test, in the order of its list of names. A new text
        /// needs an entry in both places.
        /// </summary>
        public Label[] Texts => [_freeSpinSurplus, _freeSpinWin];

        protected override void OnCreate() => FindObjs();
    }

    private sealed class Statistics : SlotsInfoUICtrl_Base
    {
        /// <summary>
        /// The order must match the list of figures in the test, since the two are compared
        /// position by position.
        /// </summary>
        public Label[] Texts => [_allBet, _allWin, _rewardRate, _hitRate, _spinTimes, _largeWin10, _startCoins, _maxCoins];

        protected override void OnCreate() => FindObjs();
    }
}
