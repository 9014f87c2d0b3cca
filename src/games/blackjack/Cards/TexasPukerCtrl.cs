namespace ClientServerCodes;

/// <summary>A hold'em card: it can be selected and lit, and a clip on the card object itself turns it.</summary>
public class TexasPukerCtrl : PokerCtrl
{
    protected bool _canOpretion = true;

    private ClipPlayer? _pukerRotationAnimation;
    private SceneObject? _light;
    private bool _isSelect;

    public bool selected => _isSelect;

    public override void ChildAwake()
    {
        base.ChildAwake();
        _light = SceneObject.Find("Light");
        _pukerRotationAnimation = SceneObject.Get<ClipPlayer>();
    }

    public void ShowFace(float speed = 1) => _pukerRotationAnimation.OrderPlay(speed: speed);

    public void ShowBack(float speed = 1) => _pukerRotationAnimation.ReserverPlay(speed: speed);

    public void ChangeBackSprite(Sprite? sprite) => Back?.Sprite = sprite;

    public void SetSelect(bool isSelect) => _isSelect = isSelect;

    public void ShowLight(bool isShow) => _light?.Active = isShow;

    /// <summary>The host supplies the faces.</summary>
    public override Sprite? GetPokerSprite(int puker) => null;
}
