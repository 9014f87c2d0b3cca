/*
 * Leads the player through two phases, told apart by comparing the hand's count with the one taken
 * at the start. Each CurrentMeldUpdated schedules UpdateUI, which does nothing until the count
 * differs, and then changes the text and moves the light to the discard button. A click on that
 * button finishes the guide.
 */
namespace RummyGame.Corvane;

/// <summary>Has the player pick a card from the hand, and then points at the place to discard it.</summary>
public sealed class RummyDisCardGuide : RummyDisCardGuideCtrl_Base
{
    private const string DiscardText = "Now click <b>DISCARD</b> to put that card on the pile. That ends your turn.";
    private const float UpdateDelay = 0.02f;

    private CoomTouristGuidUICtrl guideUI = null!;
    private HightLinghtMask hightLightMask = null!;
    private GameView? view;
    private int startHandCount;

    static RummyDisCardGuide() => ProcessState.OnReset(() => I = null);

    /// <summary>The guide that is open.</summary>
    public static RummyDisCardGuide? I { get => field.IfAlive(); private set; }

    /// <summary>
    /// Any change of the count is taken as a pick; without a view it is false.
    /// </summary>
    private bool IsCardPicked => view is not null && view.PlayerHandCount(PlayerId.One) != startHandCount;

    public void UpdateUI()
    {
        if (view is null || !IsCardPicked)
            return;

        new TextPart_IC(_textPart)._text.Text = DiscardText;
        PointAt(_disCard, view.meldDiscardImage, hightLightMask);
    }

    public override void OnDisCardClick() => guideUI.OnClickButton(0);

    /// <summary>Calls <see cref="UpdateUI"/> when the cards have had time to move.</summary>
    private void UpdateSoon() => SchudleManger.I.CallOnce(view!.GetHashCode(), () => I?.UpdateUI(), UpdateDelay);

    protected override void OnCreate()
    {
        I = this;
        // The base has to run first, since it finds the mask that is used below.
        base.OnCreate();
        guideUI = SceneObject.Require<CoomTouristGuidUICtrl>();
        hightLightMask = _hightLightMask.Require<HightLinghtMask>();
    }

    protected override void OnStart()
    {
        view = guideUI.touristGuideUI as GameView;
        startHandCount = view?.PlayerHandCount(PlayerId.One) ?? 0;
        view?.CurrentMeldUpdated += UpdateSoon;
        // Before the pick, taps reach the table so that a card can be chosen; afterwards no view
        // is passed, so a tap cannot undo the choice.
        SceneObject.AddEventTrigger(
            PointerAction.Click, pointer => GuideSpotlight.PassOn(pointer, guideUI, IsCardPicked ? null : view));
    }

    protected override void OnDestroy() => view?.CurrentMeldUpdated -= UpdateSoon;
}
