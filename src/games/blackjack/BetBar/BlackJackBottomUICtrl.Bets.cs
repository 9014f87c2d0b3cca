/*
 * Runs the betting half of the bar. BindBets finds the controls when the bar is created, and
 * CreateChips later fills the row with one chip for each entry of betSelectValue, in the same
 * order, so one index serves the value, both sprite lists and the chip. Chip presses add to the
 * main hand's bets on the table, while the side bet is kept apart in the shared
 * nowBreauBlackjackBet and steps through the presets of betsList.
 */
using static ClientServerCodes.BlackJackPukerDataManager;

namespace ClientServerCodes;

// The chips that build the stake, and the side bet with the panel that explains it.
public partial class BlackJackBottomUICtrl
{
    /// <summary>How far the side bet's panel slides up.</summary>
    internal const float InfoRise = 196;

    private const float RollTime = 0.5f;
    private const float InfoSlideTime = 0.5f;
    private const float InfoStayTime = 3;

    private readonly List<Sprite?> _selectEnableSprite = [];
    private readonly List<Sprite?> _selectDisableSprite = [];

    /// <summary>Its first child is the hidden template; the chips follow.</summary>
    private SceneObject _betSelectList = null!;

    private Button _betAddButton = null!;
    private Button _betReduceButton = null!;
    private Label _nowblackJackBetText = null!;
    private Button _questionButton = null!;
    private SceneObject _betInfo = null!;
    private SceneObject _arrow = null!;
    /// <summary>
    /// A child index in the chip row, where 1 is the first chip because the template holds 0.
    /// </summary>
    private int _nowArrowIndex = 1;

    internal Vector3 ChipRowPosition => _betSelectList.Transform.Position;

    /// <summary>Greys the chips that would take the stake over the limit.</summary>
    public void CheckBetSelectCanUse()
    {
        // Skipping the template before counting makes the index start at 0 on the first chip, in
        // line with betSelectValue and the sprite lists.
        foreach (var (index, chip) in _betSelectList.Children.Skip(1).Index())
        {
            var fits = Table.MainHand.sumBet + betSelectValue[index] <= MaxStake;
            chip.Require<Image>().Sprite = (fits ? _selectEnableSprite : _selectDisableSprite)[index];
            chip.Require<Button>().Interactable = fits;
        }
    }

    public bool CheckCanDealAndDothing() => Table.MainHand.sumBet >= MinStake;

    /// <summary>The button of that chip, counted from 0; null where there is none.</summary>
    public SceneObject? GetBetPrefabeByIndex(int index) => _betSelectList.Children.Skip(1).ElementAtOrDefault(index);

    /// <summary>Steps the arrow to the next chip. It turns back before the last one.</summary>
    public void ShowArrowAnimation()
    {
        // Six chips and the template make seven children, so the arrow visits children 1 to 5 and
        // then returns to 1.
        if (_nowArrowIndex >= _betSelectList.Children.Count - 1)
            _nowArrowIndex = 1;

        var chip = _betSelectList.Children[_nowArrowIndex++];
        _arrow.Transform.Position = _arrow.Transform.Position with { X = chip.Transform.Position.X };
    }

    /// <summary>Moves the side bet that many presets on, wrapping round at both ends.</summary>
    public void ChangeBalckJackBet(int opration)
    {
        if (!Table.CanBet)
            return;

        // A bet that is not among the presets gives -1. Adding then leads to index 0, the first
        // preset, and reducing to -2, which wraps to the last.
        var (before, index) = (nowBreauBlackjackBet, Array.IndexOf(betsList, nowBreauBlackjackBet) + opration);
        nowBreauBlackjackBet = index < 0 ? betsList[^1] : index < betsList.Length ? betsList[index] : betsList[0];
        _nowblackJackBetText.RollMoney(before, nowBreauBlackjackBet, RollTime);
    }

    public void OnClickBet(int index)
    {
        if (!Table.CanBet)
            return;

        // The old total is read before the chip is added, because the display rolls up from it.
        var before = Table.MainHand.sumBet;
        Table.MainHand.nowBreauBetList.Add(betSelectValue[index]);
        BlackJackToolUICtrl.instance?.UpdateBetCount(before, RollTime);
        // The limit is kept here: the larger stake may leave too little room for some chips, and
        // those can no longer be pressed.
        CheckBetSelectCanUse();
    }

    public void OnClilckBetAdd() => ChangeBalckJackBet(1);

    public void OnClickBetReduce() => ChangeBalckJackBet(-1);

    public void OnClickQuestion()
    {
        Show(true);
        // The panel rises for 0.5 seconds, stays for 3 and sinks for 0.5. The question button is
        // disabled throughout, so a second press cannot start a rival slide.
        Slide(0, InfoRise, () => this.After(InfoStayTime, () => Slide(InfoRise, 0, () => Show(false))));

        void Show(bool isOpen) => (_betInfo.Active, _questionButton.Interactable) = (isOpen, !isOpen);

        // Only the panel inside moves; the clipping window around it stays in place.
        void Slide(float from, float to, Action then) =>
            SampleTweenVaule.FloatTween(this, from, to, InfoSlideTime, height => _betInfo.Children[0].At(0, height), then);
    }

    /// <summary>
    /// The list is filled by CreateChips, so an index is valid only after the bar has started.
    /// </summary>
    internal Sprite? ChipPicture(int index) => _selectEnableSprite[index];

    private void BindBets()
    {
        _betAddButton = SceneObject.Bind("AddBet", OnClilckBetAdd);
        _betReduceButton = SceneObject.Bind("ReduceBet", OnClickBetReduce);
        _questionButton = SceneObject.Bind("Question", OnClickQuestion);
        _nowblackJackBetText = SceneObject.Child<Label>("Bet");
        _betSelectList = SceneObject.Child("BetSelectList");
        _betInfo = SceneObject.Child("BetInfo");
        _arrow = SceneObject.Child("Arrow");
    }

    private void CreateChips()
    {
        foreach (var (index, value) in betSelectValue.Index())
        {
            _selectEnableSprite.Add(LoadChip(index, isEnabled: true));
            _selectDisableSprite.Add(LoadChip(index, isEnabled: false));

            // The copy is made from a hidden template, so it has to be switched on. The index
            // belongs to this pass of the loop, which lets the press handler keep its own chip.
            var chip = _betSelectList.Children[0].Copy(_betSelectList);
            (chip.Name, chip.Active) = ($"Chip{value}", true);
            chip.Require<Image>().Sprite = _selectEnableSprite[index];
            chip.Require<Button>().Bind(() => OnClickBet(index));
        }

        Sprite? LoadChip(int index, bool isEnabled) =>
            ResourceManager.I.LoadAsset<Sprite>(BlackJackCF.BetSelectSritePath, ChipArt.Name(index, isEnabled), this);
    }

    private void InitBlackjackBet()
    {
        // A player who cannot afford the smallest stake starts without a side bet.
        nowBreauBlackjackBet = Coins < MinStake ? 0 : OpeningBet;
        _nowblackJackBetText.ShowMoney(nowBreauBlackjackBet);
    }
}
