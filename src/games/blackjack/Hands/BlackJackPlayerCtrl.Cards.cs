namespace ClientServerCodes;

public partial class BlackJackPlayerCtrl
{
    /// <summary>How a card lies in the shoe.</summary>
    internal const float ShoeScale = 0.6f, ShoeAngle = 58;

    internal const float FlightTime = 0.4f;

    private const float DealInterval = 0.5f;
    private const float MeasureDelay = 0.1f;
    private const float _pukerSpace = -80;

    private readonly Stack<BlackJackPukerCtrl> _pukersPools = [];
    private SceneObject _pukerPrefab = null!;
    private SceneObject _pukerPoolsParent = null!;
    private SceneObject _pukerListParent = null!;
    private float _pukerWidth;
    private Vector3 _pukerListStartLocalPos;

    public void InitData()
    {
        _pukerWidth = _pukerPrefab.Transform.Size.X;
        _pukerListStartLocalPos = new Vector3((_pukerWidth - _pukerListParent.Transform.Size.X) / 2, 0, 0);
    }

    /// <summary>The place of the last of that many cards; -1 stands for the number held.</summary>
    public Vector3 GetNowPukerLocalPos(int count = -1) => _pukerListStartLocalPos
        + Vector3.UnitX * (_pukerWidth + _pukerSpace) * Math.Max((count == -1 ? pukers.Count : count) - 1, 0);

    /// <summary><see cref="GetNowPukerLocalPos"/> in the world.</summary>
    public Vector3 GetNowPukerPos(int count = -1) => _pukerListParent.Transform.ToWorld(GetNowPukerLocalPos(count));

    /// <summary>Flies a card from the shoe. It belongs to the hand from the start of its flight.</summary>
    public void HitPuker(int number, bool isShowFace = true)
    {
        var overlay = BlackJackToolUICtrl.instance!;
        var card = CreatePuker(number);
        card.SceneObject.SetParent(overlay.SceneObject);
        card.Transform.LocalScale = new Vector3(ShoeScale, ShoeScale, 1);
        card.Transform.LocalAngles = new Vector3(0, 0, ShoeAngle);
        card.Transform.Position = overlay.pukerStartPos.Transform.Position;
        pukers.Add(card);
        card.SetBackAndFace(!isShowFace);

        card.Transform.TurnTo(Vector3.Zero, FlightTime);
        card.SceneObject.LinerScaleTo(Vector3.One, FlightTime);
        card.SceneObject.LinerMoveTo(GetNowPukerPos(), FlightTime);
        Tween.Delay(card, FlightTime).Then(() => card.SceneObject.SetParent(_pukerListParent, keepWorldPlacement: true));
        BlackJackCF.PlaySound(SoundType.blackJack_draw_cards);
    }

    /// <summary>Deals the cards one after another, face up unless <paramref name="showface"/> says otherwise.</summary>
    public void HitPuker(int[] numbers, Action? callback, params bool[]? showface)
    {
        if (numbers is not [var first, .. var rest])
        {
            callback?.Invoke();
            return;
        }

        // The wait starts together with the flight, so the card has landed before the next step however slow the frames are.
        HitPuker(first, showface is not [false, ..]);
        Tween.Delay(this, DealInterval).Then(() => HitPuker(rest, callback, showface is [_, .. var others] ? others : null));
    }

    /// <summary>A face-down card, from the pool if it has one.</summary>
    public BlackJackPukerCtrl CreatePuker(int number)
    {
        if (!_pukersPools.TryPop(out var card))
            card = _pukerPrefab.Copy(_pukerPoolsParent).Require<BlackJackPukerCtrl>();

        card.SceneObject.Active = true;
        card.Transform.LocalScale = Vector3.One;
        card.SetPuker(number, true);
        card.SetBackAndFace(true);
        return card;
    }

    public void AddPuker(BlackJackPukerCtrl puker, bool IsWorldState)
    {
        pukers.Add(puker);
        puker.SceneObject.SetParent(_pukerListParent, IsWorldState);
    }

    public void RealsePuker(BlackJackPukerCtrl puker)
    {
        if (_pukersPools.Contains(puker))
            return;

        puker.SceneObject.SetParent(_pukerPoolsParent);
        puker.SceneObject.Active = false;
        _pukersPools.Push(puker);
    }

    public void RealsePukerList()
    {
        pukers.ForEach(RealsePuker);
        pukers.Clear();
    }

    public void DestroyAllPuker()
    {
        pukers.ForEach(card => card.SceneObject.Destroy());
        pukers.Clear();
    }

    /// <summary>Cards always turn at their clip's own pace, whatever <paramref name="speed"/> says.</summary>
    public void ShowLastPuker(bool isBack, float speed = 1) => ShowPuker([pukers.Count - 1], isBack, speed);

    /// <inheritdoc cref="ShowLastPuker"/>
    public void ShowPuker(int count, bool isBack, float speed = 1) =>
        ShowPuker(Enumerable.Range(0, Math.Max(count, 0)), isBack, speed);

    /// <inheritdoc cref="ShowLastPuker"/>
    public void ShowPuker(IEnumerable<int> indexs, bool isBack, float speed = 1)
    {
        foreach (var index in indexs)
            pukers.ElementAtOrDefault(index)?.ShowBackAndFace(isBack);
    }
}
