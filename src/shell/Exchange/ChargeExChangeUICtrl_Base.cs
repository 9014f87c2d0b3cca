/*
 * Looks up the exchange panel's widgets by the child names that ExchangeTemplate gives them, and
 * ExchangeUICtrl then wraps each row in a ChargeItem_IC.
 */
namespace RummyGame.Common;

/// <summary>The widgets of the exchange panel.</summary>
public class ChargeExChangeUICtrl_Base : ScreenBinding
{
    protected SceneObject _content = null!;
    protected SceneObject _tip = null!;
    protected SceneObject _coinToDiamon = null!;
    protected SceneObject _diamonToCoin = null!;

    public override void FindObjs()
    {
        // The other three are searched below Content, so it has to be found first.
        _content = SceneObject.Child("Content");
        _tip = _content.Child("Tip");
        _coinToDiamon = _content.Child("CoinToDiamon");
        _diamonToCoin = _content.Child("DiamonToCoin");
    }

    /// <summary>One direction of the exchange.</summary>
    public sealed class ChargeItem_IC(SceneObject root)
    {
        /// <summary>
        /// These lookups run during construction, so the row must have been found by then.
        /// </summary>
        public readonly Label outPut = root.Child<Label>("OutPut");
        public readonly InputField inPut = root.Child<InputField>("InPut");
        public readonly Button change = root.Child<Button>("Change");
    }
}
