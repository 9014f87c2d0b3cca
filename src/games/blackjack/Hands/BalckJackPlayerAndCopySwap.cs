namespace ClientServerCodes;

/// <summary>Exchanges the places of the two hands of a split, so that the one being played lies large in the middle.</summary>
public class BalckJackPlayerAndCopySwap(BlackJackPlayerCtrl player, BlackJackPlayerCtrl copy)
{
    private readonly BlackJackPlayerCtrl _palyer = player;
    private readonly BlackJackPlayerCtrl _copy = copy;
    private Vector3 _plyerStartPos;
    private Vector3 _copyStartPos;
    private Vector3 _copyScale;
    private bool _isSwapIng;

    /// <summary>Whether the hands have, or are moving to, each other's places.</summary>
    public bool isSwaping => _isSwapIng;

    /// <summary>Records the two places. Call it once the table has come to rest.</summary>
    public void InitPos() => (_plyerStartPos, _copyStartPos, _copyScale) =
        (_palyer.Transform.Position, _copy.Transform.Position, _copy.Transform.LocalScale);

    /// <summary>When the hands are swapped already, does nothing and never calls back.</summary>
    public void Swap(float time, Action? callback) => Move(swapped: true, time, callback);

    /// <summary>When the hands are not swapped, does nothing and never calls back.</summary>
    public void SwapBack(float time, Action? callback) => Move(swapped: false, time, callback);

    public void ReSet()
    {
        _isSwapIng = false;
        (_palyer.Transform.Position, _palyer.Transform.LocalScale) = (_plyerStartPos, Vector3.One);
        (_copy.Transform.Position, _copy.Transform.LocalScale) = (_copyStartPos, _copyScale);
    }

    /// <summary>The hand in the middle.</summary>
    public BlackJackPlayerCtrl GetPlayer() => _isSwapIng ? _copy : _palyer;

    /// <summary>The hand at the side.</summary>
    public BlackJackPlayerCtrl GetCopy() => _isSwapIng ? _palyer : _copy;

    private void Move(bool swapped, float time, Action? callback)
    {
        if (_isSwapIng == swapped)
            return;

        _isSwapIng = swapped;
        Send(GetPlayer(), _plyerStartPos, Vector3.One);
        Send(GetCopy(), _copyStartPos, _copyScale);
        Tween.Delay(_palyer, time).Then(callback);

        void Send(BlackJackPlayerCtrl hand, Vector3 position, Vector3 scale)
        {
            hand.SceneObject.LinerMoveTo(position, time);
            hand.SceneObject.LinerScaleTo(scale, time);
        }
    }
}
