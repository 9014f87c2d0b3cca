using static ClientServerCodes.BlackJackPukerDataManager;

namespace ClientServerCodes;

// The stake, the chips that fly to it, and the jackpot that it feeds.
public partial class BlackJackToolUICtrl
{
    /// <summary>The most chips that stand for one stake.</summary>
    internal const int MostChips = 5;

    private const int CurrentStake = -1;
    private const float RollTime = 0.5f;
    private const int ChipScatter = 300;
    private const float ChipFlightTime = 0.5f;
    private const float ChipLifeTime = 0.6f;
    private const float LandedChipScale = 0.8f;

    public Label miniBetTip = null!;

    private Label _nowBetText = null!;
    private Button _nowBetCancelButton = null!;
    private SceneObject _flyBetParent = null!;
    private Label _nowJackPotText = null!;
    private Button _earnCoinButton = null!;
    private SceneObject chipPile = null!;

    /// <param name="count">-1 stands for the main hand's stake.</param>
    public void UpdateBetCount(int startVlaue, float time, int count = CurrentStake) =>
        ShowStake(count, stake => _nowBetText.RollMoney(startVlaue, stake, time));

    /// <summary>Writes the stake at once. To roll it, use the form that takes the start value.</summary>
    /// <param name="count">-1 stands for the main hand's stake.</param>
    public void UpdateBetCount(bool isAnimation, float time = RollTime, int count = CurrentStake) =>
        ShowStake(count, _nowBetText.ShowMoney);

    /// <summary>Rolls the label up to all that lies on the table once a hand is doubled or split.</summary>
    internal void ShowStakeInPlay(int before) => UpdateBetCount(before, RollTime, Table.StakeInPlay);

    /// <summary>Adds the stake to the stored jackpot.</summary>
    public void UpdateJackpotCount(bool isAnimation = true, float time = RollTime)
    {
        var before = blackJackJackpot;
        blackJackJackpot = int.CreateSaturating((long)before + Stake);
        if (isAnimation)
            _nowJackPotText.RollMoney(before, blackJackJackpot, time);
        else
            _nowJackPotText.ShowMoney(blackJackJackpot);
    }

    public void PlayDealBetAnimation() => ChipsOf(Stake).ForEach(FlyBetSpriteByIndex);

    /// <summary>Flies a copy of that chip button from somewhere along the bar to the stake.</summary>
    public void FlyBetSpriteByIndex(int index)
    {
        if (Bar.GetBetPrefabeByIndex(index)?.Copy(_flyBetParent) is not { } chip)
            return;

        // The copy is only a picture, and a bright one even when its button is greyed at the stake's limit.
        chip.Require<Button>().Enabled = false;
        chip.Set<Image>(image => (image.Sprite, image.TakesPointer) = (Bar.ChipPicture(index), false));

        var scatter = Chance.Range(-ChipScatter, ChipScatter) * ProjectDefine.LocalToWorldRate.X;
        chip.Transform.Position = Bar.ChipRowPosition + Vector3.UnitX * scatter;
        chip.LinerMoveTo(_nowBetText.Transform.Position, ChipFlightTime);
        chip.LinerScaleTo(new Vector3(LandedChipScale), ChipFlightTime);
        chip.Destroy(ChipLifeTime);
    }

    /// <summary>Takes the stake back to the smallest there is.</summary>
    public void OnClickBetCancel()
    {
        if (!Table.CanBet)
            return;

        var before = Stake;
        Table.MainHand.nowBreauBetList = [MinStake];
        UpdateBetCount(before, RollTime);
        Bar.CheckBetSelectCanUse();
        ShowMiniTip();
    }

    public void ShowMiniTip()
    {
        miniBetTip.Text = $"Mini Bet:{MinStake}";
        miniBetTip.SceneObject.Present();
    }

    /// <summary>The indexes of the chips that stand for the sum.</summary>
    private static List<int> ChipsOf(int sum) =>
        GetBetBySum(sum, MostChips).ConvertAll(value => Array.IndexOf(betSelectValue, value));

    private void BindStake()
    {
        _nowBetText = SceneObject.Child<Label>("NowBet/Text");
        _nowBetCancelButton = SceneObject.Bind("NowBet/Cancel", OnClickBetCancel);
        chipPile = SceneObject.Child("NowBet/Pile");
        _flyBetParent = SceneObject.Child("FlyBetParent");
        _nowJackPotText = SceneObject.Child<Label>("JackPot/Text");
        miniBetTip = SceneObject.Child("MiniBetTip").Children[0].Require<Label>();
    }

    private void ShowStake(int count, Action<int> write)
    {
        var stake = count == CurrentStake ? Stake : count;
        write(stake);

        var chips = ChipsOf(stake);
        foreach (var (height, chip) in chipPile.Children.Index())
        {
            chip.Active = height < chips.Count;
            if (chip.Active)
                chip.Require<Image>().Sprite = Bar.ChipPicture(chips[height]);
        }
    }
}
