/*
 * Keeps the balance texts of a top bar in step with the player's data and gives flying rewards
 * their target. InitUI writes the balances outright; later changes arrive as messages in
 * OnPlayerDataChange, which counts from the old value to the new one. Several bars may exist at
 * once: each one listens between OnCreate and OnDestroy, but only the newest, found through I,
 * animates and receives flights. The corner buttons call whichever actions InitShowType stored
 * last.
 */
using static RummyGame.Common.TipUIManagerCtrl;

namespace RummyGame.Common;

/// <summary>
/// The balances and the settings and back buttons of a top bar, and the place to which rewards fly. A template may leave
/// out any of its widgets.
/// </summary>
public sealed class TopBarCtrl : Component
{
    private const float CountTime = 0.5f;

    public SceneObject? DiamonIcon;
    public Label? DiammonText;
    public SceneObject? CoinIcon;
    public Label? CoinText;
    public SceneObject? PowerIcon;
    public Label? PowerText;
    public Button? BackButton;
    public Button? SetButton;

    /// <summary>When false, a changed balance is written at once, without counting and without a floating tip.</summary>
    public bool CanUpdateUI = true;

    private Action? onClickSet;
    private Action? onClickBack;

    /// <summary>The newest top bar that still exists.</summary>
    public static TopBarCtrl? I => SingleInstanceManager.I.GetInstance<TopBarCtrl>();

    public static void FlyCoin(Vector3 startPos, int count) => Fly(FlyObjType.Coin, startPos, I?.CoinIcon, count);

    public static void FlyDiamon(Vector3 startPos, int count) => Fly(FlyObjType.Diamon, startPos, I?.DiamonIcon, count);

    public static void FlyPower(Vector3 startPos, int count) => Fly(FlyObjType.Power, startPos, I?.PowerIcon, count);

    public void InitUI(Action<TopBarCtrl>? setObj = null)
    {
        // Runs first, so that widgets assigned by the callback also receive their balances below.
        setObj?.Invoke(this);
        UpdateWealthText();
    }

    public void UpdateWealthText()
    {
        DiammonText?.Text = Format(PlayerGD.r.DiamonCount);
        CoinText?.Text = Format(PlayerGD.r.CoinCount);
        PowerText?.Text = Format(PlayerGD.r.JokerCount);
    }

    /// <summary>Shows each of the two buttons exactly when it is given an action.</summary>
    public void InitShowType(Action? onClickSet, Action? onClickBack)
    {
        (this.onClickSet, this.onClickBack) = (onClickSet, onClickBack);
        Offer(SetButton, onClickSet is not null, OnClickSetButton);
        Offer(BackButton, onClickBack is not null, OnClickBackButton);
    }

    /// <summary>
    /// The null hides the back button and drops its earlier action; InitShowToBack does the
    /// reverse.
    /// </summary>
    public void InitShowToSet(Action? onClickSet) => InitShowType(onClickSet, null);

    public void InitShowToBack(Action? onClickBack) => InitShowType(null, onClickBack);

    public void OnClickSetButton() => onClickSet?.Invoke();

    public void OnClickBackButton() => onClickBack?.Invoke();

    /// <param name="message">The balance before and after, or the change alone.</param>
    [LocalMsgHander(ProjectMessage.CoinCountChange, ProjectMessage.DiamonCountChange, ProjectMessage.PowerDataChange)]
    public void OnPlayerDataChange(int key, object? message)
    {
        // The attribute lets three messages in, so the last arm stands for PowerDataChange. A
        // further message needs its own arm, or it would be shown as power.
        var (text, balance) = key switch
        {
            ProjectMessage.CoinCountChange => (CoinText, PlayerGD.r.CoinCount),
            ProjectMessage.DiamonCountChange => (DiammonText, PlayerGD.r.DiamonCount),
            _ => (PowerText, PlayerGD.r.JokerCount),
        };
        // A pair is taken as it stands. A lone change is counted back from the current balance:
        // with 1500 now and a change of 500, the text runs from 1000 to 1500. The change must be a
        // boxed long, since an int does not match and falls to the last arm, where both ends are
        // equal.
        var (from, to) = message switch
        {
            CTuple<long, long> pair => (pair.A, pair.B),
            long change => (balance - change, balance),
            _ => (balance, balance),
        };
        if (text is null || from == to)
            return;

        // An older bar under the newest one is still kept correct, but without a second count and
        // a second floating tip for the same change.
        if (I != this || !CanUpdateUI)
        {
            text.Text = Format(to);
            return;
        }

        UICommonFunction.LerpNumberText(text, from, to, CountTime, Format, ShowTip);

        void ShowTip() => TipUIManagerCtrl.I.ShowFlyText(text.Transform.Position, (to > from ? "+" : "") + Format(to - from));
    }

    internal static void Fly(FlyObjType type, Vector3 startPos, SceneObject? target, int count)
    {
        // Without a bar, or with a bar that lacks the icon, there is nowhere to fly to and the
        // flight is left out.
        if (target is not null)
            TipUIManagerCtrl.I.MultipleFlyObj(type, startPos, target.Transform.Position, count);
    }

    protected override void OnCreate()
    {
        MessageManger.I.AddEvent(this);
        SingleInstanceManager.I.AddInstance(this);
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        SingleInstanceManager.I.DestroyInstance(this);
    }

    private static string Format(long amount) => amount.ToKMBStr();

    private static void Offer(Button? button, bool isShown, Action onClick)
    {
        if (button is null)
            return;

        button.SceneObject.Active = isShown;
        // Removing before adding keeps a single subscription however often InitShowType runs. It
        // works because delegates to the same method of the same object are equal.
        button.Clicked -= onClick;
        button.Clicked += onClick;
    }
}
