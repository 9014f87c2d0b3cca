namespace RummyGame.Corvane;

/// <summary>Points at the cards of a meld until the player has picked them all, and then at ACCEPT.</summary>
public sealed class RummyCreateMeldsGuide : RummyCreateMeldsGuideCtrl_Base
{
    private const string AcceptText = "Hi! Click ACCEPT to create a meld.";
    private const float UpdateDelay = 0.5f;
    private const float SlideSeconds = 0.5f;
    private const float TypingSeconds = 2;

    private static readonly Vector3 ArrowOffset = new(-20, 130, 0);

    private readonly List<SceneObject> arrows = [];
    private CoomTouristGuidUICtrl guideUI = null!;
    private TextPart_IC textPart = null!;
    private HightLinghtMask hightLightMask = null!;
    private GameView? view;
    private bool isMeldPicked;

    static RummyCreateMeldsGuide() => ProcessState.OnReset(() => I = null);

    /// <summary>The guide that is open.</summary>
    public static RummyCreateMeldsGuide? I { get => field.IfAlive(); private set; }

    public void CrateArrow(IEnumerable<CardController> cards, GameView view)
    {
        this.view = view;
        view.CurrentMeldUpdated += UpdateSoon;
        view.HandSorted += UpdateAfterSort;
        foreach (var card in cards)
        {
            var arrow = PCF.CreateObj(_arrow, _tempContaner);
            arrow.AddDataA(this, card);
            arrows.Add(arrow);
        }

        UpdateUI();
    }

    /// <summary>Puts the arrows over the cards that are still in the hand, and asks for ACCEPT when there are none.</summary>
    public void UpdateUI()
    {
        if (view is null || isMeldPicked)
            return;

        foreach (var arrow in arrows)
            arrow.Active = view.Hand.Contains(CardOf(arrow));
        PlaceArrows();

        isMeldPicked = !arrows.Exists(arrow => arrow.Active);
        if (isMeldPicked)
            AskToAccept(view);
    }

    public override void OnTipAcceptClick() => guideUI.OnClickButton(0);

    // Each calls UpdateUI when the cards have had time to move; a later call of the same kind takes the place of an earlier.
    private void UpdateSoon() => SchudleManger.I.CallOnce(view!.GetHashCode(), () => I?.UpdateUI(), UpdateDelay);

    private void UpdateAfterSort() => SchudleManger.I.CallOnce(GetHashCode(), () => I?.UpdateUI(), UpdateDelay);

    protected override void OnCreate()
    {
        I = this;
        base.OnCreate();
        guideUI = SceneObject.Require<CoomTouristGuidUICtrl>();
        textPart = new TextPart_IC(_textPart);
        hightLightMask = _hightLightMask.Require<HightLinghtMask>();
    }

    // An arrow keeps over its card wherever the hand puts it, as when a window of another shape moves the hand.
    protected override void OnLateFrame() => PlaceArrows();

    // Once the meld is complete it has to stay so, since ACCEPT is the only way on.
    protected override void OnStart() => SceneObject.AddEventTrigger(
        PointerAction.Click, pointer => GuideSpotlight.PassOn(pointer, guideUI, isMeldPicked ? null : view));

    protected override void OnDestroy()
    {
        view?.CurrentMeldUpdated -= UpdateSoon;
        view?.HandSorted -= UpdateAfterSort;
    }

    private CardController CardOf(SceneObject arrow) => arrow.GetDataA<CardController>(this)!;

    // An arrow whose card has left the hand stays where it was until the guide looks again and takes it away.
    private void PlaceArrows()
    {
        foreach (var arrow in arrows.Where(arrow => arrow.Active && view?.Hand.Contains(CardOf(arrow)) == true))
        {
            arrow.Transform.Position =
                GuideSpotlight.RestOf(CardOf(arrow)).Center.WithZ() + ArrowOffset * ProjectDefine.LocalToWorldRate.Y;
        }
    }

    private void AskToAccept(GameView table) => Tween.Sequence(this)
        .Call(guideUI.HiddenObjects)
        .Pause(SlideSeconds)
        .Call(() =>
        {
            TextPrint.TextLerp(textPart._text.SceneObject, AcceptText, TypingSeconds);
            guideUI.ShowObjects();
        })
        .Pause(SlideSeconds)
        .Call(() => PointAt(_tipAccept, table.commitButton.SceneObject, hightLightMask));
}
