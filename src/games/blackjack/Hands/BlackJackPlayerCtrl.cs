using static ClientServerCodes.BlackJackPukerDataManager;

namespace ClientServerCodes;

/// <summary>One hand on the table: its cards, its stake, its total and its tips. Totals count face-up cards only.</summary>
public partial class BlackJackPlayerCtrl : Component
{
    private const int BustTip = 1;
    private const int BlackjackTip = 2;
    private const int JackpotTip = 3;
    private const float TipTime = 0.5f;

    public List<BlackJackPukerCtrl> pukers = [];
    public BlackJackPlayerType palyerType;
    public bool nowBreauIsDouble;

    /// <summary>The values of the chips that make up the stake.</summary>
    public List<int> nowBreauBetList = [];

    /// <summary>Whether this is the second hand of a split.</summary>
    public bool isCopy;

    private SceneObject _point = null!;
    private SceneObject _TextTip = null!;

    public int sumBet => nowBreauBetList.Sum();

    internal bool IsDealer => palyerType == BlackJackPlayerType.Backer;

    /// <summary>The codes in the order dealt; null for an empty hand.</summary>
    public int[]? GetPukerNumberArray(bool isIncludeShowBack = false) =>
        pukers is [] ? null : [.. pukers.Where(card => card.IsFace || isIncludeShowBack).Select(card => card.PukerNumber)];

    /// <summary>Face-down aces count too.</summary>
    public int GetAceCount() => pukers.Count(card => IsAce(card.PukerNumber));

    public int GetMaxCanUsePoint() => GetCanUseMaxPoint(GetMaxPoint(GetPukerNumberArray()), GetAceCount());

    public int GetMinPoint() => BlackJackPukerDataManager.GetMinPoint(GetPukerNumberArray());

    public bool IsBust() => GetMinPoint() > BestTotal;

    /// <summary>An ace and a card worth ten, whichever way up they lie.</summary>
    public bool IsBlackJack() =>
        pukers.Count == 2 && GetAceCount() == 1 && pukers.Exists(card => GetPukerIndex(card.PukerNumber) == TenValue);

    /// <summary>The rank of the first card; 0 for an empty hand.</summary>
    public int GetFirstPukerIndex() => pukers is [var first, ..] ? PukerExtent.GetPukerIndex(first.PukerNumber) : 0;

    /// <summary>1, 0 or -1 as this hand's best total is above, equal to or below the other's.</summary>
    public int Iswin(BlackJackPlayerCtrl player) => Math.Sign(GetMaxCanUsePoint() - player.GetMaxCanUsePoint());

    /// <summary>Shows the best total, whatever <paramref name="isMin"/> says.</summary>
    public void ShowPoint(bool isMin = false)
    {
        _point.Present();
        CommonAnimion.UpdateIntText(_point.Children[0].Get<Label>(), GetMaxCanUsePoint(), isAnimation: false);
    }

    public void HiddenPoint() => _point.Active = false;

    /// <summary>Grows a tip over the last card: 1 bust, 2 blackjack, 3 jackpot.</summary>
    public void ShowTextTip(int index)
    {
        var tip = _TextTip.Children[index - 1];
        (tip.Transform.LocalScale, tip.Transform.Position, tip.Active) = (Vector3.Zero, GetNowPukerPos(), true);
        tip.LinerScaleTo(Vector3.One, TipTime);
    }

    /// <summary>Hides that tip, or all of them for an index below zero.</summary>
    public void HideenTip(int index = -1)
    {
        foreach (var tip in _TextTip.Children.Where((_, place) => index < 0 || place == index - 1))
            tip.Active = false;
    }

    public void ShowBlust()
    {
        ShowTextTip(BustTip);
        this.After(TipTime, () => BlackJackToolUICtrl.instance?.ShowBustEffect(GetNowPukerPos()));
    }

    public void ShowBlackJack() => ShowTextTip(BlackjackTip);

    public void ShowJackpot() => ShowTextTip(JackpotTip);

    /// <summary>Shows nothing: the action buttons tell whose turn it is.</summary>
    public void ShowYourTurn() { }

    /// <summary>Forgets the last round, except for its cards and the stake.</summary>
    public void BreauReStart()
    {
        nowBreauIsDouble = false;
        HideenTip();
        HiddenPoint();
    }

    public void PlayHitPukerSount() =>
        BlackJackCF.PlaySound(IsDealer ? SoundType.blackJack_dealer_card : SoundType.blackJack_draw_cards);

    protected override void OnCreate()
    {
        _pukerPoolsParent = SceneObject.Child("PukerPool");
        _pukerListParent = SceneObject.Child("PukerList");
        _pukerPrefab = _pukerListParent.Children[0];
        _point = SceneObject.Child("Point");
        _TextTip = SceneObject.Child("TipText");
    }

    protected override void OnStart() => this.After(MeasureDelay, InitData);
}
