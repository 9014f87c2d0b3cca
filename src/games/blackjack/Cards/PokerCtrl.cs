namespace ClientServerCodes;

/// <summary>Shows a card code on an object whose turning body "Poker" holds the images "Back" and "Face".</summary>
public class PokerCtrl : Component
{
    /// <summary>Free for whoever uses the view.</summary>
    public int Id = -1;

    public int PukerNumber = -1;
    public SceneObject? Poker;
    public Image? Face;
    public Image? Back;

    /// <summary>True from the moment the face begins to turn up.</summary>
    public bool IsFace;

    public virtual void ChildAwake() { }

    public virtual void ChildStart() { }

    /// <summary>Shows one side at once.</summary>
    public virtual void SetBackAndFace(bool isBack)
    {
        IsFace = !isBack;
        if (Back is not null && Face is not null)
            (Back.SceneObject.Active, Face.SceneObject.Active) = (isBack, !isBack);
    }

    /// <summary>Turns the card with its body's clip, which is also what changes the visible side.</summary>
    public virtual void ShowBackAndFace(bool isBack)
    {
        IsFace = !isBack;
        if (isBack)
            Poker?.Get<ClipPlayer>().ReserverPlay();
        else
            Poker?.Get<ClipPlayer>().OrderPlay();
    }

    public virtual void SetPuker(int puker, bool isChangeFace = true)
    {
        PukerNumber = puker;
        if (isChangeFace)
            ChangeFace(puker);
    }

    /// <summary>Changes the picture and leaves <see cref="PukerNumber"/> as it is.</summary>
    public virtual void ChangeFace(int puker) => Face?.Sprite = GetPokerSprite(puker);

    public virtual Sprite? GetPokerSprite(int puker) => null;

    protected override void OnCreate()
    {
        Poker = SceneObject.Find("Poker");
        Back = Poker?.Find("Back")?.Get<Image>();
        Face = Poker?.Find("Face")?.Get<Image>();
        ChildAwake();
    }

    protected override void OnStart() => ChildStart();
}
