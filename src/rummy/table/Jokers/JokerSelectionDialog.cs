namespace RummyGame.Corvane;

/// <summary>Asks the dealer of a Dealer's Gambit hand what jokers do in it.</summary>
public sealed class JokerSelectionDialog : Component
{
    private const int RandomOption = 0;

    public Template helpPrefab = null!;

    /// <summary>Keeps the chosen option in sight while the rest of the dialog goes.</summary>
    public SceneObject buttonRelocationObject = null!;

    /// <summary>The body, with a <see cref="Bump"/>.</summary>
    public SceneObject baseObject = null!;

    /// <summary>The random option, then one per <see cref="JokerType"/>.</summary>
    public SceneObject[] buttonObjects = [];

    /// <summary>What lights up on each option when it is chosen.</summary>
    public SceneObject?[] triggerObjects = [];

    private JokerType? type;
    private bool moveTimeActive;
    private float moveTimeLeft;

    /// <summary>Raised when the dialog has closed.</summary>
    public event Action<JokerType>? JokerSelectionDone;

    public void WildOptionSelected() => Choose(JokerType.Wild);

    public void DoubleOptionSelected() => Choose(JokerType.Double);

    public void SplitOptionSelected() => Choose(JokerType.DiscardSplit);

    public void RandomOptionSelected()
    {
        if (type is not null)
            return;

        Relocate(RandomOption).Require<Bump>().TriggerBumpOut();
        Choose((JokerType)Chance.Range(0, Enum.GetValues<JokerType>().Length));
    }

    public void HelpOptionSelected()
    {
        TableSound.Click();
        var page = helpPrefab.Instantiate(SceneObject);
        page.Require<PersianIntroAlert>().AlertDone += () => page.Destroy();
    }

    /// <summary>Chooses at random when the user has not chosen in time.</summary>
    public void StartMoveTimer() => (moveTimeActive, moveTimeLeft) = (true, GameSceneScript.MoveSeconds);

    public void DismissAnimationDone() => JokerSelectionDone?.Invoke(type ?? JokerType.Wild);

    protected override void OnStep()
    {
        if (moveTimeActive && (moveTimeLeft -= Clock.StepTime) <= 0)
            RandomOptionSelected();
    }

    private void Choose(JokerType choice)
    {
        if (type is not null)
            return;

        TableSound.Click();
        (type, moveTimeActive) = (choice, false);
        var option = (int)choice + 1;
        Relocate(option);
        triggerObjects[option]?.Active = true;
        baseObject.Require<Bump>().TriggerBumpOut();
    }

    private SceneObject Relocate(int option)
    {
        buttonObjects[option].SetParent(buttonRelocationObject, keepWorldPlacement: true);
        return buttonObjects[option];
    }
}
